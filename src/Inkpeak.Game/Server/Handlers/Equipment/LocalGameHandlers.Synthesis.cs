/*
 * Takes a recipe's materials times the requested count in one payment, then adds that many of the
 * product to the bag.
 */
namespace Inkpeak.Game.Server;

/// <summary>Making items by recipe.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleHecheng(HechengMsg request)
    {
        if (Tables.hechengDBModel.GetDic(request.hechengId) is not { } recipe) return;
        if (Refused(request.shuliang < 1, "数量错误")) return;
        // Widened to long, because the count times shuliang can exceed an int.
        if (!Pay([.. recipe.Materials().Select(need => Cost.Item(need.ItemId, (long)need.Count * request.shuliang))])) return;

        AddMaterial(recipe.dedaowupin, request.shuliang);
        PushBag();
        Save();
    }
}
