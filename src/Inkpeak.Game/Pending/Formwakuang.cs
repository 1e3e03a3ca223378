/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class Formwakuang : UIFormBase
{
    protected override Node Layout() => Popup("Formwakuang", Body());
}
