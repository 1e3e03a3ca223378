namespace Inkpeak.Game.Rules;

/// <summary>
/// What a recipe takes, and how often a bag can pay for it. These are plain loops: a query that groups pairs of numbers
/// is compiled when it is first run, and that held up the first opening of the synthesis form.
/// </summary>
public static class Recipes
{
    /// <summary>The materials of one product, in the recipe's order; an item that is listed twice is summed.</summary>
    public static IReadOnlyList<(int ItemId, int Count)> Materials(this hechengEntity recipe)
    {
        ReadOnlySpan<(int ItemId, int Count)> listed =
        [
            (recipe.xuyaowupin1, recipe.shuliang1),
            (recipe.xuyaowupin2, recipe.shuliang2),
            (recipe.xuyaowupin3, recipe.shuliang3),
            (recipe.xuyaowupin4, recipe.shuliang4),
            (recipe.xuyaowupin5, recipe.shuliang5),
        ];
        var materials = new List<(int ItemId, int Count)>(listed.Length);
        foreach (var (itemId, count) in listed)
        {
            if (itemId == 0) continue;
            var at = materials.FindIndex(need => need.ItemId == itemId);
            if (at < 0) materials.Add((itemId, count));
            else materials[at] = (itemId, materials[at].Count + count);
        }
        return materials;
    }

    /// <summary>0 for a recipe that lists no material.</summary>
    public static int TimesAffordable(this hechengEntity recipe, List<ItemCls> bag)
    {
        int? times = null;
        foreach (var (itemId, count) in recipe.Materials())
        {
            var paid = count > 0 ? bag.SpareCountOf(itemId) / count : 0;
            times = Math.Min(times ?? paid, paid);
        }
        return times ?? 0;
    }
}
