using System.Text;

namespace Inkpeak.Engine;

public sealed partial class TextField
{
    private const float CaretWidth = 3;

    private static readonly Rune MaskDot = new('•');
    private static readonly SKColor SelectionColour = new(0x6663B59B);

    private float scroll;

    public float FontSize { get; set; } = 38;

    public SKColor Colour { get; set; } = SKColors.Black;

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Drawn over the background while the field has the focus.</summary>
    public Sprite? FocusRing { get; set; }

    private IEnumerable<Rune> Shown => IsMasked ? buffer.Runes.Select(_ => MaskDot) : buffer.Runes;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (IsFocused) FocusRing?.Cover(canvas, Box, Brush.ForImage(opacity));
        var area = Padding.Shrink(Box);
        var before = Shown.Take(buffer.Caret);
        var composing = composition.EnumerateRunes().Select(rune => IsMasked ? MaskDot : rune);
        var (compositionX, caretX) = (WidthOf(before), WidthOf(before.Concat(composing)));
        scroll = IsFocused ? Math.Clamp(scroll, Math.Max(0, caretX + CaretWidth - area.Width), caretX + CaretWidth) : 0;

        canvas.Save();
        canvas.ClipRect(new SKRect(area.Left - CaretWidth, 0, area.Right, Box.Bottom));
        canvas.Translate(area.Left - scroll, area.MidY);
        var half = FontSize * 0.6f;
        if (IsFocused && buffer.HasSelection)
        {
            var (start, end) = buffer.Selection;
            canvas.DrawRect(new SKRect(WidthOf(Shown.Take(start)), -half, WidthOf(Shown.Take(end)), half), Brush.Solid(SelectionColour, opacity));
        }

        if (buffer.Runes.Count + composition.Length == 0) Write(canvas, Placeholder.EnumerateRunes(), opacity * 0.45f);
        else Write(canvas, before.Concat(composing).Concat(Shown.Skip(buffer.Caret)), opacity);

        if (composition.Length > 0) canvas.DrawLine(compositionX, half, caretX, half, Brush.Line(Colour, 2, opacity));
        if (IsFocused && App.Time.UnscaledNow % 1 < 0.6) canvas.DrawLine(caretX, -half, caretX, half, Brush.Line(Colour, CaretWidth, opacity));
        canvas.Restore();
    }

    private void Write(SKCanvas canvas, IEnumerable<Rune> runes, float opacity)
    {
        float x = 0;
        foreach (var rune in runes)
        {
            var glyph = Glyph.Of(rune);
            canvas.DrawText(rune.ToString(), x, FontSize * 0.36f, SKTextAlign.Left, Fonts.OfSize(FontSize, glyph.Face), Brush.Solid(Colour, opacity));
            x += glyph.Advance * FontSize;
        }
    }

    private float WidthOf(IEnumerable<Rune> runes) => runes.Sum(rune => Glyph.Of(rune).Advance) * FontSize;

    private int IndexAt(Vector2 screen)
    {
        var x = (ToLocal(screen).X - Padding.Left + scroll) / FontSize;
        return Shown.Select(rune => Glyph.Of(rune).Advance).TakeWhile(advance => (x -= advance) > -advance / 2).Count();
    }
}
