/*
 * Turns a reward into a list of cells, leaving out money that is not above zero.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The cells that show a reward: its money first, then its items.</summary>
public static class RewardCells
{
    public static List<Node> Of(float side, IEnumerable<(int ItemId, int Count)> items, int gold = 0, int boundIngots = 0) =>
    [
        .. Money(side, ItemLook.Gold, gold),
        .. Money(side, ItemLook.BoundIngot, boundIngots),
        .. items.Select(item => new ItemCell(side).Show(item.ItemId, item.Count)),
    ];

    /// <summary>
    /// Reacts is cleared after ShowPicture, which sets it to true; the other order would leave the
    /// cell tappable.
    /// </summary>
    private static Node[] Money(float side, Sprite? icon, int amount) =>
        amount > 0 ? [new ItemCell(side).ShowPicture(icon, ShortNumber.Of(amount)).With(cell => cell.Reacts = false)] : [];
}
