using System.Runtime.CompilerServices;

namespace Inkpeak.Art;

/// <summary>
/// A figure for a crowd. Without a graphics card, turning a dozen parts costs twenty times as much as copying one
/// picture, so each moment of its motion is painted once, whole, and shared by all units of its kind.
/// </summary>
public sealed class Flipbook : IFigure
{
    private const float Reach = 4000;

    private static readonly Dictionary<(FigureRig, FigurePose), Sprite> Pages = [];
    private static readonly ConditionalWeakTable<FigureRig, Flipbook> Books = [];
    private static float pagesResolution;

    private readonly FigureRig rig;

    private Flipbook(FigureRig rig) => this.rig = rig;

    public float Height => rig.Height;

    public float Width => rig.Width;

    /// <summary>The one flipbook of a rig; any other figure as it is.</summary>
    public static IFigure Of(IFigure figure) =>
        figure is FigureRig rig ? Books.GetValue(rig, static rig => new Flipbook(rig)) : figure;

    /// <summary>Frees the pages of every figure.</summary>
    public static void Release()
    {
        foreach (var page in Pages.Values) page.Release();
        Pages.Clear();
    }

    public void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush)
    {
        var (matrix, resolution) = (canvas.TotalMatrix, App.Screen.PixelsPerUnit);
        if (canvas.Context is not null || (matrix.ScaleX, matrix.ScaleY) != (resolution, resolution))
        {
            rig.Draw(canvas, pose, brush);
            return;
        }
        if (canvas.QuickReject(rig.Reach)) return;

        if (resolution != pagesResolution) Release();
        pagesResolution = resolution;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Translate(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        if (Stance.Stepped(pose, rig.Gait) is { } moment) PageFor(moment).DrawAt(canvas, 0, 0, brush);
        else DrawInPixels(canvas, pose, brush);
        canvas.Restore();
    }

    private Sprite PageFor(FigurePose moment) =>
        Pages.TryGetValue((rig, moment), out var page) ? page : Pages[(rig, moment)] = NewPage(moment);

    private Sprite NewPage(FigurePose moment)
    {
        // A recording with an index is trimmed to what it covers.
        using var recorder = new SKPictureRecorder();
        DrawInPixels(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true), moment, null);
        using var recording = recorder.EndRecording();
        var box = SKRectI.Ceiling(recording.CullRect, outwards: true);
        return new Sprite("page", box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            DrawInPixels(canvas, moment, null);
        })
        { Pivot = new(-box.Left, -box.Top) };
    }

    private void DrawInPixels(SKCanvas canvas, in FigurePose pose, SKPaint? brush)
    {
        canvas.Scale(pagesResolution);
        rig.Draw(canvas, pose, brush);
    }
}
