namespace Inkpeak.Game.Forms;

public sealed class FormTask : UIFormBase
{
    protected override Node Layout() => Popup("FormTask", Body());
}
