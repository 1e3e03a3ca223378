/*
 * Handles three upgrades that a request addresses by slot number. Enhancing and deifying raise a
 * level kept in the role's attributes, so it belongs to the slot and not to the item worn there.
 * Both end in SetSlotLevel, which stores the level, counts an achievement and pushes the slot
 * levels. Rerolling changes the worn item itself, overwriting one of its bounds with a random
 * value.
 */
namespace Inkpeak.Game.Server;

/// <summary>Enhancing and deifying a slot, and rerolling the piece worn in it.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleQianghua(Qianghua request)
    {
        if (RoleFields.QianghuaField(request.weizhi) is not { } field) return;
        var level = Shuxing.GetShuxingFieldInt(field);
        // PayItems stands last, so a slot at the top level is refused before anything is taken.
        // The cost follows the present level: going from 3 to 4 pays QianghuaCost(3).
        if (Refused(level >= EnhancementRules.TopLevel, "已满级") || !PayItems(EnhancementRules.QianghuaCost(level))) return;
        SetSlotLevel(field, level + 1, AchievementIds.Enhancements);
    }

    private void HandleShenhua(Shenhua request)
    {
        if (RoleFields.ShenhuaField(request.weizhi) is not { } field) return;
        var enhanced = Shuxing.GetShuxingFieldInt(RoleFields.QianghuaField(request.weizhi));
        // Deifying opens only once the enhancement of the same slot has reached TopLevel, which is
        // also the limit for the deified level.
        if (Refused(enhanced < EnhancementRules.TopLevel, "需先强化满级")) return;
        var level = Shuxing.GetShuxingFieldInt(field);
        if (Refused(level >= EnhancementRules.TopLevel, "神话已满级") || !PayItems(EnhancementRules.ShenhuaCost(level))) return;
        SetSlotLevel(field, level + 1, AchievementIds.Deifications);
    }

    private void SetSlotLevel(string field, int level, int achievementId)
    {
        Shuxing.SetShuxingFieldInt(field, level);
        Tianjiashuzhi(achievementId);
        FinishUpgrade(PushQianghua);
    }

    private void HandleXilian(Xilian request)
    {
        Cost[] costs =
        [
            Cost.Item(ItemIds.GoldOre, RerollRules.OreSpent),
            Cost.Item(ItemIds.GoldBar, RerollRules.GoldBarsSpent(request.lockIndex)),
        ];
        // Checked apart from the payment, so that an empty slot, found next, costs nothing.
        if (!CanPay(costs)) return;
        if (GetEquippedItem(request.weizhi) is not { } piece)
        {
            Tip("未穿戴装备");
            return;
        }

        Pay(costs);
        // Bound numbers run from 1, and the locked one is left out of the draw: with lockIndex 3,
        // bound 3 keeps its value. A lockIndex of 0 matches no number, so any bound can be drawn.
        var index = Dice.Pick([.. Enumerable.Range(1, PieceBound.All.Count).Where(number => number != request.lockIndex)]);
        var bound = PieceBound.All[index - 1];
        var value = Dice.Between(RerollRules.LowestValue, RerollRules.HighestValue);
        // The old value has to be read before the write below replaces it.
        var result = new XilianResult { attrIndex = index, oldValue = bound.Read(piece), newValue = value };
        bound.Write(piece, value);
        Tianjiashuzhi(AchievementIds.Rerolls);
        FinishUpgrade(() => Send(CMD.Pshxilian, result));
    }

    private ItemCls? GetEquippedItem(int slot) => WornIn(slot) is { Iszhuangbei: true } piece ? piece : null;

    private void PushQianghua() => Send(CMD.PshQianghua, new PshQianghua
    {
        touj = Shuxing.touj,
        wuj = Shuxing.wuj,
        jingj = Shuxing.jingj,
        shouzhuoj = Shuxing.shouzhuoj,
        yij = Shuxing.yij,
        yaodaij = Shuxing.yaodaij,
        jiej = Shuxing.jiej,
        xiej = Shuxing.xiej,
        stouj = Shuxing.stouj,
        swuj = Shuxing.swuj,
        sjingj = Shuxing.sjingj,
        sshouzhuoj = Shuxing.sshouzhuoj,
        syij = Shuxing.syij,
        syaodaij = Shuxing.syaodaij,
        sjiej = Shuxing.sjiej,
        sxiej = Shuxing.sxiej,
    });
}
