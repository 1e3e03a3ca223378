namespace Inkpeak.Game.Rules;

/// <summary>How many skills a role can carry, and what drawing a martial art from the furnace asks for.</summary>
public static class MartialArtRules
{
    /// <summary>The furnace counts each gold coin as a point.</summary>
    public const int DrawPoints = 100;

    public const int DrawLevel = 45;

    public static int SlotsAt(int level) => level switch { < 10 => 2, < 20 => 3, < 36 => 4, _ => 5 };
}
