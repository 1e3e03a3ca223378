namespace Inkpeak.Game.Rules;

/// <summary>One floor of the tower: how strong its monsters are and what clearing it pays.</summary>
public readonly record struct TowerFloor(int Number)
{
    public const int EntryLevel = 20;
    public const int Prizes = 5;

    public int MinAttack => 3 * Number;

    public int MaxAttack => (3 + Band) * Number;

    public int Defence => 2 * Number;

    /// <summary>On top of the monster's own.</summary>
    public int ExtraHitPoints => (400 + 100 * Band) * Number;

    public long Gold => 10_000L * Number;

    private int Band => Number switch { <= 300 => 0, <= 500 => 1, <= 700 => 2, <= 900 => 3, _ => 4 };
}
