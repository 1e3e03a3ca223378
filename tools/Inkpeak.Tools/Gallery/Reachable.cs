namespace Inkpeak.Tools;

/// <summary>What no player's role can be. The gallery shows only roles that play can reach.</summary>
internal static class Reachable
{
    /// <summary>What is out of reach in this role, if anything.</summary>
    public static IEnumerable<string> Faults(RoleData role)
    {
        var stats = role.shuxingcls;
        var levels = Shipped.Tables.lvlDBModel;
        var top = levels.GetList()[^1].Id;
        if (levels.GetDic(stats.level) is not { } row) yield return $"level {stats.level} is not in the level table, which ends at {top}";
        else if (stats.level < top && stats.exp >= row.jingyan) yield return $"{stats.exp} experience would have made level {stats.level + 1}";

        const int rebirthsAfterABreakthrough = RebirthRules.RebirthsForBreakthrough - RebirthRules.RebirthsLost;
        if (stats.Xiuzhencishu > 0 && stats.zhuanshencishu < rebirthsAfterABreakthrough)
        {
            yield return $"{stats.Xiuzhencishu} breakthroughs leave at least {rebirthsAfterABreakthrough} rebirths, not {stats.zhuanshencishu}";
        }

        foreach (var building in DongfuBuilding.All)
        {
            var level = stats.GetShuxingFieldInt(building.LevelField);
            if (level is < 0 or > DongfuBuilding.TopLevel || (level > 0 && !building.IsOpenAt(stats.Xiuzhencishu)))
            {
                yield return $"the cave's {building.Type} cannot stand at level {level}";
            }
        }

        // Nothing in the game raises a pet.
        foreach (var pet in role.zhaohuanshoucls.chongwus.Where(pet => pet.level != 1)) yield return $"{pet.name} at level {pet.level}";

        if (stats.currentChenghaoId != 0 && !stats.chenghaoList.Contains(stats.currentChenghaoId))
        {
            yield return $"title {stats.currentChenghaoId} is worn but not owned";
        }
    }
}
