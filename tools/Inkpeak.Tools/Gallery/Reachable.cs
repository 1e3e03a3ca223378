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

        var counted = TalentFaults(stats).Concat(BestiaryFaults(stats)).Concat(CountdownFaults(role)).Concat(AchievementFaults(role));
        foreach (var fault in counted) yield return fault;
    }

    /// <summary>A talent is lit once, after the one it follows.</summary>
    private static IEnumerable<string> TalentFaults(Shuxingcls stats)
    {
        var talents = Shipped.Tables.tianfuDBModel;
        foreach (var id in stats.TianfuList.Distinct())
        {
            if (talents.GetDic(id) is not { } talent)
            {
                yield return $"talent {id} is not in the talent table";
            }
            else if (talent.qianzhi != 0 && !stats.TianfuList.Contains(talent.qianzhi))
            {
                yield return $"talent {id} is lit before {talent.qianzhi}";
            }
        }
        if (stats.TianfuList.Count != stats.TianfuList.Distinct().Count()) yield return "a talent is lit twice";
    }

    /// <summary>A card counts its crowd's kills up to its number, and is claimed only once that is reached.</summary>
    private static IEnumerable<string> BestiaryFaults(Shuxingcls stats)
    {
        foreach (var (id, entry) in stats.guaitujiDic)
        {
            if (Shipped.Tables.guaitujianDBModel.GetDic(id) is not { } card)
            {
                yield return $"bestiary card {id} is not in the table";
            }
            else if (entry.yishageshu < 1 || entry.yishageshu > card.geshu || (entry.Islingqu && entry.yishageshu < card.geshu))
            {
                var claimed = entry.Islingqu ? ", claimed" : "";
                yield return $"card {id} counts {entry.yishageshu} kills of {card.geshu}{claimed}";
            }
        }
    }

    /// <summary>A countdown starts at its full time and runs down to 0; a stamp is never later than the save.</summary>
    private static IEnumerable<string> CountdownFaults(RoleData role)
    {
        var stats = role.shuxingcls;
        if (stats.shengyushijian is < 0 or > MiningRules.DigSeconds || (stats.shengyushijian > 0 && !stats.IsWakuangzhong))
        {
            yield return $"a dig with {stats.shengyushijian} seconds left";
        }
        if (stats.wakangCishu is < 0 or > MiningRules.DigsPerDay) yield return $"{stats.wakangCishu} digs in a day";
        var brew = stats.Liandanshengyushijian;
        if (brew is < 0 or > AlchemyRules.BrewSeconds || (brew > 0 && !stats.IsLiandanzhong))
        {
            yield return $"a brew with {brew} seconds left";
        }
        foreach (var building in DongfuBuilding.All)
        {
            var level = stats.GetShuxingFieldInt(building.LevelField);
            var upgrade = stats.GetShuxingFieldInt(building.UpgradeField);
            var harvest = stats.GetShuxingFieldInt(building.HarvestField);
            if (upgrade < 0 || (upgrade > 0 && (level >= DongfuBuilding.TopLevel || upgrade > building.UpgradeSeconds(level))))
            {
                yield return $"the cave's {building.Type} has {upgrade} seconds of upgrade left at level {level}";
            }
            if (harvest < DongfuBuilding.HarvestNotStarted || harvest > building.HarvestSeconds)
            {
                yield return $"the cave's {building.Type} has {harvest} seconds to its harvest";
            }
        }
        if (stats.qiandaoTime > role.lastUpdataTime) yield return $"a sign-in at {stats.qiandaoTime}, after the save";
    }

    /// <summary>
    /// An achievement is claimed no more often than its row allows, each claim once its counter reached the target,
    /// and a counter stays within what the role shows of the things it counts.
    /// </summary>
    private static IEnumerable<string> AchievementFaults(RoleData role)
    {
        var (stats, counters) = (role.shuxingcls, role.taskcls.Chengjius);
        foreach (var (id, progress) in counters)
        {
            if (Shipped.Tables.chengjiuDBModel.GetDic(id) is not { } row)
            {
                yield return $"achievement {id} is not in the table";
                continue;
            }
            var (claims, count) = (progress.LingquCishu, progress.Xianzaizhi);
            if (claims < 0 || (row.zuidacishu != 0 && claims > row.zuidacishu))
            {
                yield return $"achievement {id} claimed {claims} times, of {row.zuidacishu}";
            }
            else if (count < 0)
            {
                yield return $"achievement {id} counts {count}";
            }
            // The costume spending starts again each day; every other counter only rises.
            else if (id != AchievementIds.YuanbaoSpent && claims > 0
                && count < row.Target(new ChengjiuCls { LingquCishu = claims - 1 }))
            {
                yield return $"achievement {id} claimed {claims} times but counts only {count}";
            }
        }

        int? Count(int id) => counters.GetValueOrDefault(id)?.Xianzaizhi;
        var rebirths = stats.zhuanshencishu + RebirthRules.RebirthsLost * stats.Xiuzhencishu;
        var kills = stats.guaitujiDic.Values.Sum(entry => (long)entry.yishageshu);
        (int Id, long Least, long Most)[] bounds =
        [
            (AchievementIds.Rebirths, 0, rebirths),
            (AchievementIds.LevelUps, 0, LevelRules.LevelsGained(stats.level, stats.zhuanshencishu, stats.Xiuzhencishu)),
            (AchievementIds.TowerFloors, 0, stats.Pata),
            (AchievementIds.CuttingLevels, 0, stats.qiegeLvl),
            (AchievementIds.StrengthLevels, 0, stats.douliLvl),
            (AchievementIds.BestiaryEntries, 0, stats.guaitujiDic.Count),
            (AchievementIds.SignIns, stats.qiandaoTianshu, int.MaxValue),
            (AchievementIds.MonstersKilled, Math.Min(kills, int.MaxValue), int.MaxValue),
            (AchievementIds.BossesKilled, 0, Count(AchievementIds.MonstersKilled) ?? int.MaxValue),
            (AchievementIds.GoldSpent, 0, stats.jinbiXiaofeiZhi),
        ];
        foreach (var (id, least, most) in bounds)
        {
            if (Count(id) is { } count && (count < least || count > most))
            {
                yield return $"achievement {id} counts {count}, where play gives {least} to {most}";
            }
        }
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
