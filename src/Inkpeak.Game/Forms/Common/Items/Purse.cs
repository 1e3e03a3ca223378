/*
 * Builds a strip of icons with amounts and keeps the figures in step with what the role owns.
 * Strip makes one pocket per chosen currency or item, pairing its view with a function that reads
 * the count. The row then carries the purse as a component, whose callbacks poll those functions
 * on activation and on late frames, so no change event is needed.
 */
namespace Inkpeak.Game.Forms;

/// <summary>A lacquer strip with what the role owns of the chosen currencies and items. It keeps itself current.</summary>
public sealed class Purse(Func<long, string> format) : Component
{
    private readonly List<Pocket> pockets = [];

    /// <param name="itemIds">Items whose stacks are shown after the currencies.</param>
    public static Node Of(Currencies currencies, params ReadOnlySpan<int> itemIds) => Strip(ShortNumber.Of, currencies, itemIds);

    /// <summary>All currencies, to the last digit.</summary>
    public static Node Exact() => Strip(count => $"{count}", Currencies.All, []);

    private static Node Strip(Func<long, string> format, Currencies currencies, ReadOnlySpan<int> itemIds)
    {
        var purse = new Purse(format);
        var role = GameEntry.RoleSYS;
        if (currencies.HasFlag(Currencies.Gold)) purse.Add(ItemLook.Gold, () => role.jinbi);
        if (currencies.HasFlag(Currencies.Ingots)) purse.Add(ItemLook.Ingot, () => role.yuanbao);
        if (currencies.HasFlag(Currencies.BoundIngots)) purse.Add(ItemLook.BoundIngot, () => role.bangdingyuanbao);
        // Each function captures its own itemId and asks the bag anew whenever it is called.
        foreach (var itemId in itemIds) purse.Add(ItemLook.IconOf(itemId), () => GameEntry.BagSys.StackSize(itemId));
        return CentredRow(purse.pockets.Select(pocket => pocket.View))
            .Padded(new Edges(Space.Large, Space.Small))
            .On(Plates.Lacquer)
            .Carrying(purse);
    }

    /// <summary>
    /// Fills the figures on activation instead of waiting for the next late frame.
    /// </summary>
    protected override void OnActivate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        foreach (var pocket in pockets) pocket.Refresh(format);
    }

    private void Add(Sprite? icon, Func<int> count) => pockets.Add(new Pocket(new Amount(icon), count));

    private sealed record Pocket(Amount View, Func<int> Count)
    {
        /// <summary>
        /// Null until the first refresh, so a count of 0 is written too.
        /// </summary>
        private int? shown;

        public void Refresh(Func<long, string> format)
        {
            var count = Count();
            // Skips formatting and setting the text while the count stands still.
            if (shown == count) return;
            shown = count;
            View.Figure.Text = format(count);
        }
    }
}
