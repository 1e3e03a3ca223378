namespace Inkpeak.Game.Rules;

/// <summary>What a recipe takes, and how often a bag can pay for it.</summary>
public static class Recipes
{
    /// <summary>The materials of one product, in the recipe's order; an item that is listed twice is summed.</summary>
    public static IEnumerable<(int ItemId, int Count)> Materials(this hechengEntity recipe)
    {
        (int ItemId, int Count)[] listed =
        [
            (recipe.xuyaowupin1, recipe.shuliang1),
            (recipe.xuyaowupin2, recipe.shuliang2),
            (recipe.xuyaowupin3, recipe.shuliang3),
            (recipe.xuyaowupin4, recipe.shuliang4),
            (recipe.xuyaowupin5, recipe.shuliang5),
        ];
        return listed.Where(need => need.ItemId != 0)
            .GroupBy(need => need.ItemId, (itemId, needs) => (itemId, needs.Sum(need => need.Count)));
    }

    public static int TimesAffordable(this hechengEntity recipe, List<ItemCls> bag) => recipe.Materials()
        .Select(need => need.Count > 0 ? bag.SpareCountOf(need.ItemId) / need.Count : 0)
        .DefaultIfEmpty()
        .Min();
}
