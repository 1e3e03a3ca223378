/*
 * Draws one offer and leaves the purchase to the action it is given. SetData writes into controls
 * that Layout makes, so it must come after the component is attached.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>One offer of the guild's shop.</summary>
public sealed class zuzhishangdianTemplate(Action buy) : Component
{
    private ItemCell wupinBtn;
    private Label itemName;
    private Label shangdianpriceText;

    public void SetData(int id)
    {
        // An id missing from the table leaves the card unfilled.
        if (GameEntry.DataTable.zongtanshangdianDBModel.GetDic(id) is not { } offer) return;
        wupinBtn.Show(offer.Dedaowupin);
        (itemName.Text, itemName.Colour) = (ItemLook.NameOf(offer.Dedaowupin), ItemLook.ToneOf(offer.Dedaowupin));
        shangdianpriceText.Text = offer.Jiage >= 1 ? $"帮贡：{offer.Jiage}" : "";
    }

    protected override Node Layout() => Card(
        Row(
            wupinBtn = new ItemCell(112),
            itemName = CardTitle().Growing(),
            shangdianpriceText = Body().Toned(Tone.Accent).OneLine(),
            SecondaryButton("购买", buy).Compact()));
}
