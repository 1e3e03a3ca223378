namespace Inkpeak.Game.Forms;

public sealed class Yikoujiashuru : UIFormBase
{
    protected override Node Layout() => Popup("Yikoujiashuru", Body());
}
