/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class Yikoujiashuru : UIFormBase
{
    public void Show(ItemCls item)
    {
    }

    protected override Node Layout() => Popup("Yikoujiashuru", Body());
}
