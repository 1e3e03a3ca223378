namespace Inkpeak.Engine;

/// <summary>
/// A window onto content that may be longer than itself, moved by the wheel or a touchpad, by dragging, or by its bar:
/// dragging the bar's thumb, or pressing the track beside it to move a page.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler, IPressHandler
{
    private const float WheelStep = 170;
    private const float PageShare = 0.9f;
    private const float PageSeconds = 0.2f;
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

    public Axis Axis => axis;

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

    /// <summary>A horizontal view takes a sideways turn, or else an ordinary one; a vertical view only an ordinary one.</summary>
    public bool OnWheel(float notches, float sideways)
    {
        var turn = axis == Axis.Horizontal && sideways != 0 ? -sideways : notches;
        // A short view, such as a dialog's message, would otherwise skip whole lines.
        var step = Math.Min(WheelStep, ViewLength / 2);
        return turn != 0 && GlideBy(-turn * step, WheelSeconds);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var pressed = ToLocal(pointer.PressPosition);
        if (MaxOffset <= 0 || !IsOnBar(pressed) || HasControlAt(pointer.PressPosition)) return;
        var along = axis == Axis.Vertical ? pressed.Y : pressed.X;
        var thumbStart = offset / MaxOffset * (ViewLength - BarLength);
        if (along < thumbStart) GlideBy(-ViewLength * PageShare, PageSeconds);
        else if (along > thumbStart + BarLength) GlideBy(ViewLength * PageShare, PageSeconds);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual bool OnBeginDrag(PointerEvent pointer)
    {
        var isVertical = Math.Abs(pointer.Delta.Y) >= Math.Abs(pointer.Delta.X);
        if (MaxOffset <= 0 || isVertical != (axis == Axis.Vertical)) return false;
        glide?.Kill();
        draggingBar = IsOnBar(ToLocal(pointer.PressPosition));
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

    /// <summary>Moves on from where a glide under way was heading; false when the view is at its end already.</summary>
    private bool GlideBy(float distance, float seconds)
    {
        var from = glide is { IsRunning: true } ? Math.Clamp(glideGoal, 0, MaxOffset) : offset;
        var goal = Math.Clamp(from + distance, 0, MaxOffset);
        if (goal == offset) return false;
        GlideTo(goal, seconds);
        return true;
    }

    private bool IsOnBar(SKPoint local) => axis == Axis.Vertical ? local.X > Frame.Width - BarGrip : local.Y > Frame.Height - BarGrip;

    // The grip is wider than the bar's lane, and what the content puts there comes first.
    private bool HasControlAt(Vector2 screen)
    {
        for (var node = PointerRouter.NodeAt(screen); node is not null && node != this; node = node.Parent)
        {
            if (node is Control || node.Get<IClickHandler>() is not null) return true;
        }
        return false;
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
