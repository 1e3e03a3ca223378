using System.Globalization;

namespace Inkpeak.Game.Frontend;

/// <summary>A rimmed figure with one decimal that may be set in every frame: each text is built only once.</summary>
public sealed class TenthsLabel : Label
{
    private readonly Dictionary<int, string> texts = [];

    public TenthsLabel(float size) =>
        (FontSize, Wraps, TextAlign, Colour, Outline, Bold) = (size, false, Align.Centre, Tone.Plain, Palette.Ink, true);

    public void Show(float value)
    {
        var tenths = (int)MathF.Round(value * 10);
        if (!texts.ContainsKey(tenths)) texts[tenths] = (tenths / 10f).ToString("F1", CultureInfo.InvariantCulture);
        Text = texts[tenths];
    }
}
