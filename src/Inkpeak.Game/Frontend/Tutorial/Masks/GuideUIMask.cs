namespace Inkpeak.Game.Frontend;

/// <summary>Base of the masks: a shade over the whole canvas, whose hole opens wide and then closes in on the target.</summary>
public abstract class GuideUIMask : Component, IUIGuide
{
    private const float RimWidth = 5;
    private const float HaloWidth = 22;
    private const float PulseRate = 4;

    private static readonly SKColor Shade = Palette.Ink.Darker().Faded(0.72f);

    private readonly SKRoundRect outline = new();
    private GuideUIPenetrate _eventPenetrate;
    private SKRect targetBox;

    public Node? Target { get; private set; }

    public Node? CurrentCanvas { get; private set; }

    /// <summary>The bounds of the hole as it is now, in the canvas's box.</summary>
    public SKRect Hole => SKRect.Inflate(SKRect.Create(Centre, SKSize.Empty), HalfSize.X, HalfSize.Y);

    protected abstract Vector2 HalfSize { get; }

    protected abstract float CornerRadius { get; }

    private SKPoint Centre => new(targetBox.MidX, targetBox.MidY);

    public void SetTarget(Node target, Node canvas) => (Target, CurrentCanvas) = (target, canvas);

    /// <summary>Widens the hole to the farther corner of each of the canvas's diagonals, given their distances.</summary>
    protected abstract void Open(float rising, float falling);

    protected abstract void Shrink(Vector2 targetHalfSize);

    protected override Node Layout() => new Painter(Paint);

    protected override void OnCreate()
    {
        Node.BlocksPointer = true;
        _eventPenetrate = Node.AddComponent<GuideUIPenetrate>();
    }

    protected override void OnActivate()
    {
        _eventPenetrate.SetTargetImage(Target);
        MeasureTarget();
        if (CurrentCanvas is not { Box: var box }) return;
        Open(
            Math.Max(DistanceTo(box.Left, box.Bottom), DistanceTo(box.Right, box.Top)),
            Math.Max(DistanceTo(box.Left, box.Top), DistanceTo(box.Right, box.Bottom)));
    }

    protected override void OnLateFrame()
    {
        MeasureTarget();
        Shrink(new Vector2(targetBox.Width, targetBox.Height) / 2);
    }

    protected override void OnTeardown() => outline.Dispose();

    private float DistanceTo(float x, float y) => SKPoint.Distance(Centre, new SKPoint(x, y));

    private void MeasureTarget()
    {
        App.UpdateLayout();
        if (Target is { IsLive: true } && CurrentCanvas is not null) targetBox = Target.BoxIn(CurrentCanvas);
    }

    private void Paint(SKCanvas canvas, SKRect box, float opacity)
    {
        outline.SetRect(SKRect.Inflate(Hole, RimWidth, RimWidth), CornerRadius + RimWidth, CornerRadius + RimWidth);
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(box, Brush.Solid(Shade, opacity));

        // The clip hides the inner half of each line.
        var pulse = 0.3f + 0.15f * MathF.Sin(App.Time.Looping * PulseRate);
        canvas.DrawRoundRect(outline, Brush.Line(Palette.Gold, 2 * HaloWidth * pulse + 4 * RimWidth, pulse * opacity));
        canvas.DrawRoundRect(outline, Brush.Line(Palette.GoldBright, 2 * RimWidth, opacity));
    }
}
