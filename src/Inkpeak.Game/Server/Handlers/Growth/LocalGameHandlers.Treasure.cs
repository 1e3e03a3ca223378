/*
 * Raises the magic treasure with fragments and the inner pill with cores, and answers the armour
 * buff with a fixed level. Both upgrades load level and experience into a TrackProgress, pay from
 * the bag, and write back what Gain returns under a cap. FinishUpgrade then pushes the feature,
 * the attributes and the bag, and saves.
 */
namespace Inkpeak.Game.Server;

/// <summary>The magic treasure, the inner pill and the armour buff.</summary>
public sealed partial class LocalGameHandlers
{
    // The role keeps nothing of the armour, so there is nothing to switch off.
    private static void HandleGuanbiguijia()
    {
    }

    private void HandleKaiqiguijia() => Send(CMD.Pshguijia, new Pshguijia { lvl = 1 });

    private void HandleShengjifabao()
    {
        var rebirths = Shuxing.zhuanshencishu;
        if (Refused(rebirths < TreasureRules.LeastRebirths, "转生次数小于10，无法升级法宝")) return;

        var cap = TreasureRules.Cap(rebirths, Shuxing.Xiuzhencishu);
        // The role's rebirths choose the wording: below RebirthsForBreakthrough the tip points to
        // rebirths, from there on to Xiuzhencishu.
        var capped = rebirths < RebirthRules.RebirthsForBreakthrough
            ? $"法宝等级已达上限，当前转生次数可提升法宝至{cap}级！60转后可通过修真进一步提升"
            : $"法宝等级已达上限，当前修真层数可提升法宝至{cap}级！";
        if (Refused(Shuxing.FabaoLvl >= cap, capped)) return;

        // Level 0 means no treasure yet: the first request grants level 1 without taking
        // fragments, and later ones must feed it.
        if (Shuxing.FabaoLvl == 0) Shuxing.FabaoLvl = 1;
        else if (!FeedTreasure(cap)) return;
        FinishUpgrade(PushFabao);
    }

    private bool FeedTreasure(int cap)
    {
        var progress = new TrackProgress(Shuxing.FabaoLvl, Shuxing.FabaoExp);
        var fragment = TreasureRules.FragmentOf(progress.Level);
        if (Refused(GetItemCount(fragment) == 0, "缺少对应的升级碎片")) return false;

        // Takes no more than the next level needs. If that is 5 pieces and the bag has 3, all 3 go
        // in and only experience may grow; with 8, just 5 are used.
        var used = Math.Min(progress.PiecesToReach(progress.Level + 1, TreasureRules.FragmentExp), GetItemCount(fragment));
        // Level and experience change only after the payment has succeeded.
        if (!PayFromAllStacks(fragment, used)) return false;
        (Shuxing.FabaoLvl, Shuxing.FabaoExp) = progress.Gain(used * TreasureRules.FragmentExp, cap);
        return true;
    }

    private void HandleShengjineidan()
    {
        if (Refused(Shuxing.NeidanLvl >= InnerPillRules.MaxLevel, "已满级")) return;
        var progress = new TrackProgress(Shuxing.NeidanLvl, Shuxing.NeidanExp);
        var cores = InnerPillRules.Taken(progress, GetItemCount);
        if (Refused(cores.Count == 0, "没有任何原料")) return;

        // The experience below is computed from this same list, so what is paid and what is gained
        // must both come from cores.
        foreach (var (itemId, count, _) in cores) PayFromAllStacks(itemId, count);
        (Shuxing.NeidanLvl, Shuxing.NeidanExp) = progress.Gain(InnerPillRules.ExpOf(cores), InnerPillRules.MaxLevel);
        FinishUpgrade(PushNeidan);
    }

    private void PushNeidan() =>
        Send(CMD.pshneidan, new Pshneidan { NeidanLvl = Shuxing.NeidanLvl, NeidanExp = Shuxing.NeidanExp });

    private void PushFabao() => Send(CMD.pshfabao, new Pshfabao { FabaoLvl = Shuxing.FabaoLvl, FabaoExp = Shuxing.FabaoExp });
}
