namespace Inkpeak.Game.Forms;

/// <summary>Holds the game while a lost connection is tried again.</summary>
public sealed class Formchonglian : UIFormBase
{
    private const float DegreesPerSecond = 300;

    private Label text;
    private Node image;

    public static void ShowForm(UIstate state, int count)
    {
        if (GameEntry.UI.ReopenUIForm<Formchonglian>() is not { } form) return;
        form.image.Active = state != UIstate.None;
        form.text.Active = state == UIstate.xianshicishu;
        form.text.Text = $"网络自动重连中{count}/3";
    }

    public static void GbForm() => GameEntry.UI.CloseUIForm<Formchonglian>();

    protected override Node Layout() =>
        Layers(Column(image = Icon(MenuIcon(MenuIcons.Reroll), 160), text = Outlined(size: TextSize.Button)).Centred())
            .With(veil => (veil.Fill, veil.BlocksPointer) = (SheetFrame.Veil, true));

    protected override void OnFrame() => image.Rotation = (image.Rotation - DegreesPerSecond * App.Time.UnscaledDelta) % 360;
}
