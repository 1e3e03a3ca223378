using System.Reflection;

namespace Inkpeak.Desktop.Tests;

/// <summary>A button, a field and a list in the real window. It logs whatever happens to them, for the tests to wait on.</summary>
public sealed class SampleApp : Component
{
    public static readonly Vector2 ButtonCentre = new(540, 1400);
    public static readonly Vector2 FieldCentre = new(540, 800);
    public static readonly Vector2 ListCentre = new(540, 350);
    public static readonly SKColor ButtonColour = new(0xFFC03010);

    /// <summary>Set this variable of the environment to make the sample hang as it quits.</summary>
    public const string StallsOnQuit = "SAMPLE_STALLS_ON_QUIT";

    /// <summary>Set this variable of the environment to make the host fail after its first frame, outside the game.</summary>
    public const string BreaksTheHost = "SAMPLE_BREAKS_THE_HOST";

    /// <summary>Set this variable of the environment to make a thread of the sample's own fail once it has begun.</summary>
    public const string BreaksAThread = "SAMPLE_BREAKS_A_THREAD";

    private long framesDrawn;

    public static Assembly Program => typeof(SampleApp).Assembly;

    public static int Main(string[] args)
    {
        var icon = new Sprite("icon", 64, 64, canvas => canvas.Clear(ButtonColour));
        var breaks = Environment.GetEnvironmentVariable(BreaksTheHost) is not null;
        return new DesktopHost("Sample", icon, () => App.Canvas.AddComponent<SampleApp>())
        {
            AfterFrame = breaks ? _ => throw new InvalidOperationException("the host broke") : null,
        }.Run(args);
    }

    protected override Node Layout()
    {
        var button = new Button { Fill = ButtonColour };
        button.Clicked += () => Log.Info("clicked");
        var field = new TextField { Fill = SKColors.White };
        field.Changed += text => Log.Info($"field: [{text}]");
        var list = new ScrollView(new Node { Fill = SKColors.SteelBlue }.Sized(height: 3000)) { Fill = SKColors.Gray };
        list.Scrolled += () => LogEnd(list);
        return new Node().Containing(
            new Painter((_, _, _) => framesDrawn++), Put(button, ButtonCentre), Put(field, FieldCentre), Put(list, ListCentre, 300));
    }

    protected override void OnCreate()
    {
        Log.Open(Path.Combine(App.Platform.LogFolder!, "Sample.txt"));
        App.Screen.Resized += () => Log.Info($"resized: {App.Screen.Pixels.Width} x {App.Screen.Pixels.Height}");
    }

    protected override void OnBegin()
    {
        StartRoutine(Chime());
        StartRoutine(WatchForUndrawnFrames());
        if (Environment.GetEnvironmentVariable(BreaksAThread) is not null)
        {
            new Thread(() => throw new InvalidOperationException("a thread broke")) { IsBackground = true }.Start();
        }
    }

    protected override void OnAppQuit()
    {
        Log.Info("quitting");
        if (Environment.GetEnvironmentVariable(StallsOnQuit) is not null) Thread.Sleep(Timeout.Infinite);
    }

    private static Node Put(Node node, Vector2 centre, float height = 120) =>
        node.Sized(600, height).Centred().With(self => self.Position = centre - Screen.Reference / 2);

    private static void LogEnd(ScrollView list)
    {
        if (list.Offset == 0) Log.Info("list at its start");
        else if (list.Offset == list.MaxOffset) Log.Info("list at its end");
    }

    private IEnumerable<Wait> Chime()
    {
        var source = Node.AddComponent(new AudioSource { Clip = new AudioClip("chime", new float[AudioClip.SampleRate / 5]) });
        source.Play();
        while (source.IsPlaying) yield return Wait.Frame;
        Log.Info("chime ended");
    }

    private IEnumerable<Wait> WatchForUndrawnFrames()
    {
        for (var wasDrawn = true; ;)
        {
            var before = framesDrawn;
            yield return Wait.Frame;
            var isDrawn = framesDrawn > before;
            if (isDrawn != wasDrawn) Log.Info(isDrawn ? "drawing again" : "playing undrawn");
            wasDrawn = isDrawn;
        }
    }
}
