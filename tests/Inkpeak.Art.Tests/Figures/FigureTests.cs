/*
 * Checks figures by the pixels they leave, both drawn live and drawn through a Flipbook, which
 * takes the same Draw call as the figure it was made of. Opacity draws one pose on a small canvas
 * and returns a byte of alpha per pixel, for the tests to compare or measure. The flipbook tests
 * also depend on the static App: one sets the size of its screen, the other starts it, puts a Pair
 * on its stage and draws whole frames. Painted pages outlast a drawing, so that test releases them
 * before it begins.
 */
namespace Inkpeak.Art.Tests;

public sealed class FigureTests
{
    private const int Side = 240;
    private const float Zoom = 0.25f;
    private const int Ground = 180;

    private static IEnumerable<(string Name, IFigure Figure)> Figures =>
        ArtLibrary.Assets.Names<IFigure>().Select(name => (name, ArtLibrary.Assets.Get<IFigure>(name)));

    [Fact]
    public void Every_figure_moves_in_every_action_turns_round_and_vanishes_when_dead() => Assert.All(Figures, entry =>
    {
        FigurePose[] poses =
            [.. Enum.GetValues<FigureAction>().Select(action => new FigurePose(action, 0.2f)), new(default, 0.2f, true)];
        // Arrays compare by reference, so each picture is turned into text, which Distinct
        // compares by content.
        var pictures = poses.Select(pose => Convert.ToBase64String(Opacity(entry.Figure, pose)));

        Assert.Equal(poses.Length, pictures.Distinct().Count());
        Assert.Equal(0, Opacity(entry.Figure, new(FigureAction.Die, FigurePose.DieSeconds)).Max());
    });

    [Fact]
    public void A_figure_reaches_the_height_where_its_bar_goes() => Assert.All(Figures, entry =>
    {
        // Rows run from the top down, so the first hit is the highest point; a threshold of 128
        // passes over faint edges above it.
        var topRow = Array.FindIndex(Opacity(entry.Figure, default), opacity => opacity > 128) / Side;

        Assert.InRange((Ground - topRow) / Zoom / entry.Figure.Height, 0.88f, 1.35f);
    });

    [Fact]
    public void Drawing_a_painted_figure_allocates_nothing_and_restores_the_canvas()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        var canvas = surface.Canvas;
        var hero = ArtLibrary.Assets.Get<IFigure>("zhu");
        var actions = Enum.GetValues<FigureAction>();
        PlayAll();

        // The count covers this thread alone, so work on other threads does not add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(canvas.TotalMatrix.IsIdentity);

