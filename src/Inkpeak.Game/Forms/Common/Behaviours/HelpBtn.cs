namespace Inkpeak.Game.Forms;

/// <summary>Makes a button open one text of the help table.</summary>
public sealed class HelpBtn(int zhiling) : Component
{
    public static Button Create(int zhiling) =>
        Tappable(Picture(Plates.HelpButton)).Named("Help").Square(88).Carrying(new HelpBtn(zhiling));

    public void OnClick() => FormHelp.ShowForm(zhiling);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnClick;
}
