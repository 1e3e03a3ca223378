namespace Inkpeak.Engine;

/// <summary>The running application. One runs at a time; <see cref="Start"/> forgets all about the one before.</summary>
public static class App
{
    public static Platform Platform { get; private set; } = new();

    public static FrameTime Time { get; private set; } = new();

    /// <summary>For presentation only, so that drawing never disturbs the rules' own draws.</summary>
    public static Random Random { get; private set; } = new(0);

    public static TimeProvider Clock => Platform.Clock;

    public static IFileStore Files => Platform.Files;

    public static IFileStore Resources => Platform.Resources;

    public static void Start(Platform platform)
    {
        Platform = platform;
        Time = new FrameTime();
        Random = new Random(platform.Seed);
    }

    /// <summary>Runs one frame of logic.</summary>
    public static void Step(float seconds) => Time.Advance(seconds);
}
