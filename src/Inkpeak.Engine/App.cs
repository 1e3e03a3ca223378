namespace Inkpeak.Engine;

/// <summary>
/// The running application. A host starts it, feeds <see cref="Input"/>, and calls <see cref="Step"/> and
/// <see cref="Draw"/> each frame. One runs at a time; <see cref="Start"/> forgets all about the one before.
/// </summary>
public static class App
{
    private static readonly SKColor Void = new(0xFF172223);

    private static bool hasQuit;
    private static bool isLayingOut;

    static App()
    {
        // Without this Skia never looks for the processor's wider instructions, and draws at about half its speed.
        SKGraphics.Init();
        Start(new Platform());
    }

    public static Platform Platform { get; private set; } = null!;

    public static FrameTime Time { get; private set; } = null!;

    /// <summary>For presentation only, so that drawing never disturbs the rules' own draws.</summary>
    public static Random Random { get; private set; } = null!;

    public static Screen Screen { get; private set; } = null!;

    public static InputSystem Input { get; private set; } = null!;

    public static AudioMixer Audio { get; private set; } = null!;

    public static Prefs Prefs { get; private set; } = null!;

    public static Scheduler Scheduler { get; private set; } = null!;

    /// <summary>The permanent scene. Of its children only <see cref="Stage"/> and <see cref="Canvas"/> are drawn.</summary>
    public static Node Root { get; private set; } = null!;

    public static Stage Stage { get; private set; } = null!;

    public static SceneSet Scenes { get; private set; } = null!;

    /// <summary>The interface, as large as the screen, in front of the stage.</summary>
    public static Node Canvas { get; private set; } = null!;

    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Asked by <see cref="RequestQuit"/> whether the quit may go on. False holds it, for an application that must first
    /// ask the player something; it then quits as the player chooses. A host that cannot wait, as on a signal, calls
    /// <see cref="Quit"/> without asking.
    /// </summary>
    public static Func<bool>? QuitCheck { get; set; }

    public static TimeProvider Clock => Platform.Clock;

    public static IFileStore Files => Platform.Files;

    public static IFileStore Resources => Platform.Resources;

    public static void Start(Platform platform)
    {
        Platform = platform;
        Time = new FrameTime();
        Random = new Random(platform.Seed);
        Screen = new Screen();
        Input = new InputSystem();
        Audio = new AudioMixer();
        Prefs = new Prefs(platform.Files);
        Scheduler = new Scheduler();
        Root = Node.CreateRoot();
        Stage = Root.Add(new Stage { Backdrop = Void });
        Scenes = new SceneSet(Stage);
        Canvas = Root.Add(new Node("Canvas"));
        QuitRequested = hasQuit = false;
        QuitCheck = null;
    }

    /// <summary>Runs one frame of logic: the input that has gathered, then components, routines and tweens.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.RunFrame();
        Scheduler.RunFrame();
        Audio.RunFrame(seconds);
        Prefs.RunFrame(seconds);
    }

    /// <summary>Draws the frame onto a canvas of <see cref="Screen.Pixels"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var depth = canvas.Save();
        // The stage clears what it does not cover.
        if (!Stage.Active || Stage.Opacity <= 0) canvas.Clear(Void);
        canvas.Scale(Screen.PixelsPerUnit);
        Guard.Run(canvas, static canvas =>
        {
            UpdateLayout();
            Stage.Place(SKRect.Empty);
            SpriteCache.BeginAllowance(Platform.StagePaintingAllowance);
            Stage.Draw(canvas, 1);
            SpriteCache.BeginAllowance(Platform.PaintingAllowance);
            Canvas.Draw(canvas, 1);
        });
        SpriteCache.EndAllowance();
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Brings every <see cref="Node.Frame"/> of the interface up to date. Drawing and input do this themselves.
    /// </summary>
    public static void UpdateLayout()
    {
        // Laying out runs the game's callbacks, such as a list's binding, and they may ask for a layout themselves.
        // What they throw stops here, for the first to ask after a change may be the input, outside any callback.
        if (isLayingOut) return;
        isLayingOut = true;
        Guard.Run(Canvas, static canvas => canvas.Place(SKRect.Create(Screen.Size.X, Screen.Size.Y)));
        isLayingOut = false;
    }

    /// <summary>
    /// Asks the host to end its loop and call <see cref="Quit"/>, once <see cref="QuitCheck"/> lets it; an answer that the
    /// player has given already needs no check.
    /// </summary>
    public static void RequestQuit(bool check = true)
    {
        if (check && QuitCheck?.Invoke() == false) return;
        QuitRequested = true;
    }

    /// <summary>
    /// Tells every component that the application ends, once however often it is called, and destroys the scene.
    /// </summary>
    public static void Quit()
    {
        if (hasQuit) return;
        hasQuit = true;
        foreach (var component in Root.Subtree().SelectMany(node => node.Components).ToList()) component.Quit();
        Root.Clear();
        Prefs.Save();
    }
}
