namespace Inkpeak.Game.Rules;

/// <summary>The five parts of the mount's tack, numbered from 1, which rise in turn.</summary>
public static class MountRules
{
    public const int Parts = 5;
    public const int MaxLevel = 10;

    /// <summary>The mount pills, and as many gold bars, that raise a part of this level.</summary>
    public static int Price(int level) => 10 * level;
}
