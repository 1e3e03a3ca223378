namespace Inkpeak.Game.View;

/// <summary>A figure that stands on the stage, with what it wears and the points on it where other things hang.</summary>
public sealed class UnitBody : Actor
{
    private const float ChestShare = 0.48f;
    private const float HeadGap = 8;
    private const float GapOverName = 96;
    private const float GapOverPlate = 40;
    private const float PickMargin = 18;
    private const float RingWidth = 130;

    // At full strength a tint would drown the figure's own colours.
    private const float TintStrength = 0.42f;

    // Keeps a herd from breathing in step.
    private readonly float phase = App.Random.NextSingle() * 10;

    public UnitBody() : base(layer: StageLayer.Standing) => AddRange([TargetRing, Chest, Head]);

    public Animator Animator { get; } = new();

    public IFigure? Figure
    {
        get;
        set
        {
            field = value;
            var (width, height) = (value?.Width ?? 0, value?.Height ?? 0);
            Bulk = new Vector2(width, height) / World.UnitSize;
            Chest.Position = new Vector2(0, height * ChestShare / World.UnitSize);
            Head.Position = new Vector2(0, (height + HeadGap) / World.UnitSize);
            TargetRing.Scale = Math.Clamp(width / RingWidth, 1, 2);
            PickBox = SKRect.Inflate(new SKRect(-width / 2, -height, width / 2, 0), PickMargin, PickMargin);
        }
    }

    /// <summary>The figure's width and height, in world units.</summary>
    public Vector2 Bulk { get; private set; }

    /// <summary>Holds the effects of casts and hits.</summary>
    public Actor Chest { get; } = new(nameof(Chest));

    /// <summary>Holds the name and the bar.</summary>
    public Actor Head { get; } = new(nameof(Head));

    public Actor TargetRing { get; } = new EffectActor("target-ring", StageLayer.Marks).Hidden();

    /// <summary>
    /// Where floating numbers start: as near the head as the labels allow, or they seem to be another's, and above a
    /// plate that a title or a second line makes taller.
    /// </summary>
    public Vector2 NumberOrigin =>
        Head.WorldPosition + PlateAside + new Vector2(0, MathF.Max(GapOverName, PlateHeight + GapOverPlate) / World.UnitSize);

    /// <summary>How far the plate reaches above the head, in canvas units; 0 for a unit without one.</summary>
    public float PlateHeight { get; set; }

    /// <summary>How far the plate over the head has stepped aside in a crowd, in world units.</summary>
    public Vector2 PlateAside { get; set; }

    public SKColor Tint { get; set; } = SKColors.White;

    public IEffect? Aura { get; set; }

    public IEffect? Wings { get; set; }

    public IEffect? Shield { get; set; }

    public IEffect? Pill { get; set; }

    public IEffect? Ward { get; set; }

    public FigurePose Pose => Animator.Pose(App.Time.Looping + phase);

    /// <summary>Forgets all about the unit that used this body last.</summary>
    public void Reset()
    {
        Animator.Reset();
        Aura = Wings = Shield = Pill = Ward = null;
        Tint = SKColors.White;
        Opacity = Head.Opacity = 1;
        TargetRing.Active = false;
        PlateAside = Vector2.Zero;
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var seconds = App.Time.Looping + phase;
        if (Figure is not null) SceneCtrl.Instance?.Scenery?.DrawFooting(canvas, Position, Figure.Width, seconds);
        Aura?.Draw(canvas, seconds);
        Wings?.Draw(canvas, seconds);
        var tint = Tint == SKColors.White ? Tint : SKColors.White.Mix(Tint, TintStrength);
        Figure?.Draw(canvas, Pose, Brush.ForImage(opacity, tint));
        Shield?.Draw(canvas, seconds);
        Pill?.Draw(canvas, seconds);
        Ward?.Draw(canvas, seconds);
    }
}
