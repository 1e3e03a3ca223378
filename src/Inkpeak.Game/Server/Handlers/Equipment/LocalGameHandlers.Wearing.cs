namespace Inkpeak.Game.Server;

/// <summary>Putting equipment on and taking it off.</summary>
public sealed partial class LocalGameHandlers
{
    /// <summary>Takes a worn piece off, or puts one on from its level up, in place of whatever is in its slot.</summary>
    public void HandleItemUseEquip(int id)
    {
        if (Bag.FindPiece(id) is not { } piece) return;
        var wear = !piece.Iszhuangbei;
        var allowed = WearRules.Admits(Tables.itemDBModel.GetDic(piece.ItemId), Shuxing.level);
        if (Refused(wear && !allowed, WearRules.TooLowTip)) return;
        if (wear && WornIn(piece.weizhi) is { } replaced) replaced.Iszhuangbei = false;
        piece.Iszhuangbei = wear;
        Shuxing.SetShuxingFieldInt(RoleFields.WornField(piece.weizhi), wear ? piece.Id : 0);

        Send(CMD.gaibianzhuangbeizhuangtai, new Gaibianzhuangbeizhuangtai { zhuangbeiid = piece.Id, iszhuangbei = wear });
        PushShuxing();
        PushBag();
        server.PushShenchuan();
        Save();
    }

    private ItemCls? WornIn(int slot) => Bag.FindPiece(Shuxing.GetShuxingFieldInt(RoleFields.WornField(slot)));
}
