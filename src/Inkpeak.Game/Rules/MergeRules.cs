namespace Inkpeak.Game.Rules;

/// <summary>Merging two like pieces into one of the next plus level.</summary>
public static class MergeRules
{
    /// <summary>The highest plus level that can still be merged.</summary>
    public const int LastMergeablePlus = 15;

    public static int Gold(int jiahao) => 100 * jiahao + 100;
}
