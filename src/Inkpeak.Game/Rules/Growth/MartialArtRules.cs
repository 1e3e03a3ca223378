namespace Inkpeak.Game.Rules;

/// <summary>How many skills a role can carry, and what drawing a martial art from the furnace asks for.</summary>
public static class MartialArtRules
{
    /// <summary>The furnace counts each gold coin as a point.</summary>
    public const int DrawPoints = 100;

    public const int DrawLevel = 45;

    /// <summary>The level at which each skill slot opens.</summary>
    public static readonly IReadOnlyList<int> SlotLevels = [0, 0, 10, 20, 36];

    public static int SlotsAt(int level) => SlotLevels.Count(opening => opening <= level);
}
