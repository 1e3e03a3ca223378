namespace Inkpeak.Game.Rules;

/// <summary>How much one use of an item may take.</summary>
public static class UseRules
{
    /// <summary>Units take effect one at a time, so a use of millions would hold the game for minutes.</summary>
    public const int MostPerUse = 99999;
}
