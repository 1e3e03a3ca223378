namespace Inkpeak.Game.Rules;

/// <summary>The bonus of each growth feature. The server adds these up, and the forms show the same figures.</summary>
public static class GrowthBonus
{
    private const int PoolPerLevel = 5;
    private const int TreasureExpPercentPerLevel = 10;

    /// <summary>Enhancement of one slot.</summary>
    public static RoleStats Qianghua(int level) => new()
    {
        Gongji = level,
        Moyu = level,
        Fangyu = new(level, 0),
        MaxHp = PoolPerLevel * level,
        MaxMp = PoolPerLevel * level,
    };

    /// <summary>Deification of one slot.</summary>
    public static RoleStats Shenhua(int level) => Qianghua(2 * level);

    /// <summary>One stem, branch or zodiac sign.</summary>
    public static RoleStats Dizhi(int level) => new()
    {
        Gongji = level,
        Fangyu = level,
        Moyu = level,
        Mofa = level,
        Daoshu = level,
        MaxHp = PoolPerLevel * level,
        MaxMp = PoolPerLevel * level,
    };

    /// <summary>The worn title.</summary>
    public static RoleStats Chenghao(chenghaoEntity row) => new()
    {
        Gongji = row.attack,
        Fangyu = row.defense,
        Moyu = row.magicDefense,
        Mofa = row.magic,
        Daoshu = row.dao,
        MaxHp = row.hp,
        MaxMp = row.mp,
        ExpPercent = row.expBonus,
    };

    /// <summary>The worn wing; a column left at 0 falls back on the row's all-round figure.</summary>
    public static RoleStats Chibang(chibangEntity row, ChibangCls wing)
    {
        var all = row.baseAllAttr;
        return new()
        {
            Gongji = Grown(row.baseAttack, row.levelBonusAttack, row.starBonusAttack),
            Fangyu = Grown(row.baseDefense, row.levelBonusDefense, row.starBonusDefense),
            MaxHp = Grown(row.baseHP, row.levelBonusHP, row.starBonusHP),
            MaxMp = Grown(row.baseMP, row.levelBonusMP, row.starBonusMP),
        };

        int Grown(int start, int perLevel, int perStar) => start > 0 || all > 0
            ? Or(start, all) + wing.level * Or(perLevel, all / 5) + wing.star * Or(perStar, all / 2)
            : 0;

        static int Or(int own, int fallback) => own > 0 ? own : fallback;
    }

    /// <summary>A collection set whose reward was claimed.</summary>
    public static RoleStats Shouji(shoujiEntity row) => new() { Gongji = row.jiangli, Mofa = row.jiangli, Daoshu = row.jiangli };

    /// <summary>The magic treasure.</summary>
    public static RoleStats Fabao(int level) => new() { ExpPercent = TreasureExpPercentPerLevel * level };

    /// <summary>A passive skill, whose damage columns mean regeneration for each level.</summary>
    public static RoleStats Passive(wugongConfigEntity row, int level) =>
        new() { Huixue = level * row.shanghaixiaxian, Huilan = level * row.shanghaishangxian };
}
