/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class FormFabao : UIFormBase
{
    protected override Node Layout() => Popup("FormFabao", Body());
}
