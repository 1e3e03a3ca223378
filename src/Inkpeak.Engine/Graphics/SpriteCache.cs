using System.Diagnostics;

namespace Inkpeak.Engine;

/// <summary>
/// What the painted sprites cost together. Their memory is bounded: those unused for longest are freed. So is the time
/// that one frame of the interface spends on painting them: the rest wait for the next frames.
/// </summary>
public static class SpriteCache
{
    /// <summary>
    /// The bound, in pictures as large as the portrait that fits the window, or as the window where that is larger: the
    /// sprites grow with the one, and what covers the screen with the other.
    /// </summary>
    public const int ScreensKept = 40;

    /// <summary>
    /// In a large window that many screens would take hundreds of megabytes, so there the bound is this many bytes, and
    /// pictures that are seldom shown are painted again more often.
    /// </summary>
    public const long MostBytes = 160_000_000;

    private const int ScreensAtLeast = 2;

    private const int BytesPerPixel = 4;
    private const float ShareLeftAfterFreeing = 0.8f;

    private static readonly HashSet<IPictureHolder> Holders = [];
    private static long uses;
    private static TimeSpan? allowance;
    private static long? firstAsked;
    private static int paintersRunning;
    private static int paintingAll;

    public static long Bytes { get; private set; }

    /// <summary>Whether the frame that was drawn last had to leave something out.</summary>
    public static bool IsBehind { get; private set; }

    /// <summary>
    /// Ask before a slow first drawing in the interface. True means: leave it out, and ask again in the next frame.
    /// The first to ask in a frame is never put off, so even the slowest machine gets everything painted.
    /// </summary>
    public static bool PutsOff()
    {
        if (allowance is null || paintersRunning > 0 || paintingAll > 0) return false;
        var isLate = firstAsked is { } start && Stopwatch.GetElapsedTime(start) >= allowance;
        firstAsked ??= Stopwatch.GetTimestamp();
        IsBehind |= isLate;
        return isLate;
    }

    /// <summary>Draws with nothing put off, however long it takes: for painting unseen what is soon to be seen.</summary>
    public static void PaintAll(Action draw)
    {
        paintingAll++;
        try
        {
            draw();
        }
        finally
        {
            paintingAll--;
        }
    }

    internal static void BeginAllowance(TimeSpan? time) => (allowance, firstAsked, IsBehind) = (time, null, false);

    internal static void EndAllowance() => allowance = null;

    internal static long NextUse() => ++uses;

    /// <summary>Runs a painter. No sprite that it draws is put off, or the gap would be kept for good.</summary>
    internal static void Paint(Action<SKCanvas> paint, SKCanvas canvas)
    {
        paintersRunning++;
        try
        {
            paint(canvas);
        }
        finally
        {
            paintersRunning--;
        }
    }

    /// <summary>Whether a picture that can be made again from others may be kept without freeing any.</summary>
    internal static bool HasRoomFor(long bytes) => Bytes + bytes <= Bound * ShareLeftAfterFreeing;

    internal static void Add(IPictureHolder holder, SKImage image)
    {
        Holders.Add(holder);
        Bytes += SizeOf(image);
        var bound = Bound;
        if (Bytes <= bound || paintersRunning > 0) return;
        foreach (var other in Holders.OrderBy(other => other.LastUse).ToList())
        {
            if (Bytes <= bound * ShareLeftAfterFreeing) break;
            if (other != holder) other.Release();
        }
    }

    internal static void Free(SKImage image)
    {
        Bytes -= SizeOf(image);
        image.Dispose();
    }

    internal static void Forget(IPictureHolder holder) => Holders.Remove(holder);

    private static long Bound
    {
        get
        {
            var portrait = Screen.Reference * App.Screen.PixelsPerUnit;
            var screen = App.Screen.Pixels;
            var screenBytes = (long)screen.Width * screen.Height * BytesPerPixel;
            var wanted = Math.Max((long)(portrait.X * portrait.Y) * BytesPerPixel, screenBytes) * ScreensKept;
            // However large the window, there is room for what covers the screen and as much again.
            return Math.Max(Math.Min(wanted, MostBytes), screenBytes * ScreensAtLeast);
        }
    }

    private static long SizeOf(SKImage image) => (long)image.Width * image.Height * BytesPerPixel;
}
