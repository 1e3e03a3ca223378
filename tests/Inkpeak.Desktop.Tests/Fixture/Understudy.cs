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

    // A petal or a caret may be in one picture only.
    private const float ShareAllowedToDiffer = 0.03f;

    private static readonly Vector2 Sign = new(130, 90);

    // A control stands on the same pixels in both copies, which draw it by different means.
    private static readonly Likeness Sharp = new(Slack: 0, Blur: 0, ChannelTolerance: 40);

    // A sign on the stage: a camera never quite comes to rest, so it may be a pixel off; and its lettering and plate are
    // copied from pictures that each copy painted at its own fraction of a pixel, so their edges differ. A little out of
    // focus the two agree, closely enough that a sign two pixels off does not.
    private static readonly Likeness OutOfFocus = new(Slack: 1, Blur: 1, ChannelTolerance: 20);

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
        WaitToSee(App.Stage.Camera.WorldToScreen(head.WorldPosition) + new Vector2(0, Sign.Y / 2), Sign, OutOfFocus);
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

    /// <summary>The colours of a picture over a box, each the mean of those within the blur around it.</summary>
    private static SKColor[,] Colours(SKBitmap picture, SKRectI box, int blur)
    {
        var colours = new SKColor[box.Width, box.Height];
        for (var x = 0; x < box.Width; x++)
        {
            for (var y = 0; y < box.Height; y++) colours[x, y] = Mean(picture, box.Left + x, box.Top + y, blur);
        }
        return colours;
    }

    private static SKColor Mean(SKBitmap picture, int x, int y, int blur)
    {
        var (red, green, blue, count) = (0, 0, 0, 0);
        for (var across = Math.Max(0, x - blur); across <= Math.Min(picture.Width - 1, x + blur); across++)
        {
            for (var down = Math.Max(0, y - blur); down <= Math.Min(picture.Height - 1, y + blur); down++)
            {
                var colour = picture.GetPixel(across, down);
                (red, green, blue, count) = (red + colour.Red, green + colour.Green, blue + colour.Blue, count + 1);
            }
        }
        return new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count));
    }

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

    private void WaitToSee(Node node) => WaitToSee(node.ScreenCentre, new Vector2(node.Box.Width, node.Box.Height), Sharp);

    private void WaitToSee(Vector2 centre, Vector2 size, Likeness likeness)
    {
        using var drawn = new SKBitmap(window.Pixels.Width, window.Pixels.Height);
        using (var canvas = new SKCanvas(drawn)) Game.Draw(canvas);
        var toCorner = (size - new Vector2(2 * Rim)) * new Vector2(0.5f, -0.5f);
        var (first, last) = (window.ToPixel(centre - toCorner), window.ToPixel(centre + toCorner));
        var box = new SKRectI(first.X, first.Y, last.X + 1, last.Y + 1);
        var expected = Colours(drawn, box, likeness.Blur);
        var slack = likeness.Slack;
        var shifts = Between(new(-slack, -slack), new(slack, slack));

        Patience.Until(
            () => ShareThatDiffers() <= ShareAllowedToDiffer,
            () => $"the same picture at {centre} (see {SaveBothPictures()}) from {window.Process}");

        float ShareThatDiffers()
        {
            using var screenshot = window.Screenshot();
            var actual = Colours(screenshot, SKRectI.Inflate(box, slack, slack), likeness.Blur);
            var differing = 0;
            for (var x = 0; x < box.Width; x++)
            {
                for (var y = 0; y < box.Height; y++)
                {
                    var (at, seen) = (expected[x, y], new SKPointI(x + slack, y + slack));
                    if (shifts.TrueForAll(by => likeness.Differ(at, actual[seen.X + by.X, seen.Y + by.Y]))) differing++;
                }
            }
            return (float)differing / (box.Width * box.Height);
        }
    }

    /// <summary>How closely the window must show what the other copy drew.</summary>
    /// <param name="Slack">How many pixels the window's picture may lie off, each way.</param>
    /// <param name="Blur">How many pixels around each are taken into its colour, in both pictures.</param>
    /// <param name="ChannelTolerance">How far a colour's channel may differ.</param>
    private readonly record struct Likeness(int Slack, int Blur, int ChannelTolerance)
    {
        public bool Differ(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
            > ChannelTolerance;
    }
}
