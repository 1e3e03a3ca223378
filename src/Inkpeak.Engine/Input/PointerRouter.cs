namespace Inkpeak.Engine;

/// <summary>Turns the pointer's moves, presses and releases into the interface's clicks, drags and drops.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private readonly List<Vector2> stageTaps = [];
    private Vector2 pressPosition;
    private Node? pressed;
    private Node? pressTarget;
    private Node? clickTarget;
    private (Node Node, IDragHandler Handler)? drag;
    private bool dragOffered;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 Motion { get; private set; }

    /// <summary>How far the wheel turned in this frame, whether or not a node took the turn.</summary>
    public float WheelNotches { get; private set; }

    /// <summary>The node that lay under the pointer when it last moved or was released.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>Whether the pointer is over the window; a press or a move brings it back.</summary>
    public bool IsInWindow { get; private set; } = true;

    /// <summary>The node that a release would click.</summary>
    public Node? Armed => drag is null ? clickTarget : null;

    /// <summary>The presses of this frame that no part of the interface took.</summary>
    public IReadOnlyList<Vector2> StageTaps => stageTaps;

    /// <summary>The topmost node of the interface that takes the pointer at a screen point.</summary>
    public static Node? NodeAt(Vector2 screen)
    {
        App.UpdateLayout();
        return App.Canvas.HitTest(App.Screen.Flip(screen), screen);
    }

    internal void BeginFrame()
    {
        stageTaps.Clear();
        (Motion, WheelNotches) = (Vector2.Zero, 0);
    }

    internal void Move(Vector2 position)
    {
        var delta = position - Position;
        Motion += delta;
        Position = position;
        IsInWindow = true;
        Hovered = NodeAt(position);
        if (drag is { Node.IsDestroyed: false } active)
        {
            active.Handler.OnDrag(Event(delta));
        }
        else if (pressed is { IsLive: true } && !dragOffered && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            OfferDrag(pressed);
        }
    }

    internal void Press(Vector2 position)
    {
        // A release that the window never saw must not leave a drag hanging.
        if (IsDown) Finish(over: null);
        Position = pressPosition = position;
        IsDown = IsInWindow = true;
        Hovered = pressed = NodeAt(position);
        pressTarget = Nearest<IPressHandler>(pressed);
        clickTarget = Nearest<IClickHandler>(pressed);
        if (pressed is null) stageTaps.Add(position);
        foreach (var handler in Handlers<IPressHandler>(pressTarget)) handler.OnPointerDown(Event());
    }

    internal void Release(Vector2 position)
    {
        if (!IsDown) return;
        Move(position);
        Finish(Hovered);
        Hovered = NodeAt(position);
    }

    /// <summary>A held button keeps the pointer in play, as the window goes on hearing it.</summary>
    internal void Leave()
    {
        if (IsDown) return;
        IsInWindow = false;
        Hovered = null;
    }

    internal void Wheel(Vector2 position, float notches, float sideways)
    {
        WheelNotches += notches;
        for (var node = NodeAt(position); node is not null; node = node.Parent)
        {
            if (node.Get<IWheelHandler>()?.OnWheel(notches, sideways) == true) return;
        }
    }

    private static Node? Nearest<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is null) node = node.Parent;
        return node;
    }

    private static List<T> Handlers<T>(Node? node) =>
        node is { IsDestroyed: false } ? [.. node.Components.Prepend<object>(node).OfType<T>()] : [];

    private void OfferDrag(Node start)
    {
        dragOffered = true;
        var pointer = Event(Position - pressPosition);
        for (var node = start; node is not null; node = node.Parent)
        {
            if (Handlers<IDragHandler>(node).Find(handler => handler.OnBeginDrag(pointer)) is not { } taker) continue;
            drag = (node, taker);
            taker.OnDrag(pointer with { Dragged = node });
            return;
        }
    }

    private void Finish(Node? over)
    {
        var (pointer, wasPressed, wasArmed, wasDragged) = (Event(), pressTarget, Armed, drag);
        pressed = pressTarget = clickTarget = null;
        drag = null;
        IsDown = dragOffered = false;

        foreach (var handler in Handlers<IPressHandler>(wasPressed)) handler.OnPointerUp(pointer);
        if (wasDragged is { Node.IsDestroyed: false } ended)
        {
            foreach (var handler in Handlers<IDropHandler>(Nearest<IDropHandler>(over))) handler.OnDrop(pointer);
            ended.Handler.OnEndDrag(pointer);
        }
        else if (wasArmed is not (null or Control { Interactable: false }) && wasArmed == Nearest<IClickHandler>(over))
        {
            foreach (var handler in Handlers<IClickHandler>(wasArmed)) handler.OnClick(pointer);
        }
    }

    private PointerEvent Event(Vector2 delta = default) => new(Position, pressPosition, delta, drag?.Node);
}
