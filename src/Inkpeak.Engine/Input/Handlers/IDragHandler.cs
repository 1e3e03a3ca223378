namespace Inkpeak.Engine;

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
