namespace Inkpeak.Game.Forms;

/// <summary>A label whose characters cycle through the hues.</summary>
public sealed class RainbowTextVertex : Label
{
    // Full saturation would lose the blues against lacquer.
    private const float Saturation = 55;

    /// <summary>Rounds of the colour wheel in a second.</summary>
    public float hueCycleSpeed { get; set; } = 0.2f;

    public float hueStepPerChar { get; set; } = 0.1f;

    protected override bool ColoursEachCharacter => true;

    protected override SKColor ColourOf(int index, SKColor? tagged) =>
        SKColor.FromHsv((float)((App.Time.Now * hueCycleSpeed + hueStepPerChar * index) % 1) * 360, Saturation, 100);
}
