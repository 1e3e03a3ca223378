/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class FormkuafuPaimai : UIFormBase
{
    protected override Node Layout() => Popup("FormkuafuPaimai", Body());
}
