namespace Inkpeak.Game.Rules;

/// <summary>Refining a fully merged piece into the piece of a recipe.</summary>
public static class RefiningRules
{
    public const int NeededPlus = 16;
    public const int TemperingPercent = 5;

    private const int Certain = 100;

    public static (int ItemId, int Count)[] Materials(xiuzhenLianzhiEntity recipe)
    {
        (int ItemId, int Count)[] columns =
        [
            (recipe.xuyaowupin1, recipe.shuliang1),
            (recipe.xuyaowupin2, recipe.shuliang2),
            (recipe.xuyaowupin3, recipe.shuliang3),
            (recipe.xuyaowupin4, recipe.shuliang4),
        ];
        return Array.FindAll(columns, material => material.ItemId != 0);
    }

    /// <summary>The aids that are spent, one of each. The divine aid cannot fail, so it spares the others.</summary>
    public static int[] AidsSpent(IReadOnlyCollection<int> chosen) => chosen.Contains(ItemIds.DivineAid)
        ? [ItemIds.DivineAid]
        : [.. chosen.Intersect([ItemIds.TemperingAid, ItemIds.CraftsmanAid])];

    public static int SuccessPercent(xiuzhenLianzhiEntity recipe, IReadOnlyCollection<int> aids) =>
        aids.Contains(ItemIds.DivineAid) ? Certain
        : Math.Min(Certain, recipe.baseChenggonglv + (aids.Contains(ItemIds.TemperingAid) ? TemperingPercent : 0));

    /// <summary>How much of a material the craftsman's aid saves from a failure: half, rounded up.</summary>
    public static int Saved(int count) => (count + 1) / 2;
}
