namespace Inkpeak.Tools;

/// <summary>What no player's role can be. The gallery shows only roles that play can reach.</summary>
internal static class Reachable
{
    /// <summary>
    /// A fixture, then what follows from the level and the rebirths that it names (the own figures, the titles earned and
    /// the talent points left); fails on a role out of reach.
    /// </summary>
    public static Action<RoleData> Role(string shot, Action<RoleData>? fixture) => role =>
    {
        var (hp, mp, attack) = (role.shuxingcls.BaseHp, role.shuxingcls.BaseMp, role.shuxingcls.gongji);
        fixture?.Invoke(role);
        Grow(role, hp, mp, attack);
        var faults = string.Join("; ", Faults(role));
        if (faults.Length > 0) throw new InvalidOperationException($"No player can reach the role of {shot}: {faults}.");
    };

    /// <summary>What is out of reach in this role, if anything.</summary>
    public static IEnumerable<string> Faults(RoleData role)
    {
        var stats = role.shuxingcls;
        var levels = Shipped.Tables.lvlDBModel;
        var top = levels.GetList()[^1].Id;
        if (levels.GetDic(stats.level) is not { } row)
        {
            yield return $"level {stats.level} is not in the level table, which ends at {top}";
        }
        else if (stats.level < top && stats.exp >= row.jingyan)
        {
            yield return $"{stats.exp} experience would have made level {stats.level + 1}";
        }

        const int leastRebirths = RebirthRules.RebirthsForBreakthrough - RebirthRules.RebirthsLost;
        if (stats.Xiuzhencishu > 0 && stats.zhuanshencishu < leastRebirths)
        {
            yield return $"a breakthrough leaves at least {leastRebirths} rebirths, not {stats.zhuanshencishu}";
        }

        foreach (var building in DongfuBuilding.All)
        {
            var level = stats.GetShuxingFieldInt(building.LevelField);
            if (level is < 0 or > DongfuBuilding.TopLevel || (level > 0 && !building.IsOpenAt(stats.Xiuzhencishu)))
            {
                yield return $"the cave's {building.Type} cannot stand at level {level}";
            }
        }

        // A piece's bounds are what rerolls wrote, or none.
        foreach (var piece in role.Entries.Where(entry => entry.ItemType == ItemTypes.Equipment))
        {
            if (PieceBound.All.FirstOrDefault(bound => bound.Read(piece) is < 0 or > RerollRules.HighestValue) is { } bound)
            {
                yield return $"{bound.Name} {bound.Read(piece)} on piece {piece.Id}";
            }
        }

        // Nothing in the game raises a pet.
        foreach (var pet in role.zhaohuanshoucls.chongwus.Where(pet => pet.level != 1))
        {
            yield return $"{pet.name} at level {pet.level}";
        }

        if (stats.currentChenghaoId != 0 && !stats.chenghaoList.Contains(stats.currentChenghaoId))
        {
            yield return $"title {stats.currentChenghaoId} is worn but not owned";
        }

        if (stats.Tianfudian < 0) yield return "the talents cost more points than the rebirths gave";
        if (stats.chibangDict.Count > 0 || stats.currentChibangId != 0) yield return "nothing grants a wing";
    }

    /// <summary>
    /// Gives the role what its rebirths earned (titles, and talent points less those its talents cost) and the own
    /// figures that its level-ups gave, counting again the levels that each rebirth took back. A role that its fixture
    /// hurt keeps the same share of its pools, bonuses included.
    /// </summary>
    private static void Grow(RoleData role, int hp, int mp, int attack)
    {
        var stats = role.shuxingcls;
        var gained = LevelRules.LevelsGained(stats.level, stats.zhuanshencishu, stats.Xiuzhencishu);
        var (hpShare, mpShare) = (Math.Min(1, (double)stats.Hp / stats.BaseHp), Math.Min(1, (double)stats.Mp / stats.BaseMp));
        stats.BaseHp = hp + gained * LevelRules.HpPerLevel;
        stats.BaseMp = mp + gained * LevelRules.MpPerLevel;
        stats.gongji = attack + gained * LevelRules.AttackPerLevel;
        var rebirths = stats.zhuanshencishu + RebirthRules.RebirthsLost * stats.Xiuzhencishu;
        var spent = stats.TianfuList.Sum(id => Shipped.Tables.tianfuDBModel.GetDic(id)?.dianshu ?? 0);
        stats.Tianfudian = RebirthRules.TalentPointsGained * rebirths - spent;
        stats.chenghaoList = [.. RebirthRules.TitlesEarned(stats.zhuanshencishu, stats.Xiuzhencishu)];

        var bonus = RoleBonus.Total(role, Shipped.Tables);
        stats.Hp = (int)Math.Ceiling((stats.BaseHp + bonus.MaxHp) * hpShare);
        stats.Mp = (int)Math.Ceiling((stats.BaseMp + bonus.MaxMp) * mpShare);
    }
}
