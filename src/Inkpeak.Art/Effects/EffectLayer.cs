namespace Inkpeak.Art;

/// <summary>
/// One sprite's part in an effect, or a swarm of it. Pairs run from the first value to the second over the layer's
/// life, fast at first; angles are degrees clockwise from the right.
/// </summary>
internal sealed record EffectLayer(Sprite Sprite, float Life, float Start = 0)
{
    private const float GroundSlant = 0.45f;
    private const float FadeIn = 0.1f;
    private const float FadeOut = 0.45f;

    private static readonly SKRect Torso = new(-38, -60, 38, EffectLibrary.ChestHeight - 6);
    private static readonly SKPaint Brush = new();

    public int Count { get; init; } = 1;

    /// <summary>The time over which the copies start, one after another.</summary>
    public float Stagger { get; init; }

    public Vector2 At { get; init; }

    /// <summary>Half the box around <see cref="At"/> in which the copies start.</summary>
    public Vector2 Scatter { get; init; }

    public Vector2 Travel { get; init; }

    /// <summary>How far it has dropped by the end, gathering speed; negative rises.</summary>
    public float Fall { get; init; }

    /// <summary>The copies fan out evenly round a circle of this radius.</summary>
    public (float From, float To) Radius { get; init; }

    public float Orbit { get; init; }

    /// <summary>How much the copies differ in size, reach and direction, from 0 to 1.</summary>
    public float Variety { get; init; }

    public (float From, float To) Size { get; init; } = (1, 1);

    public (float From, float To) Turn { get; init; }

    /// <summary>Each copy points away from the centre.</summary>
    public bool Outward { get; init; }

    /// <summary>The circle of copies is level with the ground, and seen at a slant.</summary>
    public bool Level { get; init; }

    /// <summary>The sprite itself lies on the ground.</summary>
    public bool Lying { get; init; }

    /// <summary>Moves at an even pace and never fades: for the body of a loop.</summary>
    public bool Steady { get; init; }

    public float End => Start + Stagger + Life;

    public void Draw(SKCanvas canvas, float seconds, bool loops)
    {
        // One image serves every size, so that growing never repaints.
        var resolution = Sprite.PixelsPerUnit(canvas);
        for (var copy = 0; copy < Count; copy++)
        {
            var age = (seconds - Start - Stagger * copy / Count) / Life;
            if (loops) age -= MathF.Floor(age);
            if (age is >= 0 and < 1) DrawCopy(canvas, resolution, copy, age);
        }
    }

    private void DrawCopy(SKCanvas canvas, float resolution, int copy, float age)
    {
        var progress = Steady ? age : 1 - (1 - age) * (1 - age) * (1 - age);
        var bearing = (copy + Variety * Chance(copy, 0)) * 360 / Count + Orbit * progress;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        var reach = float.Lerp(Radius.From, Radius.To, progress) * (1 + Variety * 0.5f * Chance(copy, 1));
        var place = At + Scatter * new Vector2(Chance(copy, 2), Chance(copy, 3)) + Travel * progress
            + new Vector2(cos * reach, sin * reach * (Level ? GroundSlant : 1) + Fall * age * age);

        canvas.Save();

        // An effect is drawn over its unit, so a circle round the unit leaves the body out to seem to pass behind it.
        if (Lying && At.Y > 0) canvas.ClipRect(Torso, SKClipOperation.Difference);
        canvas.Translate(place.X, place.Y);
        if (Lying) canvas.Scale(1, GroundSlant);
        canvas.RotateDegrees(float.Lerp(Turn.From, Turn.To, progress) + (Outward ? bearing : 0));
        canvas.Scale(float.Lerp(Size.From, Size.To, progress) * (1 + Variety * 0.5f * Chance(copy, 4)));
        Brush.Color = SKColors.White.Faded(Steady ? 1 : MathF.Min(age / FadeIn, (1 - age) / FadeOut));
        Sprite.Draw(canvas, SKRect.Create(SKPoint.Empty - Sprite.Pivot, Sprite.Size), resolution, Brush);
        canvas.Restore();
    }

    private float Chance(int copy, int purpose) => Noise.At(copy, purpose, Count) * 2 - 1;
}
