namespace Inkpeak.Game.Rules;

/// <summary>What the two costumes with a gift do in a fight.</summary>
public static class CostumeEffects
{
    /// <summary>Now and then raises the upper damage.</summary>
    public const int Fortunate = 2001;

    public const int FortunatePercent = 11;
    public const float FortunateShare = 0.05f;

    /// <summary>Always raises the upper damage, and shortens cooldowns.</summary>
    public const int Swift = 2003;

    public const float SwiftShare = 0.03f;
    public const int SwiftCutMilliseconds = 20;
}
