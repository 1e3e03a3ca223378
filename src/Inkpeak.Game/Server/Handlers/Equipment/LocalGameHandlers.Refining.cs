/*
 * Turns a worn piece into the target of a recipe, with a chance of failure. The handler checks
 * piece, recipe and role, takes the materials and aids, and then rolls. On success Recast rewrites
 * the same piece in place, so it keeps its Id; on failure GiveBack returns part of the materials
 * if the craftsman's aid was used. The client gets the result in both cases.
 */
namespace Inkpeak.Game.Server;

/// <summary>Refining a worn, fully merged piece into the piece of a recipe.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqXiuzhenLianzhi(ReqXiuzhenLianzhi request)
    {
        if (Bag.FindPiece(request.equipDbId) is not { } piece)
        {
            Tip("装备不存在");
            return;
        }

        if (Refused(piece.jiahao < RefiningRules.NeededPlus, $"需+{RefiningRules.NeededPlus}以上")) return;
        if (Refused(!piece.Iszhuangbei, "未穿戴装备")) return;
        // A peifangId of 0 accepts the first recipe listed for this item; any other number must
        // match a recipe that also starts from this item.
        var recipe = Tables.xiuzhenLianzhiDBModel.GetList()
            .FirstOrDefault(row => row.baseEquipId == piece.ItemId && (request.peifangId == 0 || request.peifangId == row.Id));
        if (recipe is null || Tables.itemDBModel.GetDic(recipe.targetEquipId) is not { } target)
        {
            Tip("配方不存在");
            return;
        }

        if (Refused(Shuxing.level < recipe.needLvl, "等级不足")) return;
        if (Refused(Shuxing.Xiuzhencishu < recipe.needJingjie, "境界不足")) return;
        var aids = RefiningRules.AidsSpent(request.assistItems);
        var materials = RefiningRules.Materials(recipe);
        // Aids are paid one of each along with the materials and before the roll, so success and
        // failure cost the same.
        if (!PayItems([.. materials, .. aids.Select(aid => (aid, 1))])) return;

        var success = Dice.Percent(RefiningRules.SuccessPercent(recipe, aids));
        // The message refers to the piece itself, so it carries what Recast writes later. It is
        // sent only at the end, when returnMaterials has been filled too.
        var result = new PshXiuzhenLianzhi { success = success, newEquip = piece };
        if (success) Recast(piece, target, Dice.Between(recipe.attrBonusMin, recipe.attrBonusMax));
        else if (aids.Contains(ItemIds.CraftsmanAid)) GiveBack(materials, result.returnMaterials);

        Tip(success ? "炼制成功！" : "炼制失败");
        FinishUpgrade(() => Send(CMD.PshXiuzhenLianzhi, result));
    }

    /// <summary>The piece keeps its own bonuses, luck and inlays, and gains a share of its new row's figures.</summary>
    private void Recast(ItemCls piece, itemEntity target, int percent)
    {
        // The caller has made sure that the piece is worn, so this call takes it off. It must run
        // while weizhi still names the old slot, because the worn field to clear is found through
        // it.
        if (target.Weizhi != piece.weizhi) HandleItemUseEquip(piece.Id);
        // Must precede the next assignment, which overwrites ItemId.
        piece.baseEquipId = piece.ItemId;
        (piece.ItemId, piece.ItemName, piece.weizhi, piece.jiahao) = (target.Id, target.name, target.Weizhi, 0);

        var listed = PieceBonus.Listed(target, new ItemCls());
        StatRange[] ranges = [listed.Fangyu, listed.Moyu, listed.Gongji, listed.Mofa, listed.Daoshu];
        // Zip pairs by position, so the ranges above must keep the order of PieceBound.All, each
        // as minimum and then maximum. The division drops the fraction: a figure of 45 at 30
        // percent adds 13.
        foreach (var (bound, figure) in PieceBound.All.Zip(ranges.SelectMany(range => new[] { range.Min, range.Max })))
        {
            bound.Write(piece, bound.Read(piece) + figure * percent / 100);
        }
    }

    private void GiveBack((int ItemId, int Count)[] materials, Dictionary<int, int> returned)
    {
        foreach (var (itemId, count) in materials)
        {
            var saved = RefiningRules.Saved(count);
            AddMaterial(itemId, saved);
            // Adds to an earlier entry, so a material listed twice is reported with its full
            // count.
            returned[itemId] = returned.GetValueOrDefault(itemId) + saved;
        }
    }
}
