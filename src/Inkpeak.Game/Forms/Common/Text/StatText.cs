namespace Inkpeak.Game.Forms;

/// <summary>A bonus in words.</summary>
public static class StatText
{
    /// <summary>One entry for each attack, defence and maximum that is not 0, such as "攻击+3" or "防御+2-10".</summary>
    public static string Of(RoleStats stats, string separator = "\n")
    {
        (string Name, StatRange Range)[] figures =
        [
            ("攻击", stats.Gongji), ("魔法", stats.Mofa), ("道术", stats.Daoshu), ("防御", stats.Fangyu), ("魔御", stats.Moyu),
            ("生命", stats.MaxHp), ("法力", stats.MaxMp),
        ];
        var present = figures.Where(figure => figure.Range != 0);
        return string.Join(separator, present.Select(figure => $"{figure.Name}+{Of(figure.Range)}"));
    }

    /// <summary>A socket's kind and its value, which for a skill socket is the skill's name.</summary>
    public static string Socket(int kind, int value, DataTableManager tables)
    {
        var skill = kind == SkillBoosts.SkillSocket ? tables.wugongConfigDBModel.GetDic(value)?.Name : null;
        return $"{tables.dakongDBModel.GetDic(kind)?.jieshao}+{skill ?? $"{value}"}";
    }

    private static string Of(StatRange range) => range.Min == range.Max ? $"{range.Min}" : $"{range.Min}-{range.Max}";
}
