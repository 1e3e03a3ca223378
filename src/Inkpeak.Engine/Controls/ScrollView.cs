namespace Inkpeak.Engine;

/// <summary>A window onto content that may be longer than itself, moved by the wheel, by dragging or by its bar.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 170;
    private const float WheelSeconds = 0.12f;
    private const float GlideSeconds = 0.5f;
    private const float BarWidth = 8;
    private const float BarLane = 14;
    private const float BarGrip = 28;
    private const float ShortestBar = 60;

    private static readonly SKColor BarColour = new(0xB09C7730);

    private readonly Axis axis;
    private float offset;
    private float glideGoal;
    private float speed;
    private double lastDragAt;
    private bool draggingBar;
    private Tween? glide;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        this.axis = axis;
        Content = Add(content);
        Clips = true;
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>Shown over the view while the content has no active children.</summary>
    public Node? Placeholder
    {
        get;
        set
        {
            field?.Destroy();
            field = value is null ? null : Add(value);
        }
    }

    /// <summary>How far the content has moved from its start. It outlasts a rebuild of the content.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            glide?.Kill();
            App.UpdateLayout();
            Move(value);
        }
    }

    public float MaxOffset { get; private set; }

    public bool IsDragging { get; private set; }

    public float ViewLength => axis.Along(Frame.Size);

    protected internal override bool CanBeSqueezed => axis == Axis.Vertical && Height is null;

    private float BarLength => Math.Max(ShortestBar, ViewLength * ViewLength / (ViewLength + MaxOffset));

    public void ScrollToEnd() => Offset = float.MaxValue;

    /// <summary>Scrolls no farther than it takes for a node of the content to show.</summary>
    public void Reveal(Node node)
    {
        App.UpdateLayout();
        var box = node.BoxIn(this);
        var (start, end) = axis == Axis.Vertical ? (box.Top, box.Bottom) : (box.Left, box.Right);
        Offset += Math.Min(start, Math.Max(0, end - ViewLength));
    }

    public Tween GlideTo(float goal, float seconds)
    {
        glide?.Kill();
        glideGoal = goal;
        var from = offset;
        return glide = new Tween(this, seconds, t => Move(float.Lerp(from, goal, t))).Eased(Ease.OutCubic).Unscaled();
    }

    public bool OnWheel(float notches)
    {
        var from = glide is { IsRunning: true } ? Math.Clamp(glideGoal, 0, MaxOffset) : offset;
        var goal = Math.Clamp(from - notches * WheelStep, 0, MaxOffset);
        if (goal == offset) return false;
        GlideTo(goal, WheelSeconds);
        return true;
    }

    public virtual bool OnBeginDrag(PointerEvent pointer)
    {
        var isVertical = Math.Abs(pointer.Delta.Y) >= Math.Abs(pointer.Delta.X);
        if (MaxOffset <= 0 || isVertical != (axis == Axis.Vertical)) return false;
        glide?.Kill();
        var pressed = ToLocal(pointer.PressPosition);
        draggingBar = axis == Axis.Vertical ? pressed.X > Frame.Width - BarGrip : pressed.Y > Frame.Height - BarGrip;
        speed = 0;
        return IsDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var pull = axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X;
        if (pull == 0) return;
        Move(offset + (draggingBar ? -pull * MaxOffset / Math.Max(1, ViewLength - BarLength) : pull));
        speed = float.Lerp(speed, pull / Math.Max(App.Time.UnscaledDelta, 0.008f), 0.5f);
        lastDragAt = App.Time.UnscaledNow;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        var wasFlung = !draggingBar && App.Time.UnscaledNow - lastDragAt < 0.06;
        if (wasFlung) GlideTo(Math.Clamp(offset + speed * GlideSeconds / 3, 0, MaxOffset), GlideSeconds);
    }

    protected override SKSize MeasureContent(SKSize room)
    {
        var shown = IsEmpty && Placeholder is not null ? Placeholder : Content;
        var wish = shown.Measure(axis.Size(float.PositiveInfinity, axis.Across(room)));
        return axis.Size(Math.Min(axis.Along(wish), axis.Along(room)), axis.Across(wish));
    }

    protected override void ArrangeContent(SKRect area)
    {
        if (axis == Axis.Vertical && ContentLength(area) >= area.Height + 1) area.Right -= BarLane;
        var length = ContentLength(area);
        MaxOffset = Math.Max(0, length - axis.Along(area.Size));
        Content.Place(axis.Slice(area, 0, Math.Max(length, axis.Along(area.Size))));
        Move(offset);
        Placeholder?.Active = IsEmpty;
        Placeholder?.Place(area);
    }

    protected virtual bool IsEmpty => !Content.Children.Any(child => child.Active);

    protected internal override void DrawContent(SKCanvas canvas, float opacity)
    {
        base.DrawContent(canvas, opacity);
        if (MaxOffset < 1) return;
        var bar = axis.Slice(Box, offset / MaxOffset * (ViewLength - BarLength), BarLength);
        if (axis == Axis.Vertical) bar.Left = bar.Right - BarWidth;
        else bar.Top = bar.Bottom - BarWidth;
        canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, Brush.Solid(BarColour, opacity));
    }

    private float ContentLength(SKRect area) =>
        axis.Along(Content.Measure(axis.Size(float.PositiveInfinity, axis.Across(area.Size))));

    private void Move(float to)
    {
        var before = offset;
        offset = Math.Clamp(to, 0, MaxOffset);
        Content.Position = axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        if (offset != before) Scrolled?.Invoke();
    }
}
