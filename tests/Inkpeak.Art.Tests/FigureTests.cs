/*
 * Checks the figures of the art library by drawing them small and looking at the pixels they
 * leave. Opacity draws one pose and returns a byte of alpha per pixel, with the figure's origin at
 * column 120 of row 180. Two tests compare those bytes between poses or search them for the
 * topmost solid row. The allocation test draws on a canvas of its own, since Opacity itself
 * allocates.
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
    public void EveryFigureMovesInEveryActionTurnsRoundAndVanishesWhenDead() => Assert.All(Figures, entry =>
    {
        FigurePose[] poses =
            [.. Enum.GetValues<FigureAction>().Select(action => new FigurePose(action, 0.2f)), new(default, 0.2f, true)];
        var pictures = poses.Select(pose => Convert.ToBase64String(Opacity(entry.Figure, pose)));

        Assert.Equal(poses.Length, pictures.Distinct().Count());
        Assert.Equal(0, Opacity(entry.Figure, new(FigureAction.Die, FigurePose.DieSeconds)).Max());
    });

    [Fact]
    public void AFigureReachesTheHeightWhereItsBarGoes() => Assert.All(Figures, entry =>
    {
        // At one byte a pixel, index / Side is the row: index 31300 lies in row 130, which is 50
        // rows above the ground, or 200 units at this zoom.
        var topRow = Array.FindIndex(Opacity(entry.Figure, default), opacity => opacity > 128) / Side;

        Assert.InRange((Ground - topRow) / Zoom / entry.Figure.Height, 0.88f, 1.35f);
    });

    [Fact]
    public void DrawingAPaintedFigureAllocatesNothingAndRestoresTheCanvas()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        var canvas = surface.Canvas;
        var hero = ArtLibrary.Assets.Get<IFigure>("zhu");
        var actions = Enum.GetValues<FigureAction>();
        // The first round lets whatever is made only once be made before the count begins.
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
