namespace Inkpeak.Game.Rules;

/// <summary>What a row of the achievements or of the bestiary pays.</summary>
public static class RewardKinds
{
    public const int Gold = 1;

    /// <summary>Bound ones for an achievement, free ones in the bestiary.</summary>
    public const int Ingots = 2;

    public const int Items = 3;
}
