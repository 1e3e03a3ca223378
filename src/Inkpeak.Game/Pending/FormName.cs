/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Frontend;

public sealed class FormName : UIFormBase
{
    protected override Node Layout() => Popup("FormName", Body());
}
