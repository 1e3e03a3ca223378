namespace Inkpeak.Engine.Tests;

/// <summary>A fresh engine for each test, worked through the real input path. An error left in the log fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 64f;

    protected EngineTest()
    {
        App.Start(new Platform { Shell = Shell });
        Log.Written += Record;
    }

    protected HeadlessShell Shell { get; } = new();

    protected List<string> Errors { get; } = [];

    /// <summary>What the test's callbacks have reported since the last <see cref="AssertHeard"/>.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Assert.Empty(Errors);
    }

    /// <summary>Puts a node on the canvas, in a box counted from the top left.</summary>
    protected static T Show<T>(T node, float left = 0, float top = 0, float width = 400, float height = 400) where T : Node
    {
        App.Canvas.Add(node.Sized(width, height).Aligned(Align.Start, Align.Start).Margined(new Edges(left, top, 0, 0)));
        App.UpdateLayout();
        return node;
    }

    /// <summary>A point counted from the top left, as a screen point.</summary>
    protected static Vector2 Point(float x, float y) => new(x, App.Screen.Size.Y - y);

    protected static void Run(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameSeconds) App.Step(FrameSeconds);
    }

    /// <summary>Plays the events within one frame.</summary>
    protected static void Play(params InputEvent[] events)
    {
        foreach (var input in events) App.Input.Post(input);
        App.Step(FrameSeconds);
    }

    protected static void Click(Vector2 point) =>
        Play(new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));

    protected static void Click(Node node)
    {
        App.UpdateLayout();
        Click(node.ScreenCentre);
    }

    /// <summary>Comes to rest before letting go, so that nothing is flung.</summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        Play(new InputEvent.PointerPressed(from), new InputEvent.PointerMoved((from + to) / 2), new InputEvent.PointerMoved(to));
        Run(0.25f);
        Play(new InputEvent.PointerReleased(to));
    }

    /// <summary>The frame with one pixel to a canvas unit.</summary>
    protected static SKBitmap Render()
    {
        App.Screen.Resize((int)Screen.Reference.X, (int)Screen.Reference.Y);
        var picture = new SKBitmap(App.Screen.Pixels.Width, App.Screen.Pixels.Height);
        using var canvas = new SKCanvas(picture);
        App.Draw(canvas);
        return picture;
    }

    protected Button NewButton(string name) => new Button { Name = name }.With(button => button.Clicked += () => Heard.Add(name));

    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected void AssertOneError(string text)
    {
        Assert.Contains(text, Assert.Single(Errors));
        Errors.Clear();
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
    }
}
