namespace Inkpeak.Game.Forms;

/// <summary>
/// Small pictures of stages, seen from afar. Each is painted when it first comes into view, and then kept. A stage's
/// map takes longer than a frame to paint, so its parts are painted one a frame while the frame has time for them.
/// </summary>
internal sealed class StageThumbnails
{
    /// <summary>The part of the map's width that shows.</summary>
    private const float Share = 0.6f;

    private readonly Dictionary<string, StageScenery?> maps = [];

    public Node Of(string scenePath) => new Painter((canvas, box, opacity) =>
    {
        if (canvas.QuickReject(box) || (!maps.ContainsKey(scenePath) && SpriteCache.PutsOff())) return;
        if (Survey(scenePath) is not { MapPicture.Sprite: var map } scenery) return;
        var width = box.Width / Share;
        var height = width * map.Size.Height / map.Size.Width;
        var pixelsPerUnit = Sprite.PixelsPerUnit(canvas) * width / map.Size.Width;
        if (!map.IsPaintedAt(pixelsPerUnit))
        {
            do
            {
                if (SpriteCache.PutsOff()) return;
            }
            while (scenery.PaintMapPropAhead(pixelsPerUnit));
        }
        canvas.Save();
        canvas.ClipRect(box);
        map.Draw(canvas, SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height), Brush.ForImage(opacity));
        canvas.Restore();
    });

    public void Release()
    {
        foreach (var scenery in maps.Values) scenery?.MapPicture.Sprite.Release();
    }

    private StageScenery? Survey(string scenePath)
    {
        if (maps.TryGetValue(scenePath, out var known)) return known;
        return maps[scenePath] = StageMapFile.Read(scenePath) is { } map ? new StageScenery(map) : null;
    }
}
