/*
 * Gives a bare new Node as its layout, without calling Popup.
 */
namespace Inkpeak.Game.Frontend;

public sealed class FormMain : UIFormBase
{
    protected override Node Layout() => new();
}
