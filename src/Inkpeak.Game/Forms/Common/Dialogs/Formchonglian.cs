/*
 * Covers the screen with a veil that blocks the pointer, and turns a waiting icon on it. ShowForm
 * sets what is visible for each state, and GbForm takes the overlay away.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Holds the game while a lost connection is tried again.</summary>
public sealed class Formchonglian : UIFormBase
{
    private const float DegreesPerSecond = 300;

    private Label text;
    private Node image;
    private Node plate;

    public static void ShowForm(UIstate state, int count)
    {
        if (GameEntry.UI.ReopenUIForm<Formchonglian>() is not { } form) return;
        // With None the plate and icon vanish, but the veil still blocks input. Only xianshicishu
        // adds the count.
        form.plate.Active = form.image.Active = state != UIstate.None;
        form.text.Active = state == UIstate.xianshicishu;
        form.text.Text = $"网络自动重连中{count}/3";
    }

    public static void GbForm() => GameEntry.UI.CloseUIForm<Formchonglian>();

    protected override Node Layout() =>
        Layers((plate = LacquerPanel(image = Icon(HudArt.Waiting, 150).Centred(), text = Body().CentredText().OneLine())
                .Sized(width: 560).Centred()))
            .With(veil => (veil.Fill, veil.BlocksPointer) = (SheetFrame.Veil, true));

    /// <summary>
    /// Unscaled time keeps the icon turning when game time is slowed or stopped, and the remainder
    /// keeps the angle from growing without limit.
    /// </summary>
    protected override void OnFrame() => image.Rotation = (image.Rotation - DegreesPerSecond * App.Time.UnscaledDelta) % 360;
}
