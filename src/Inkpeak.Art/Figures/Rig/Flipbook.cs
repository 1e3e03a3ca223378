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
        if (Stance.Stepped(pose, rig.Gait) is { } moment) PageOrStandIn(moment).DrawAt(canvas, 0, 0, brush);
        else DrawInPixels(canvas, pose, brush);
        canvas.Restore();
    }

    /// <summary>
    /// The page of a moment; or, when the frame has no time left to paint it, the painted page nearest to it, so that
    /// the figure holds a pose for a frame rather than vanish.
    /// </summary>
    private Sprite PageOrStandIn(FigurePose moment)
    {
        var page = PageFor(moment);
        if (page.IsPaintedAt(1)) return page;
        if (NearestPainted(moment) is { } standIn && SpriteCache.PutsOff()) return standIn;
        page.ImageAt(1);
        return page;
    }

    /// <summary>The painted page of this figure that faces the same way in the same action and is nearest in time.</summary>
    private Sprite? NearestPainted(FigurePose moment)
    {
        var (nearest, distance) = ((Sprite?)null, float.PositiveInfinity);
        foreach (var ((pageRig, pose), page) in Pages)
        {
            if (pageRig != rig || !page.IsPaintedAt(1)) continue;
            var apart = (pose.FacesLeft == moment.FacesLeft ? 0 : 2000) + (pose.Action == moment.Action ? 0 : 1000)
                + Math.Abs(pose.Seconds - moment.Seconds);
            if (apart < distance) (nearest, distance) = (page, apart);
        }
        return nearest;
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
