namespace Inkpeak.Engine;

/// <summary>Hears a drag end over the node, before the dragged node hears of it.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}
