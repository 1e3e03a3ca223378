/*
 * Brings an announcement in from the right, rests it centred, then sends it out to the left; Fit
 * must precede Pose, which reads the plate's width.
 */
namespace Inkpeak.Game.Forms;

/// <summary>An announcement that slides across the top of the screen and pauses in the middle.</summary>
[Template(TemplateName)]
public sealed class MarqueeTip() : TipView(enterSeconds: 1, leaveSeconds: 1)
{
    public const string TemplateName = "hengtip";

    private const float BelowTheTop = 344;
    private const float Rim = 120;
    private const float TallestPlate = 260;

    private Node plate = null!;

    protected override Label Text { get; } = new RainbowTextVertex { FontSize = TextSize.Button, Bold = true }.CentredText();

    protected override Node Layout() =>
        plate = Layers(Text).On(Plates.Lacquer).Padded(new Edges(Space.Large, Space.Medium)).Aligned(Align.Centre, Align.Start);

    /// <summary>
    /// Ignores the character count and measures the text itself; the HUD is checked over the
    /// tallest band expected.
    /// </summary>
    protected override void Fit(int characters) =>
        plate.Width = Math.Min(RoomBetween(BelowTheTop, BelowTheTop + TallestPlate), Text.PreferredWidth + Rim);

    protected override void Pose(float entered, float left)
    {
        // Just hides a centred plate: screen 1080 and plate 600 give 840.
        var offScreen = (App.Screen.Size.X + plate.Width.GetValueOrDefault()) / 2;
        plate.Position = new Vector2(offScreen * (1 - Ease.OutCubic(entered) - left * Ease.In(left)), -BelowTheTop);
    }
}
