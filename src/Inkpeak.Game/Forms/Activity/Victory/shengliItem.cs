namespace Inkpeak.Game.Forms;

/// <summary>One reward of the victory panel, with its count and its name.</summary>
public sealed class shengliItem(ItemCls item) : Component
{
    private const float Width = 160;

    protected override Node Layout() => Column(0,
        new ItemCell(128).Show(item).With(cell => cell.CountText = $"{item.ItemNum}").Aligned(Align.Centre),
        Note(ItemLook.NameOf(item.ItemId)).Toned(ItemLook.ToneOf(item.ItemId)).OneLine().CentredText()).Sized(width: Width);
}
