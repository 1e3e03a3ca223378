/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Frontend;

public sealed class FormKefu : UIFormBase
{
    protected override Node Layout() => Popup("FormKefu", Body());
}
