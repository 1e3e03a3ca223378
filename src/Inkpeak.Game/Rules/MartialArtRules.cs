namespace Inkpeak.Game.Rules;

/// <summary>What drawing a martial art from the furnace asks for.</summary>
public static class MartialArtRules
{
    public const int DrawPoints = 100;
    public const int DrawLevel = 45;
}
