/*
 * Turns path data and simple shapes into paint on one canvas, in the local units that At and
 * Stretched set up. The shape methods build a path and hand it to a private painter: Ink for
 * outlined and shaded shapes, Wash for flat colour, Trace for lines. The painter owns and disposes
 * the path, records its box through Cover and colours it through Tone. Covered only grows, so read
 * it once the drawing is done.
 */
namespace Inkpeak.Art;

/// <summary>Draws in the figures' style: outlined shapes with a lit rim and a crisp shade. Paths are SVG path data.</summary>
internal sealed partial class FigurePen(SKCanvas canvas, Countenance face = Countenance.Awake, DyeBath? dye = null)
{
    private const float Outline = 5.7f;

    /// <summary>
    /// The first byte is alpha, about 23 percent for the shade and a third for the rim. Neither
    /// passes through Tone, so dye and dimming leave them alone.
    /// </summary>
    private static readonly SKColor Shade = new(0x3A2A2058);
    private static readonly SKColor Rim = new(0x55FFFFF0);

    private bool marking;
    private float dimming;

    public Countenance Face => face;

    /// <summary>The box around everything drawn so far.</summary>
    public SKRect Covered { get; private set; }

    /// <param name="markings">Painted inside the shape, under its shading.</param>
    public void Shape(string path, SKColor colour, Action? markings = null) => Ink(Shapes.Svg(path), colour, markings);

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor colour, Action? markings = null) =>
        Ink(Shapes.Oval(x, y, radiusX, radiusY), colour, markings);

    public void Ball(float x, float y, float radius, SKColor colour, Action? markings = null) =>
        Oval(x, y, radius, radius, colour, markings);

    public void Box(float x, float y, float width, float height, float corner, SKColor colour, Action? markings = null) =>
        Ink(Shapes.Box(x, y, width, height, corner), colour, markings);

    /// <summary>Colour with no outline and no shading.</summary>
    public void Patch(string path, SKColor colour) => Wash(Shapes.Svg(path), colour);

    public void Spot(float x, float y, float radiusX, float radiusY, SKColor colour) => Haze(x, y, radiusX, radiusY, colour, 0);

    public void Dot(float x, float y, float radius, SKColor colour) => Spot(x, y, radius, radius, colour);

    public void Haze(float x, float y, float radiusX, float radiusY, SKColor colour, float blur) =>
        Wash(Shapes.Oval(x, y, radiusX, radiusY), colour, blur);

    public void Line(string path, SKColor colour, float width = 2.4f) => Trace(Shapes.Svg(path), colour, width);

    public void Ring(float x, float y, float radius, SKColor colour, float width = 2.4f) =>
        Trace(Shapes.Circle(x, y, radius), colour, width);

    public void Glow(float x, float y, float radius, SKColor colour)
    {
        Cover(new SKRect(x, y, x, y), radius);
        // Light is dyed but does not go through Tone, so Far does not darken it.
        canvas.Glow(x, y, radius, dye?.Dip(colour) ?? colour);
    }

    /// <summary>Draws around another origin, scaled and turned clockwise.</summary>
    public void At(float x, float y, Action draw, float size = 1, float turn = 0) => canvas.At(x, y, size, draw, turn);

    public void Stretched(float across, float down, Action draw) => canvas.Stretched(across, down, draw);

    public void Flipped(Action draw) => Stretched(-1, 1, draw);

    /// <summary>Draws a thing and its mirror image about the upright line through <paramref name="axis"/>.</summary>
    public void Pair(float axis, Action draw) => At(axis, 0, () =>
    {
        // The mirror image goes first, so the thing itself lies on top where they meet.
        Flipped(draw);
        draw();
    });

    /// <summary>Draws a thing several times, turned evenly from one angle to another about (x, y).</summary>
    public void Fan(float x, float y, int count, float from, float to, Action draw)
    {
        // Both ends are included: 5 from -56 to 56 gives -56, -28, 0, 28 and 56. The division
        // needs a count of at least 2.
        for (var i = 0; i < count; i++) At(x, y, draw, turn: float.Lerp(from, to, i / (count - 1f)));
    }

    /// <summary>Draws darker: for limbs on the far side.</summary>
    public void Far(Action draw)
    {
        var before = dimming;
        dimming = 0.2f;
        draw();
        dimming = before;
    }

    private SKColor Tone(SKColor colour) => (dye?.Dip(colour) ?? colour).Darker(dimming);

    private void Ink(SKPath shape, SKColor colour, Action? markings)
    {
        using var owned = shape;
        var box = shape.TightBounds;
        Cover(box, Outline);
        var tone = Tone(colour);
        // The fill then hides the inner half of the stroke, leaving about 2.85 of the 5.7 outside
        // the edge.
        canvas.Stroke(shape, tone.Darker(0.88f), Outline);
        canvas.Fill(shape, tone.Lighter(0.12f), tone.Darker(0.05f));
        // A 40 by 20 shape gets 20 * 0.13 = 2.6. The clamp takes over when the smaller side is
        // under about 11 or over about 61.
        var depth = Math.Clamp(Math.Min(box.Width, box.Height) * 0.13f, 1.4f, 8);
        canvas.Inside(shape, () =>
        {
            // A marking may be an inked shape with markings of its own. Putting back the old
            // value, not false, keeps the outer shape's later markings out of Covered.
            var nested = marking;
            marking = true;
            markings?.Invoke();
            marking = nested;
            canvas.Crescent(shape, depth * 0.6f, -depth, Shade);
            canvas.Crescent(shape, -depth * 0.2f, depth * 0.34f, Rim);
        });
    }

    private void Wash(SKPath shape, SKColor colour, float blur = 0)
    {
        using var owned = shape;
        Cover(shape.TightBounds, 1 + blur * 2.5f);
        canvas.Fill(shape, Tone(colour), blur);
    }

    private void Trace(SKPath shape, SKColor colour, float width)
    {
        using var owned = shape;
        Cover(shape.TightBounds, width);
        canvas.Stroke(shape, Tone(colour), width);
    }

    private void Cover(SKRect box, float margin)
    {
        // Markings stay inside a shape whose box is already counted.
        if (marking) return;
        // The matrix takes the box from local to canvas units, so that boxes drawn around
        // different origins can be joined.
        var placed = canvas.TotalMatrix.MapRect(SKRect.Inflate(box, margin, margin));
        // An empty box is replaced, as a union with it would stretch the result to (0, 0).
        Covered = Covered.IsEmpty ? placed : SKRect.Union(Covered, placed);
    }
}
