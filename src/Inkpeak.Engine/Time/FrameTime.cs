namespace Inkpeak.Engine;

/// <summary>The game clock, in seconds. It stands still within a frame.</summary>
public sealed class FrameTime
{
    /// <summary>How fast scaled time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start. A double, because a float loses whole frames after some days of play.</summary>
    public double Now { get; private set; }

    /// <summary><see cref="Now"/> for pictures that loop: it starts again each hour, so that a float keeps it smooth.</summary>
    public float Looping => (float)(Now % 3600);

    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += seconds;
        Now += Delta;
        FrameCount++;
    }
}
