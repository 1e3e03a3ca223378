namespace Inkpeak.Game.Forms;

public sealed class Paimaishuru : UIFormBase
{
    protected override Node Layout() => Popup("Paimaishuru", Body());
}
