/*
 * Sums what a role gains from worn pieces, passive skills, slot levels, numbered level members,
 * collected sets, title, wings and FabaoLvl. Parts yields one RoleStats per source as it is asked
 * for, and Total folds them with the + of RoleStats and then straightens the ranges. Neither
 * writes to the role, and the result is a snapshot that does not follow later changes.
 */
namespace Inkpeak.Game.Rules;

/// <summary>Everything that a role has on top of its own attack, defences and maxima.</summary>
public static class RoleBonus
{
    public static RoleStats Total(RoleData role, DataTableManager tables)
    {
        // The order of the parts matters only for Baoshi, where a later non-zero gem replaces an
        // earlier one.
        var sum = Parts(role, tables).Aggregate(new RoleStats(), (total, part) => total + part);
        // Ordering waits for the sum because a part may lift only the lower bound: 5 to 10 plus 8
        // to 0 gives 13 to 10 and so 13 to 13, while ordering the part first would give 13 to 18.
        return sum with
        {
            Gongji = sum.Gongji.Ordered(),
            Fangyu = sum.Fangyu.Ordered(),
            Moyu = sum.Moyu.Ordered(),
            Mofa = sum.Mofa.Ordered(),
            Daoshu = sum.Daoshu.Ordered(),
        };
    }

    private static IEnumerable<RoleStats> Parts(RoleData role, DataTableManager tables)
    {
        var own = role.shuxingcls;
        foreach (var piece in role.bagcls.ItemList.Where(entry => entry.Iszhuangbei))
        {
            yield return PieceBonus.Of(tables.itemDBModel.GetDic(piece.ItemId), piece);
        }

        foreach (var skill in role.skillcls.skillList)
        {
            if (tables.wugongConfigDBModel.GetDic(skill.skillID) is { teshu: SkillKinds.Passive } row)
            {
                yield return GrowthBonus.Passive(row, skill.level);
            }
        }

        for (var slot = EquipSlots.Head; slot <= EquipSlots.Belt; slot++)
        {
            // QianghuaField gives null for slots 6 and 9, and a null name reads as level 0.
            yield return GrowthBonus.Qianghua(own.GetShuxingFieldInt(RoleFields.QianghuaField(slot)));
            yield return GrowthBonus.Shenhua(own.GetShuxingFieldInt(RoleFields.ShenhuaField(slot)));
        }

        foreach (var field in RoleFields.DizhiFields.Concat(RoleFields.TianganFields).Concat(RoleFields.ShengxiaoFields))
        {
            yield return GrowthBonus.Dizhi(own.GetShuxingFieldInt(field));
        }

        foreach (var setId in own.YilingquList)
        {
            if (tables.shoujiDBModel.GetDic(setId) is { } set) yield return GrowthBonus.Shouji(set);
        }

        if (tables.chenghaoDBModel.GetDic(own.currentChenghaoId) is { } title) yield return GrowthBonus.Chenghao(title);
        if (own.chibangDict.TryGetValue(own.currentChibangId, out var wing)
            && tables.chibangDBModel.GetDic(own.currentChibangId) is { } wingRow)
        {
            yield return GrowthBonus.Chibang(wingRow, wing);
        }

        yield return GrowthBonus.Fabao(own.FabaoLvl);
    }
}
