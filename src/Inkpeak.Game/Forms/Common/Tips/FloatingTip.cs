namespace Inkpeak.Game.Forms;

/// <summary>A short message that rises over the middle of the screen.</summary>
[Template(TemplateName)]
public sealed class FloatingTip() : TipView(enterSeconds: 0.5f, leaveSeconds: 0.1f)
{
    public const string TemplateName = "tips";

    private const float Rise = 350;
    private const float WidthPerCharacter = 35;
    private const float Rim = 100;
    private const float PlateHeight = 90;
    private const float FadeInSpeed = 5;

    private Node plate = null!;

    protected override Label Text { get; } = Body().OfSize(WidthPerCharacter).CentredText();

    protected override Node Layout() =>
        plate = Layers(Text).On(Plates.Lacquer).Padded(new Edges(Space.Large, Space.Medium)).Centred();

    protected override void Fit(int characters)
    {
        var restsAt = App.Screen.Size.Y / 2 - Rise;
        var room = RoomBetween(restsAt - PlateHeight, restsAt + PlateHeight);
        (plate.Width, plate.MinHeight) = (Math.Min(room, WidthPerCharacter * characters + Rim), PlateHeight);
    }

    protected override void Pose(float entered, float left)
    {
        // Most of the way is covered at once, so that the text stands nearly still while it is read.
        plate.Position = new Vector2(0, Rise * Ease.OutCubic(Ease.Out(entered)));
        plate.Opacity = Math.Min(1, entered * FadeInSpeed) * (1 - left);
    }
}
