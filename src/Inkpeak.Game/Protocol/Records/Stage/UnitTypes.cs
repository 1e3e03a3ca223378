namespace Inkpeak.Game.Protocol;

/// <summary>What a unit is.</summary>
[Flags]
public enum UnitTypes
{
    None = 1,
    Player = 2,
    Soldier = 4,
    Monster = 8,
    Building = 16,
    Item = 32,

    /// <summary>A summoned beast.</summary>
    Chongwu = 64,

    /// <summary>A dummy that looks like a player.</summary>
    Jiaren = 128,
}
