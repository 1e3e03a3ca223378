using System.Text;

namespace Inkpeak.Engine;

/// <summary>How one character is drawn: from which typeface, as which of its glyphs, and how wide at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    private const float ProbeSize = 100;

    private static readonly Dictionary<Rune, Glyph> Known = [];

    public static Glyph Of(Rune rune)
    {
        if (Known.TryGetValue(rune, out var glyph)) return glyph;
        var shown = Rune.IsControl(rune) ? ' ' : rune.Value;
        var face = Fonts.FaceFor(shown);
        var font = Fonts.OfSize(ProbeSize, face);
        var id = font.GetGlyph(shown);
        return Known[rune] = new Glyph(face, id, rune.Value == '\n' ? 0 : font.MeasureText([id]) / ProbeSize);
    }
}
