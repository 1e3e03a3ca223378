namespace Inkpeak.Game.Rules;

/// <summary>What each talent does in a fight. A share is a fraction: 0.03 is 3%.</summary>
public static class TalentEffects
{
    /// <summary>Raises the upper damage of every skill but the basic attack.</summary>
    public static readonly TalentShare AnySkill = new(4, 0.1f);

    /// <summary>Like <see cref="AnySkill"/>, <see cref="SurgePercent"/> times in a hundred.</summary>
    public static readonly TalentShare Surge = new(5, 0.25f);

    /// <summary>Like <see cref="ManaPerHit"/>, <see cref="ManaWindfallPercent"/> times in a hundred.</summary>
    public static readonly TalentShare ManaWindfall = new(30, 0.05f);

    public const int SurgePercent = 15;
    public const int ManaWindfallPercent = 12;

    /// <summary>Shares of a summoned beast's upper attack.</summary>
    public static readonly IReadOnlyList<TalentShare> PetAttack = [new(11, 0.05f), new(13, 0.2f), new(14, 0.1f)];

    /// <summary>Taken off the cooldown of every skill but the plain attack.</summary>
    public static readonly IReadOnlyList<(int Talent, int Milliseconds)> CooldownCuts =
        [(16, 10), (17, 10), (18, 20), (19, 40), (20, 80)];

    /// <summary>Shares of a strike's damage that heal the role.</summary>
    public static readonly IReadOnlyList<TalentShare> LifeSteal =
        [new(21, 0.03f), new(22, 0.04f), new(23, 0.08f), new(24, 0.15f), new(25, 0.2f)];

    /// <summary>Shares of the maximum mana that each hit of a strike restores.</summary>
    public static readonly IReadOnlyList<TalentShare> ManaPerHit = [new(27, 0.01f), new(28, 0.02f), new(29, 0.05f)];

    /// <summary>The talent that raises the upper damage of one school's skills.</summary>
    public static TalentShare? OfSchool(int school) => school switch
    {
        SkillSchools.Physical => new(1, 0.03f),
        SkillSchools.Magic => new(2, 0.04f),
        SkillSchools.Taoist => new(3, 0.06f),
        _ => null,
    };
}
