namespace Inkpeak.Engine;

/// <summary>
/// Marks a node, or a component of it, as taking the pointer. An event goes to the nearest node, from the one that
/// was hit upward, that has a handler of its kind; there every such handler gets it.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears the pointer go down on the node, and come up again wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on the same node with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Follows a press that moves.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Returns false to leave the drag to a node further up.</summary>
    bool OnBeginDrag(PointerEvent pointer) => true;

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a drag end over the node, before the dragged node hears of it.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over the node.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Returns false to leave the turn to a node further up.</summary>
    bool OnWheel(float notches);
}

/// <summary>Cuts holes into a node that takes the pointer.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screen);
}
