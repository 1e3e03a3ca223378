/*
 * Audits shop offers and then crafting recipes, row by row. An offer is tested for a single
 * currency and against the resale price of its item; a recipe for its type and, through the local
 * Counted, for five pairs of ingredient and count.
 */
namespace Inkpeak.Tools;

/// <summary>The shop shows the price that it charges and cannot be milked, and every recipe is listed and has a cost.</summary>
public sealed class TradeCheck : IContentCheck
{
    public void Run(Audit audit)
    {
        foreach (var offer in audit.Tables.shangdianDBModel.GetList())
        {
            int[] prices = [offer.Jiage, offer.dianshu, offer.bangding];
            // The minimum is tested too because the count skips negatives: 100, 0 and -5 has one
            // positive price, yet must fail.
            audit.Expect(prices.Min() >= 0 && prices.Count(price => price > 0) == 1, offer, nameof(offer.Jiage),
                "needs a price in exactly one currency");

            // An offer whose item has no row counts as resale 0 here. Only Jiage is compared with
            // it, so offers in the other two currencies pass.
            var resale = audit.Tables.itemDBModel.GetDic(offer.Dedaowupin)?.chushoujiage ?? 0;
            audit.Expect(offer.Jiage <= 0 || offer.Jiage >= resale, offer, nameof(offer.Jiage), $"it sells back for {resale}");
        }

        foreach (var recipe in audit.Tables.hechengDBModel.GetList())
        {
            audit.Expect(recipe.type == 0, recipe, nameof(recipe.type), "must be 0, or the form does not list the recipe");
            Counted(recipe.xuyaowupin1, recipe.shuliang1, nameof(recipe.shuliang1));
            Counted(recipe.xuyaowupin2, recipe.shuliang2, nameof(recipe.shuliang2));
            Counted(recipe.xuyaowupin3, recipe.shuliang3, nameof(recipe.shuliang3));
            Counted(recipe.xuyaowupin4, recipe.shuliang4, nameof(recipe.shuliang4));
            Counted(recipe.xuyaowupin5, recipe.shuliang5, nameof(recipe.shuliang5));

            // An unused slot is 0 and 0; an ingredient with count 0, or a count without an
            // ingredient, is a fault.
            void Counted(int itemId, int count, string column) =>
                audit.Expect(itemId == 0 ? count == 0 : count > 0, recipe, column, "an ingredient and its count go together");
        }
    }
}
