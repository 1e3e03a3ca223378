using Inkpeak.Game.Protocol;

namespace Inkpeak.Desktop.Tests;

/// <summary>
/// Plays the game's window with the help of a second copy that has no display and takes every step first. That copy knows
/// where a control lies and how it looks; the window is clicked there once it shows the same, however long that takes.
/// </summary>
public sealed class Understudy : IDisposable
{
    private const float RestSeconds = 6;

    /// <summary>Left out of a comparison, because what lies beside a control need not agree.</summary>
    private const float Rim = 4;

    // The two copies are drawn by different means, and a petal or a caret may be in one picture only.
    private const int ChannelTolerance = 40;
    private const float ShareAllowedToDiffer = 0.03f;

    private static readonly Vector2 Sign = new(130, 90);

    private readonly DrivenWindow window;

    /// <param name="role">The saved role that the window's data folder holds too, made by <see cref="HeadlessGame.Prepare"/>.</param>
    public Understudy(DrivenWindow window, Action<RoleData>? role = null)
    {
        this.window = window;
        if (role is not null) Game.Prepare(role);
        Game.Boot();
        App.Screen.Resize(window.Pixels.Width, window.Pixels.Height);
    }

    public HeadlessGame Game { get; } = new();

    /// <summary>Clicks the control that <see cref="HeadlessGame.Tap"/> would.</summary>
    public Understudy Tap(string text)
    {
        var control = Game.Run(RestSeconds).Locate(text);
        WaitToSee(control);
        return Click(control.ScreenCentre);
    }

    /// <summary>Clicks a point of the stage, once the sign over a head shows that the window's camera has caught up.</summary>
    public Understudy TapWorld(Vector2 world, Actor head)
    {
        Game.Run(RestSeconds);
        // A camera never quite comes to rest, so the lettering may be a pixel off.
        WaitToSee(App.Stage.Camera.WorldToScreen(head.WorldPosition) + new Vector2(0, Sign.Y / 2), Sign, slack: 1);
        return Click(App.Stage.Camera.WorldToScreen(world));
    }

    /// <summary>Replaces the text of the field that has the focus.</summary>
    public Understudy Type(string text)
    {
        Game.Type(text);
        window.Press("ctrl+a");
        window.Type(text);
        return this;
    }

    public Understudy Press(Key key)
    {
        Game.Press(key);
        window.Press(key == Key.Enter ? "Return" : $"{key}");
        return this;
    }

    /// <summary>Waits until the window shows this text where the other copy does.</summary>
    public Understudy See(string text)
    {
        Game.Run(RestSeconds);
        WaitToSee(App.Canvas.Subtree().OfType<Label>().Last(label => label.IsLive && label.Text == text));
        return this;
    }

    public void Dispose() => Game.Dispose();

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > ChannelTolerance;

    private static List<SKPointI> Between(SKPointI first, SKPointI last) =>
    [
        .. from x in Enumerable.Range(first.X, last.X - first.X + 1)
           from y in Enumerable.Range(first.Y, last.Y - first.Y + 1)
           select new SKPointI(x, y),
    ];

    private Understudy Click(Vector2 point)
    {
        // A mouse points at whole pixels; both heroes must walk to the very same spot.
        var exact = Vector2.Round(point * App.Screen.PixelsPerUnit) / App.Screen.PixelsPerUnit;
        Game.TapAt(exact);
        window.Click(exact);

        // The pointer is in the window's pictures, where it must not cover the next control.
        Game.Post(new InputEvent.PointerMoved(Vector2.One));
        window.MovePointer(Vector2.One);
        return this;
    }

    private string SaveBothPictures()
    {
        var folder = Directory.CreateTempSubdirectory("inkpeak-failure-").FullName;
        Game.Screenshot(Path.Combine(folder, "expected.png"));
        window.SaveScreenshot(Path.Combine(folder, "actual.png"));
        return folder;
    }

    private void WaitToSee(Node node) => WaitToSee(node.ScreenCentre, new Vector2(node.Box.Width, node.Box.Height), slack: 0);

    private void WaitToSee(Vector2 centre, Vector2 size, int slack)
    {
        using var expected = new SKBitmap(window.Pixels.Width, window.Pixels.Height);
        using (var canvas = new SKCanvas(expected)) Game.Draw(canvas);
        var toCorner = (size - new Vector2(2 * Rim)) * new Vector2(0.5f, -0.5f);
        var pixels = Between(window.ToPixel(centre - toCorner), window.ToPixel(centre + toCorner));
        var shifts = Between(new(-slack, -slack), new(slack, slack));

        Patience.Until(
            () => ShareThatDiffers() <= ShareAllowedToDiffer,
            () => $"the same picture at {centre} (see {SaveBothPictures()}) from {window.Process}");

        float ShareThatDiffers()
        {
            using var actual = window.Screenshot();
            return (float)pixels.Count(at => shifts.TrueForAll(by =>
                Differ(expected.GetPixel(at.X, at.Y), actual.GetPixel(at.X + by.X, at.Y + by.Y)))) / pixels.Count;
        }
    }
}
