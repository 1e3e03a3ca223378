namespace Inkpeak.Game.Rules;

/// <summary>Who may put a piece on: the level that its row states, as its tip shows, is kept.</summary>
public static class WearRules
{
    public const string TooLowTip = "等级不足，无法穿戴";

    public static bool Admits(itemEntity? row, int level) => level >= (row?.lvl ?? 0);
}
