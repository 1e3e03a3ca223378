namespace Inkpeak.Game.Server;

/// <summary>The rewards of achievements, each paid when its counter has reached its target.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleLingquchengjiu(LingquChengjiu request)
    {
        if (ClaimChengjiu(request.Id) is { } row) ReportChengjiuClaims([row]);
    }

    private void HandleYijianlingquchengjiu(YijianLingquChengjiu request) =>
        ReportChengjiuClaims([.. request.Ids.Select(ClaimChengjiu).OfType<chengjiuEntity>()]);

    /// <summary>Returns the row that was paid, or null when there is no such achievement or it is not due.</summary>
    private chengjiuEntity? ClaimChengjiu(int id)
    {
        if (Tables.chengjiuDBModel.GetDic(id) is not { } row || Counter(id) is not { } counter) return null;
        if (!row.IsClaimable(counter)) return null;
        counter.LingquCishu++;
        GiveChengjiuReward(row);
        return row;
    }

    private void GiveChengjiuReward(chengjiuEntity cfg)
    {
        switch (cfg.jiangliType)
        {
            case RewardKinds.Gold:
                server.AddGold(cfg.jianglishuzhi);
                break;
            case RewardKinds.Ingots:
                server.AddBangdingyuanbao(cfg.jianglishuzhi);
                break;
            case RewardKinds.Items:
                foreach (var (itemId, count) in CommaList.Pairs(cfg.wupin, cfg.shuliang)) AddMaterial(itemId, count);
                break;
        }
    }

    private void ReportChengjiuClaims(List<chengjiuEntity> paid)
    {
        if (paid.Exists(row => row.jiangliType == RewardKinds.Gold)) PushJinbi();
        if (paid.Exists(row => row.jiangliType == RewardKinds.Ingots)) PushYuanbao();
        PushChengjiu();
        Save();
    }
}
