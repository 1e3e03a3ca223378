/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class FormPaimai : UIFormBase
{
    protected override Node Layout() => Popup("FormPaimai", Body());
}
