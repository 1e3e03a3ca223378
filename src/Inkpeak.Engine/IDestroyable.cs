namespace Inkpeak.Engine;

/// <summary>Something that can be destroyed while others still refer to it; timers drop its callbacks from then on.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
