namespace Inkpeak.Desktop;

/// <summary>Measures how long each frame took, and how long to rest so that frames keep an even beat.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a stall, or a laptop's sleep, the game moves on by no more than this.</summary>
    public const float LongestFrameSeconds = 0.25f;

    private readonly long started = clock.GetTimestamp();
    private TimeSpan frameBegan;
    private TimeSpan nextFrameDue;

    private TimeSpan Now => clock.GetElapsedTime(started);

    /// <summary>The seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var before = frameBegan;
        frameBegan = Now;
        return Math.Min((float)(frameBegan - before).TotalSeconds, LongestFrameSeconds);
    }

    /// <summary>The time left until the next frame. Oversleeping is made up for; a late frame is not chased.</summary>
    public TimeSpan Rest(int framesPerSecond)
    {
        var now = Now;
        nextFrameDue += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (nextFrameDue < now) nextFrameDue = now;
        return nextFrameDue - now;
    }
}
