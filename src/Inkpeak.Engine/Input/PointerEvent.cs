namespace Inkpeak.Engine;

/// <summary>The pointer as a handler sees it, in screen points.</summary>
/// <param name="Delta">The movement since the handler's last event.</param>
/// <param name="Dragged">The node being dragged, if any.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default, Node? Dragged = null)
{
    /// <summary>Which finger this is; the mouse is touch 0.</summary>
    public int PointerId { get; init; }
}
