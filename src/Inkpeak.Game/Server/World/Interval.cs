namespace Inkpeak.Game.Server;

/// <summary>Counts frame time up to a period, then starts again from nothing.</summary>
internal sealed class Interval(float period)
{
    private float elapsed;

    public bool Elapses(float dt)
    {
        elapsed += dt;
        if (elapsed < period) return false;
        elapsed = 0;
        return true;
    }
}