        void PlayAll()
        {
            foreach (var action in actions)
            {
                for (var seconds = 0f; seconds < 1; seconds += 0.05f) hero.Draw(canvas, new(action, seconds), null);
            }
        }
    }

    [Theory]
    [InlineData(FigureAction.Idle, 100.3f)]
    [InlineData(FigureAction.Idle, 3.65f)]
    [InlineData(FigureAction.Walk, 100.3f)]
    [InlineData(FigureAction.Attack, 0.3f)]
    [InlineData(FigureAction.Attack, 2)]
    [InlineData(FigureAction.Flinch, 0.1f)]
    [InlineData(FigureAction.Die, 0.29f)]
    [InlineData(FigureAction.Die, 2)]
    public void A_flipbook_shows_what_its_figure_would(FigureAction action, float seconds) => Assert.All(Figures, entry =>
    {
        var pose = new FigurePose(action, seconds, FacesLeft: true);
        // Brings the screen to the quarter scale that Opacity draws at, so that page and live
        // drawing are compared at one scale.
        App.Screen.Resize((int)(Screen.Reference.X * Zoom), (int)(Screen.Reference.Y * Zoom));
        var (drawn, paged) = (Opacity(entry.Figure, pose), Opacity(Flipbook.Of(entry.Figure), pose));

        var difference = drawn.Zip(paged, (one, other) => Math.Abs(one - other)).Sum();
        // The allowance is a tenth of the live picture's total opacity: a total of 100000 lets
        // 10000 differ. A blank live picture allows nothing, so its page must be blank too.
        Assert.True(difference <= drawn.Sum(opacity => opacity) * 0.1, entry.Name);
    });

    /// <summary>
    /// The third time is about 3703.63 seconds, a thousand spans of 3.7 and then 3.63, so a blink
    /// must be found late in a long idle as well as early.
    /// </summary>
    [Theory]
    [InlineData(3.58f)]
    [InlineData(3.69f)]
    [InlineData(1000 * 3.7f + 3.63f)]
    public void A_blink_is_paged_with_its_eyes_shut_and_its_breath_where_it_was(float seconds)
    {
        var blink = new FigurePose(FigureAction.Idle, seconds);
        // Stepped gives back a pose or null; a null here throws and so fails the test.
        var (live, paged) = (Stance.Of(blink, Gait.Stride), Stance.Of(Stance.Stepped(blink, Gait.Stride)!.Value, Gait.Stride));

        Assert.Equal((Countenance.Blinking, Countenance.Blinking), (live.Face, paged.Face));
        Assert.Equal(live.Sway, paged.Sway, tolerance: 0.5f);
    }

    [Fact]
    public void A_flipbook_with_no_time_left_in_the_frame_shows_the_nearest_painted_page_until_its_own_is_painted()
    {
        App.Start(new Platform { StagePaintingAllowance = TimeSpan.Zero });
        App.Screen.Resize(272, 480);
        // Pages left over from another test could show the second pose in the very first frame,
        // and nothing would be held back.
        Flipbook.Release();
        var figure = Flipbook.Of(ArtLibrary.Assets.Get<IFigure>("zhu"));
        App.Stage.Add(new Pair(figure, new FigurePose(FigureAction.Attack, 0.1f), new FigurePose(FigureAction.Attack, 0.3f)));

        var (held, painted) = (Halves(), Halves());
        // The halves match in the first frame and differ in the second. That the left half stays
        // the same between them proves that the change is the right half getting its own page.
        Assert.Equal(held.First, held.Second);
        Assert.Equal(held.First, painted.First);
        Assert.NotEqual(painted.First, painted.Second);
        Flipbook.Release();

        static (string First, string Second) Halves()
        {
            using var bitmap = new SKBitmap(App.Screen.Pixels.Width, App.Screen.Pixels.Height);
            using (var canvas = new SKCanvas(bitmap)) App.Draw(canvas);
            using var left = new SKBitmap();
            using var right = new SKBitmap();
            var (width, height) = (bitmap.Width / 2, bitmap.Height / 2);
            bitmap.ExtractSubset(left, SKRectI.Create(0, height, width, height));
            bitmap.ExtractSubset(right, SKRectI.Create(width, height, width, height));
            // A subset shares the memory and the row length of the whole bitmap, so it is copied
            // first to get bytes that belong to its own half alone.
            return (Convert.ToBase64String(left.Copy().Bytes), Convert.ToBase64String(right.Copy().Bytes));
        }
    }

    private static byte[] Opacity(IFigure figure, FigurePose pose)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Side / 2, Ground);
        canvas.Scale(Zoom);
        figure.Draw(canvas, pose, null);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Draws one figure at rest high up, and then in two poses low down, as far to the left as to the right. The one at
    /// rest is painted first, and can stand in for the others; the first of those asks for time, and is given it.
    /// </summary>
    private sealed class Pair(IFigure figure, FigurePose first, FigurePose second) : Actor(layer: StageLayer.Standing)
    {
        // On whole pixels of the screen, each in the middle of its half.
        private const float Apart = 272;
        private const float Low = 600;

        protected override void Paint(SKCanvas canvas, float opacity)
        {
            // Translations add up: the three figures stand at (0, -600), (-272, 600) and (272,
            // 600). Halves cuts out the lower part of the screen, so the one at rest is not
            // compared.
            canvas.Translate(0, -Low);
            figure.Draw(canvas, new FigurePose(FigureAction.Idle, 0), null);
            canvas.Translate(-Apart, 2 * Low);
            figure.Draw(canvas, first, null);
            canvas.Translate(2 * Apart, 0);
            figure.Draw(canvas, second, null);
        }
    }
}
