namespace Inkpeak.Game.Rules;

/// <summary>What talents cost.</summary>
public static class TalentRules
{
    /// <summary>The gold bars for taking one talent back.</summary>
    public const int TakeBackBars = 20;
}
