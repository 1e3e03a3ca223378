/*
 * Draws the field's text, selection, composition underline and caret, and finds the character
 * index under a pointer. Both paths first call GatherShown, which rebuilds the list of shown runes
 * from the buffer and the composition; the measuring and drawing that follow read that list. Paint
 * also settles the scroll, which IndexAt reuses, so a pointer is matched against the text as it
 * was last scrolled.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Inkpeak.Engine;

// How the field looks, and which character lies under the pointer.
public sealed partial class TextField
{
    private const float CaretWidth = 3;
    private const float PlaceholderOpacity = 0.45f;

    private static readonly Rune MaskDot = new('•');
    private static readonly SKColor SelectionColour = new(0x6663B59B);

    private readonly Label label = new() { HasTags = false, Wraps = false };
    private readonly List<Rune> shown = [];
    private float scroll;

    public float FontSize { get; set; } = 38;

    public SKColor Colour { get; set; } = SKColors.Black;

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Drawn over the background while the field has the focus.</summary>
    public Sprite? FocusRing { get; set; }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (IsFocused) FocusRing?.Cover(canvas, Box, Brush.ForImage(opacity));
        GatherShown();
        var area = Padding.Shrink(Box);
        // Behind the composition, whose runes are in shown but not in the buffer.
        var caret = buffer.Caret + shown.Count - buffer.Runes.Count;
        var (compositionX, caretX) = (WidthBefore(buffer.Caret), WidthBefore(caret));
        var room = area.Width - CaretWidth;
        // Scroll moves only as far as the caret demands. With room 200, text 500 wide and the
        // caret at 400, it stays within 200 to 300: less would lose the caret on the right, more
        // would leave a gap after the text.
        var farthest = Math.Min(caretX, WidthBefore(shown.Count) - room);
        scroll = IsFocused ? Math.Max(Math.Min(scroll, farthest), Math.Max(0, caretX - room)) : 0;

        canvas.Save();
        canvas.ClipRect(new SKRect(area.Left - CaretWidth, 0, area.Right, Box.Bottom));
        canvas.Translate(area.Left - scroll, area.MidY);
        var half = FontSize * 0.6f;
        if (IsFocused && buffer.HasSelection)
        {
            var (start, end) = buffer.Selection;
            canvas.DrawRect(new SKRect(WidthBefore(start), -half, WidthBefore(end), half), Brush.Solid(SelectionColour, opacity));
        }

        DrawText(canvas, opacity);
        if (composition.Length > 0) canvas.DrawLine(compositionX, half, caretX, half, Brush.Line(Colour, 2, opacity));
        var caretShows = IsFocused && App.Time.UnscaledNow % 1 < 0.6;
        if (caretShows) canvas.DrawLine(caretX, -half, caretX, half, Brush.Line(Colour, CaretWidth, opacity));
        canvas.Restore();
    }

    /// <summary>The characters as the player sees them: masked, and with the composition at the caret.</summary>
    private void GatherShown()
    {
        shown.Clear();
        shown.AddRange(buffer.Runes);
        var at = buffer.Caret;
        foreach (var rune in composition.EnumerateRunes()) shown.Insert(at++, rune);
        // Comes after the insertion, so that the composition is masked too and widths are measured
        // on the dots.
        if (IsMasked) CollectionsMarshal.AsSpan(shown).Fill(MaskDot);
    }

    private void DrawText(SKCanvas canvas, float opacity)
    {
        if (shown.Count == 0) label.Text = Placeholder;
        else if (!LabelIsCurrent()) label.Text = string.Concat(shown);
        (label.FontSize, label.Colour) = (FontSize, Colour);
        label.Place(SKRect.Create(0, -FontSize, label.Measure(new SKSize(float.PositiveInfinity, FontSize)).Width, 2 * FontSize));
        label.Draw(canvas, shown.Count == 0 ? opacity * PlaceholderOpacity : opacity);
    }

    /// <summary>
    /// Compares rune by rune, so an unchanged text needs no new string in each frame.
    /// </summary>
    private bool LabelIsCurrent()
    {
        var count = 0;
        foreach (var rune in label.Text.EnumerateRunes())
        {
            if (count == shown.Count || shown[count++] != rune) return false;
        }
        return count == shown.Count;
    }

    private float WidthBefore(int index)
    {
        float width = 0;
        for (var i = 0; i < index; i++) width += Glyph.Of(shown[i]).Advance;
        return width * FontSize;
    }

    private int IndexAt(Vector2 screen)
    {
        GatherShown();
        var x = (ToLocal(screen).X - Padding.Left + scroll) / FontSize;
        // Takes each advance off x in turn and counts the character if the pointer is past its
        // middle: with advances of 0.5, x 0.7 gives index 1 and 0.8 gives 2.
        return shown.Select(rune => Glyph.Of(rune).Advance).TakeWhile(advance => (x -= advance) > -advance / 2).Count();
    }
}
