namespace Inkpeak.Engine;

/// <summary>Hears a press and a release on the same node with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
