/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class FormHecheng : UIFormBase
{
    protected override Node Layout() => Popup("FormHecheng", Body());
}
