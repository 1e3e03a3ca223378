namespace Inkpeak.Art;

/// <summary>A figure made of parts, listed from back to front and drawn facing right, scaled to its height.</summary>
internal sealed class FigureRig : IFigure
{
    // Turned images blur, so parts are painted a little finer than they show.
    private const float Oversampling = 1.18f;
    private const float FlashSeconds = 0.08f;
    private const float NarrowestBody = 90;
    private const float ShadowSpread = 1.4f;

    private static readonly Cutout Shadow = new(pen => pen.Haze(0, 0, 50, 15, Palette.Ink.Faded(0.34f), blur: 3.5f));
    private static readonly SKPaint Veil = new();
    private static readonly SKPaint Flash = new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White.Faded(0.35f), SKBlendMode.SrcATop),
    };

    private readonly RigPart[] parts;
    private readonly float scale;
    private readonly float footprint;

    public FigureRig(float height, Gait gait, params RigPart?[] parts)
    {
        Gait = gait;
        this.parts = [.. parts.OfType<RigPart>()];
        var trunk = BoundsOf(this.parts.Where(part => part.Joint is Joint.Body or Joint.Head));
        scale = height / (Stance.Of(default, gait).Lift - trunk.Top);
        Height = height;
        Width = Math.Max(NarrowestBody, trunk.Width * scale);
        footprint = this.parts.Last(part => part.Joint == Joint.Body).Bounds.Width * scale * ShadowSpread;
        Extent = SKMatrix.CreateScale(scale, scale).MapRect(BoundsOf(this.parts));
        var radius = Math.Max(Extent.Width, Extent.Height) * 1.2f;
        Reach = new SKRect(-radius, -radius, radius, radius / 2);
    }

    public float Height { get; }

    public float Width { get; }

    /// <summary>All that the figure covers at rest, weapons and wings included.</summary>
    public SKRect Extent { get; }

    /// <summary>A box that no pose leaves.</summary>
    public SKRect Reach { get; }

    public Gait Gait { get; }

    public void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush)
    {
        var stance = Stance.Of(pose, Gait);
        if (stance.Fade >= 1 || canvas.QuickReject(Reach)) return;

        var resolution = Sprite.PixelsPerUnit(canvas);
        var saved = stance.Fade > 0 ? canvas.SaveLayer(Reach, VeilOf(1 - stance.Fade)) : canvas.Save();
        DrawShadow(canvas, resolution, brush);
        canvas.Scale(pose.FacesLeft ? -scale : scale, scale);
        canvas.Translate(stance.Lunge, -stance.Lift);
        canvas.RotateDegrees(stance.Topple);
        canvas.Skew(-float.DegreesToRadians(stance.Lean), 0);
        canvas.Scale(1 - stance.Stretch / 2, 1 + stance.Stretch);
        var skin = brush ?? (pose is { Action: FigureAction.Flinch, Seconds: < FlashSeconds } ? Flash : null);
        foreach (var part in parts)
        {
            canvas.Save();
            part.Place(canvas, stance);
            part.With(stance.Face).Draw(canvas, resolution * scale * Oversampling, skin);
            canvas.Restore();
        }
        canvas.RestoreToCount(saved);
    }

    public FigureRig Dyed(DyeBath bath) => new(Height, Gait, [.. parts.Select(part => part.Dyed(bath))]);

    /// <summary>Paints the figure at rest, with no cache and no shadow: for cards.</summary>
    public void Paint(SKCanvas canvas) => PaintParts(canvas, scale, SKPoint.Empty);

    /// <summary>Paints it with the middle of the head on the origin, at the size at which it was drawn: for portraits.</summary>
    public void PaintAroundHead(SKCanvas canvas) => PaintParts(canvas, 1, parts.First(part => part.Joint == Joint.Head).Pin);

    private static SKRect BoundsOf(IEnumerable<RigPart> parts) => parts.Select(part => part.Bounds).Aggregate(SKRect.Union);

    private static SKPaint VeilOf(float opacity)
    {
        Veil.Color = SKColors.White.Faded(opacity);
        return Veil;
    }

    private void PaintParts(SKCanvas canvas, float zoom, SKPoint origin)
    {
        foreach (var part in parts)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(zoom);
            canvas.Translate(part.Pin - origin);
            part.With(Countenance.Awake).Paint(canvas);
        }
    }

    private void DrawShadow(SKCanvas canvas, float resolution, SKPaint? brush)
    {
        canvas.Save();
        canvas.Scale(footprint / Shadow.Bounds.Width, (footprint + NarrowestBody) / 2 / Shadow.Bounds.Width);
        Shadow.Draw(canvas, resolution, brush);
        canvas.Restore();
    }
}
