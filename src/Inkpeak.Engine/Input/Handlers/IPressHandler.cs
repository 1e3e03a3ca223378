namespace Inkpeak.Engine;

/// <summary>Hears the pointer go down on the node, and come up again wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
