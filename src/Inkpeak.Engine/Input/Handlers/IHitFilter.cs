namespace Inkpeak.Engine;

/// <summary>Cuts holes into a node that takes the pointer.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screen);
}
