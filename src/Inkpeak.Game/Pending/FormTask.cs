/*
 * Builds its layout by passing its class name and Body() to Popup.
 */
namespace Inkpeak.Game.Forms;

public sealed class FormTask : UIFormBase
{
    public void ShowTask(int id)
    {
    }

    protected override Node Layout() => Popup("FormTask", Body());
}
