namespace Inkpeak.Game.Forms;

public sealed class KuafuPaimaishuru : UIFormBase
{
    protected override Node Layout() => Popup("KuafuPaimaishuru", Body());
}
