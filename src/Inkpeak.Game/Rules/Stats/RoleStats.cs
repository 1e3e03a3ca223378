namespace Inkpeak.Game.Rules;

/// <summary>A set of combat figures: one feature's bonus, or a role's totals.</summary>
public readonly record struct RoleStats
{
    /// <summary>Physical attack.</summary>
    public StatRange Gongji { get; init; }

    /// <summary>Defence.</summary>
    public StatRange Fangyu { get; init; }

    /// <summary>Magic defence.</summary>
    public StatRange Moyu { get; init; }

    /// <summary>Magic attack.</summary>
    public StatRange Mofa { get; init; }

    /// <summary>Taoist attack.</summary>
    public StatRange Daoshu { get; init; }

    public int MaxHp { get; init; }

    public int MaxMp { get; init; }

    /// <summary>Hit points regained at each regeneration step.</summary>
    public int Huixue { get; init; }

    /// <summary>Mana regained at each regeneration step.</summary>
    public int Huilan { get; init; }

    /// <summary>Luck.</summary>
    public int Xingyun { get; init; }

    /// <summary>Critical bonus in percent.</summary>
    public int Baoji { get; init; }

    /// <summary>Extra experience from kills, in percent.</summary>
    public int ExpPercent { get; init; }

    /// <summary>The item id of the gem in effect, or 0.</summary>
    public int Baoshi { get; init; }

    public static RoleStats operator +(RoleStats a, RoleStats b) => new()
    {
        Gongji = a.Gongji + b.Gongji,
        Fangyu = a.Fangyu + b.Fangyu,
        Moyu = a.Moyu + b.Moyu,
        Mofa = a.Mofa + b.Mofa,
        Daoshu = a.Daoshu + b.Daoshu,
        MaxHp = a.MaxHp + b.MaxHp,
        MaxMp = a.MaxMp + b.MaxMp,
        Huixue = a.Huixue + b.Huixue,
        Huilan = a.Huilan + b.Huilan,
        Xingyun = a.Xingyun + b.Xingyun,
        Baoji = a.Baoji + b.Baoji,
        ExpPercent = a.ExpPercent + b.ExpPercent,
        Baoshi = b.Baoshi != 0 ? b.Baoshi : a.Baoshi,
    };

    public int WithExpBonus(int exp) => Amounts.Clamp(exp * (100L + ExpPercent) / 100);
}
