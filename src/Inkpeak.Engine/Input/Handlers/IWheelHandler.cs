namespace Inkpeak.Engine;

/// <summary>Hears the wheel turn over the node.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Returns false to leave the turn to a node further up.</summary>
    /// <param name="sideways">Positive when the wheel tilts, or two fingers move, to the right.</param>
    bool OnWheel(float notches, float sideways);
}
