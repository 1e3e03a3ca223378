using System.Text;

namespace Inkpeak.Engine;

/// <summary>A text as glyphs, broken into lines. All lengths are in multiples of the font size.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsALine = "，。、；：？！）》」』】”’…,.;:?!)%";
    private const string NeverEndsALine = "（《「『【“‘(";

    // Widths are compared on a grid of this many steps to a font size, and the width of a layout is rounded up onto
    // it. Room that was measured for a text comes back after some float arithmetic, a hair narrower or wider, and
    // rounds to the same step; and a text laid out again in the width that it measured breaks where it did.
    private const float Steps = 256;

    public List<(Rune Rune, SKColor? Colour)> Characters { get; } = [];

    /// <summary>When set, a line ends after one of these characters where one is within its reach.</summary>
    public string? BreaksAfter { get; set; }

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The widest line, rounded up onto the grid; laid out in it, the text breaks into the same lines.</summary>
    public float Width { get; private set; }

    public void SetText(string text, bool hasTags)
    {
        Characters.Clear();
        RichText.Read(text, hasTags, Characters);
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        var room = MathF.Round(maxWidth * Steps) / Steps;
        var start = 0;
        do
        {
            var end = EndOfLine(start, room);
            var width = WidthOf(start, end, room);
            Lines.Add((start, end, width));
            Width = Math.Max(Width, MathF.Ceiling(width * Steps) / Steps);
            start = end;
        }
        while (start < Characters.Count);
    }

    private static bool IsPartOfWord(Rune rune) => rune.IsAscii && rune.Value > ' ';

    private static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    /// <summary>Spaces for which there is no room hang over the end of their line.</summary>
    private float WidthOf(int start, int end, float maxWidth)
    {
        float width = 0;
        for (var i = start; i < end; i++)
        {
            var rune = Characters[i].Rune;
            var next = width + Glyph.Of(rune).Advance;
            if (next <= maxWidth || rune.Value != ' ') width = next;
        }
        return width;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        var (lastBreak, lastChosenBreak) = (start, start);
        for (var i = start; i < Characters.Count; i++)
        {
            var rune = Characters[i].Rune;
            if (rune.Value == '\n') return i + 1;
            width += Glyph.Of(rune).Advance;
            if (rune.Value == ' ') continue;
            if (i > start && CanBreakBetween(Characters[i - 1].Rune, rune))
            {
                lastBreak = i;
                if (BreaksAfter is { } chosen && IsAmong(Characters[i - 1].Rune, chosen)) lastChosenBreak = i;
            }
            if (width > maxWidth && i > start) return lastChosenBreak > start ? lastChosenBreak : lastBreak > start ? lastBreak : i;
        }
        return Characters.Count;
    }

    private static bool CanBreakBetween(Rune before, Rune after) =>
        !(IsPartOfWord(before) && IsPartOfWord(after)) && !IsAmong(after, NeverStartsALine) && !IsAmong(before, NeverEndsALine);
}
