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
        var pictures = poses.Select(pose => Convert.ToBase64String(Opacity(entry.Figure, pose)));

        Assert.Equal(poses.Length, pictures.Distinct().Count());
        Assert.Equal(0, Opacity(entry.Figure, new(FigureAction.Die, FigurePose.DieSeconds)).Max());
    });

    [Fact]
    public void A_figure_reaches_the_height_where_its_bar_goes() => Assert.All(Figures, entry =>
    {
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
        App.Screen.Resize((int)(Screen.Reference.X * Zoom), (int)(Screen.Reference.Y * Zoom));
        var (drawn, paged) = (Opacity(entry.Figure, pose), Opacity(Flipbook.Of(entry.Figure), pose));

        var difference = drawn.Zip(paged, (one, other) => Math.Abs(one - other)).Sum();
        Assert.True(difference <= drawn.Sum(opacity => opacity) * 0.1, entry.Name);
    });

    [Theory]
    [InlineData(3.58f)]
    [InlineData(3.69f)]
    [InlineData(1000 * 3.7f + 3.63f)]
    public void A_blink_is_paged_with_its_eyes_shut_and_its_breath_where_it_was(float seconds)
    {
        var blink = new FigurePose(FigureAction.Idle, seconds);
        var (live, paged) = (Stance.Of(blink, Gait.Stride), Stance.Of(Stance.Stepped(blink, Gait.Stride)!.Value, Gait.Stride));

        Assert.Equal((Countenance.Blinking, Countenance.Blinking), (live.Face, paged.Face));
        Assert.Equal(live.Sway, paged.Sway, tolerance: 0.5f);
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
}
