namespace Inkpeak.Game.Forms;

/// <summary>The middle of a stage, seen from afar. It is surveyed when it first comes into view.</summary>
internal sealed class StageThumbnail(string scenePath) : Node
{
    /// <summary>The part of the map's width that shows.</summary>
    private const float Share = 0.6f;

    private Sprite? map;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (canvas.QuickReject(Box)) return;
        map ??= new StageScenery(StageMap.Parse(App.Resources.ReadText(StageMap.ResourcePath(scenePath)))).MapPicture.Sprite;
        var width = Box.Width / Share;
        var height = width * map.Size.Height / map.Size.Width;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(new SKRoundRect(Box, Space.Small), antialias: true);
        map.Draw(canvas, SKRect.Create(Box.MidX - width / 2, Box.MidY - height / 2, width, height), Brush.ForImage(opacity));
    }
}
