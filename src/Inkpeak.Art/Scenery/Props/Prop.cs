namespace Inkpeak.Art;

/// <summary>A thing on the ground. Its painter works around the foot, so heights are negative.</summary>
internal sealed class Prop(float halfWidth, float height, Action<Easel> paint, int seed = 0, float depth = 24)
{
    private const float SmallestHouse = 200;

    public Sprite Sprite { get; } = new("prop", halfWidth * 2, height + depth, canvas =>
    {
        canvas.Translate(halfWidth, height);
        paint(new Easel(canvas, seed));
    })
    { Pivot = new(halfWidth, height) };

    /// <summary>Half the width of the shadow on the ground.</summary>
    public float Shadow { get; init; } = halfWidth * 0.9f;

    /// <summary>The pool of light that it casts on the ground, if any.</summary>
    public SKColor Light { get; init; }

    /// <summary>Lamps and crystals do; a house is only lit here and there.</summary>
    public bool Shines => Light.Alpha > 0 && halfWidth < SmallestHouse;

    public Flicker? Flicker { get; init; }

    /// <summary>How far it may stand from its cell's centre, in cells: nature strays, buildings do not.</summary>
    public float Stray { get; init; }

    /// <summary>Painted into the ground, to be walked over.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Its picture in the light of a mood.</summary>
    public Sprite In(Grade grade) => new(Sprite.Name, Sprite.Size.Width, Sprite.Size.Height, canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        grade.Begin(canvas);
        Sprite.Paint(canvas);
    })
    { Pivot = Sprite.Pivot };

    /// <summary>Natural variants from one painter, each with its own chance, size and facing.</summary>
    public static Prop[] Several(
        int count, float halfWidth, float height, Action<Easel> paint, SKColor light = default, Flicker? flicker = null) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var size = 1 - index * 0.3f / count;
            return new Prop(halfWidth * size, height * size, easel =>
            {
                easel.Canvas.Scale(index % 2 == 0 ? size : -size, size);
                paint(easel);
            }, seed: index * 31 + (int)height)
            { Stray = 0.9f, Light = light, Flicker = flicker };
        }),
    ];

    public static Prop Flat(float halfWidth, float halfDepth, Action<Easel> paint, SKColor light = default) =>
        new(halfWidth, halfDepth, paint, depth: halfDepth) { IsFlat = true, Shadow = 0, Light = light };
}
