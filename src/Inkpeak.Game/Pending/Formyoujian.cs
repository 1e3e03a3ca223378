/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Frontend;

public sealed class Formyoujian : UIFormBase
{
    protected override Node Layout() => Popup("Formyoujian", Body());
}
