namespace Inkpeak.Game.Framework;

/// <summary>A stick on the screen that follows one finger. Its node is the area that can be touched.</summary>
/// <param name="handle">A child of the background.</param>
public abstract class JoystickBase(Node backGround, Node handle) : Component, IPressHandler, IDragHandler
{
    private readonly Vector2 restingPlace = backGround.Position;
    private int? fingerId;

    [Flags]
    public enum Direction
    {
        Horizontal = 1,
        Vertical = 2,
    }

    public float maxRadius { get; init; } = 100;

    public Direction activatedAxis { get; init; } = Direction.Horizontal | Direction.Vertical;

    /// <summary>Whether the background goes to the finger.</summary>
    public bool dynamic { get; init; } = true;

    /// <summary>Hears the deflection, which is at most 1 long.</summary>
    public Action<Vector2>? OnChanged { get; set; }

    /// <summary>Hears the screen point of the press, as <see cref="OnUp"/> does that of the release.</summary>
    public Action<Vector2>? OnDown { get; set; }

    public Action<Vector2>? OnUp { get; set; }

    protected Vector2 BackgroundCentre
    {
        get => backGround.ScreenCentre;
        set => backGround.Position += value - backGround.ScreenCentre;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (fingerId is not null) return;
        fingerId = pointer.PointerId;
        Grab(pointer.Position);
        OnDown?.Invoke(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (fingerId == pointer.PointerId) Follow(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (fingerId != pointer.PointerId) return;
        Reset();
        OnUp?.Invoke(pointer.Position);
    }

    protected virtual void Grab(Vector2 point)
    {
    }

    protected abstract void Follow(PointerEvent pointer);

    protected virtual void Reset() => (backGround.Position, handle.Position, fingerId) = (restingPlace, Vector2.Zero, null);

    protected override void OnDeactivate() => Reset();

    /// <summary>Moves the handle as far along the pull as it can go, and returns the deflection.</summary>
    protected Vector2 Deflect(Vector2 pull)
    {
        var axes = new Vector2(
            activatedAxis.HasFlag(Direction.Horizontal) ? 1 : 0,
            activatedAxis.HasFlag(Direction.Vertical) ? 1 : 0);
        var deflection = axes * pull / Math.Max(maxRadius, pull.Length());
        handle.Position = deflection * maxRadius;
        return deflection;
    }
}
