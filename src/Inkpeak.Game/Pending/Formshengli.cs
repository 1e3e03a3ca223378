/*
 * Opens by its own type through GameEntry.UI, and builds its layout with Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class Formshengli : UIFormBase
{
    public static void Open(List<ItemCls> items) => GameEntry.UI.OpenUIForm<Formshengli>();

    protected override Node Layout() => Popup("Formshengli", Body());
}
