/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Frontend;

public sealed class FormQu : UIFormBase
{
    protected override Node Layout() => Popup("FormQu", Body());
}
