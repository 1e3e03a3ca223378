/*
 * Opens by its own type through GameEntry.UI, and builds its layout with Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class Formitemtip : UIFormBase
{
    public static void ShowReadOnly(ItemCls item) => GameEntry.UI.OpenUIForm<Formitemtip>();

    protected override Node Layout() => Popup("Formitemtip", Body());
}
