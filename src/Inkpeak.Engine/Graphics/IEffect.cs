namespace Inkpeak.Engine;

/// <summary>
/// A moving picture that is a pure function of time: a cast, a hit, a projectile, a pair of wings.
/// It draws in canvas units, y down, around the origin, pointing right.
/// </summary>
public interface IEffect
{
    /// <summary>Seconds until nothing is left to see; infinity for one that loops.</summary>
    float Duration { get; }

    void Draw(SKCanvas canvas, float seconds);
}
