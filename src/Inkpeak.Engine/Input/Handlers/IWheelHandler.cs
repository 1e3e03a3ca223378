namespace Inkpeak.Engine;

/// <summary>Hears the wheel turn over the node.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Returns false to leave the turn to a node further up.</summary>
    bool OnWheel(float notches);
}
