namespace Inkpeak.Engine;

/// <summary>A text with colour tags. It wraps, or with <see cref="Wraps"/> off shrinks, to the width that it is given.</summary>
public class Label : Node
{
    // Where the baseline lies below the middle of a line, for Chinese characters to look centred.
    private const float BaselineDrop = 0.36f;

    // With fewer pixels to a character, its strokes are narrower than a pixel and never reach their full colour.
    private const float FaintBelowPixels = 26;

    // A rim is a share of the font size, but never so thin in a small window that a pale ground shows through it.
    private const float RimShare = 1 / 6f;
    private const float LeastRimPixels = 4;

    // A label that shows the same look for this many frames in a row is copied from a picture from then on.
    private const int FramesHeld = 3;

    private readonly TextLayout layout = new();
    private readonly List<(SKTextBlob Blob, SKColor? Colour, int Index)> runs = [];
    private SKRect? runsBuiltFor;
    private float runsSize;
    private bool hasShown;
    private SKColor[] runColours = [];
    private TextPicture? picture;
    private TextLook heldLook;
    private int framesHeld;
    private long lastHeldFrame = -1;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Reread();
        }
    } = "";

    /// <summary>Off for texts that a player wrote, whose tags are shown as they stand.</summary>
    public bool HasTags
    {
        get;
        set
        {
            field = value;
            Reread();
        }
    } = true;

    public float FontSize { get; set => SetLayout(ref field, value); } = 36;

    /// <summary>In multiples of the font size.</summary>
    public float LineHeight { get; set => SetLayout(ref field, value); } = 1.35f;

    public bool Wraps { get; set => SetLayout(ref field, value); } = true;

    public Align TextAlign { get; set => SetLayout(ref field, value); } = Align.Start;

    /// <summary>When set, a wrapped line ends after one of these characters where it can, as between the parts of a list.</summary>
    public string? BreaksAfter { get; set => SetLayout(ref field, value); }

    public SKColor Colour { get; set; } = SKColors.White;

    /// <summary>A rim around the glyphs, for text over pictures.</summary>
    public SKColor Outline { get; set; } = SKColors.Empty;

    public bool Bold { get; set; }

    /// <summary>The width of the text when nothing holds it in.</summary>
    public float PreferredWidth => MeasureContent(new SKSize(float.PositiveInfinity, float.PositiveInfinity)).Width;

    /// <summary>Whether <see cref="ColourOf"/> is asked for every character, not for every run of one colour.</summary>
    protected virtual bool ColoursEachCharacter => false;

    /// <summary>Such text looks thinner than light on dark, so in a small window it is inked twice.</summary>
    protected virtual bool IsDarkOnLight => false;

    protected virtual SKColor ColourOf(int index, SKColor? tagged) => tagged ?? Colour;

    protected override SKSize MeasureContent(SKSize room)
    {
        layout.BreaksAfter = BreaksAfter;
        layout.Break(Wraps ? room.Width / FontSize : float.PositiveInfinity);
        return new SKSize(Math.Min(room.Width, layout.Width * FontSize), layout.Lines.Count * LineHeight * FontSize);
    }

    protected override void ArrangeContent(SKRect area)
    {
        runsBuiltFor = null;
        base.ArrangeContent(area);
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        // Rimming a character for the first time takes as long as painting a small icon.
        if (!hasShown && Outline.Alpha > 0 && SpriteCache.PutsOff()) return;
        hasShown = true;

        var area = Padding.Shrink(Box);
        if (runsBuiltFor != area) BuildRuns(area);
        if (runs.Count == 0) return;
        DrawTally.Current?.AddLabel(canvas, Inked());
        if (Outline.Alpha == 0 || !TryCopyPicture(canvas, area, opacity)) Ink(canvas, opacity);
    }

    /// <summary>Draws the runs, with their rim.</summary>
    private void Ink(SKCanvas canvas, float opacity)
    {
        if (Outline.Alpha > 0)
        {
            foreach (var run in runs) canvas.DrawText(run.Blob, 0, 0, Brush.Line(Outline, RimWidth, opacity));
        }
        var isFaint = IsFaint;
        foreach (var (blob, tagged, index) in runs)
        {
            var colour = ColourOf(index, tagged);
            canvas.DrawText(blob, 0, 0, Brush.Solid(colour, opacity));
            if (Bold) canvas.DrawText(blob, 0, 0, Brush.Line(colour, FontSize / 32, opacity));
            else if (isFaint) canvas.DrawText(blob, 0, 0, Brush.Solid(colour, opacity));
        }
    }

    /// <summary>
    /// Copies the ink from a picture, once this look has been held for a few frames or another label has painted it;
    /// false where it cannot, as on a turned canvas or for colours that change with every character.
    /// </summary>
    private bool TryCopyPicture(SKCanvas canvas, SKRect area, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0 } || matrix.ScaleY != matrix.ScaleX || ColoursEachCharacter)
        {
            return false;
        }
        for (var i = 0; i < runs.Count; i++) runColours[i] = ColourOf(runs[i].Index, runs[i].Colour);
        var lineWidth = layout.Lines.Count > 1 ? area.Width : 0;
        var look = new TextLook(Text, HasTags, FontSize, runsSize, LineHeight, TextAlign, lineWidth, matrix.ScaleX,
            Outline, RimWidth, Bold, IsFaint, runColours);

        var ink = InkBox(matrix.ScaleX);
        var corner = matrix.MapPoint(ink.Left, ink.Top);
        if (picture?.Shows(look) != true) picture = TextPicture.Find(look);
        if (picture is null)
        {
            var frame = App.Time.FrameCount;
            framesHeld = lastHeldFrame == frame - 1 && heldLook.Equals(look) ? framesHeld + 1 : 1;
            if (framesHeld == 1) heldLook = look with { Colours = [.. runColours] };
            lastHeldFrame = frame;
            if (framesHeld < FramesHeld) return false;
            picture = TextPicture.Paint(look, ink, corner, canvas => Ink(canvas, 1));
        }
        picture.Draw(canvas, corner, Brush.ForImage(opacity));
        return true;
    }

    private float RimWidth => Math.Max(FontSize * RimShare, LeastRimPixels / App.Screen.PixelsPerUnit);

    private bool IsFaint => IsDarkOnLight && FontSize * App.Screen.PixelsPerUnit < FaintBelowPixels;

    /// <summary>All that the runs can cover, rim and all, with a pixel to spare.</summary>
    private SKRect InkBox(float pixelsPerUnit)
    {
        var inked = runs[0].Blob.Bounds;
        foreach (var run in runs) inked = SKRect.Union(inked, run.Blob.Bounds);
        var reach = (Outline.Alpha > 0 ? RimWidth / 2 : 0) + (Bold ? FontSize / 64 : 0) + 1 / pixelsPerUnit;
        return SKRect.Inflate(inked, reach, reach);
    }

    /// <summary>Where the runs put ink, rim included.</summary>
    private SKRect Inked()
    {
        var inked = SKRect.Empty;
        foreach (var run in runs) inked = inked.IsEmpty ? run.Blob.Bounds : SKRect.Union(inked, run.Blob.Bounds);
        return Outline.Alpha > 0 ? SKRect.Inflate(inked, FontSize / 12, FontSize / 12) : inked;
    }

    private void Reread()
    {
        layout.SetText(Text, HasTags);
        Invalidate();
    }

    private void BuildRuns(SKRect area)
    {
        foreach (var run in runs) run.Blob.Dispose();
        runs.Clear();
        runsBuiltFor = area;

        layout.BreaksAfter = BreaksAfter;
        layout.Break(Wraps ? area.Width / FontSize : float.PositiveInfinity);
        var size = runsSize = layout.Width * FontSize > area.Width + 1 ? MathF.Floor(area.Width / layout.Width) : FontSize;
        if (size < 1) return;
        var y = area.MidY - (layout.Lines.Count - 1) * LineHeight * size / 2 + BaselineDrop * size;
        foreach (var (start, end, width) in layout.Lines)
        {
            var x = TextAlign.Fit(area.Left, area.Width, width * size, isFixed: true).Start;
            for (var i = start; i < end;) i = AddRun(i, end, size, ref x, y);
            y += LineHeight * size;
        }
        if (runColours.Length != runs.Count) runColours = new SKColor[runs.Count];
    }

    /// <summary>Takes characters of one typeface and colour, and returns the index after them.</summary>
    private int AddRun(int start, int lineEnd, float size, ref float x, float y)
    {
        var characters = layout.Characters;
        var (face, colour) = (Glyph.Of(characters[start].Rune).Face, characters[start].Colour);
        var end = start + 1;
        var limit = ColoursEachCharacter ? end : lineEnd;
        while (end < limit && characters[end].Colour == colour && Glyph.Of(characters[end].Rune).Face == face) end++;

        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateRawHorizontalRun(Fonts.OfSize(size, face), end - start, y);
        for (var i = start; i < end; i++)
        {
            var glyph = Glyph.Of(characters[i].Rune);
            buffer.Glyphs[i - start] = glyph.Id;
            buffer.Positions[i - start] = x;
            x += glyph.Advance * size;
        }
        if (builder.Build() is { } blob) runs.Add((blob, colour, start));
        return end;
    }
}
