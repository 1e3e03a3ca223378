namespace Inkpeak.Game.Forms;

/// <summary>Small pictures of stages, seen from afar. Each is painted when it first comes into view, and then kept.</summary>
internal sealed class StageThumbnails
{
    /// <summary>The part of the map's width that shows.</summary>
    private const float Share = 0.6f;

    private readonly Dictionary<string, Sprite?> maps = [];

    public Node Of(string scenePath) => new Painter((canvas, box, opacity) =>
    {
        if (canvas.QuickReject(box) || (!maps.ContainsKey(scenePath) && SpriteCache.PutsOff())) return;
        if (Survey(scenePath) is not { } map) return;
        var width = box.Width / Share;
        var height = width * map.Size.Height / map.Size.Width;
        canvas.Save();
        canvas.ClipRect(box);
        map.Draw(canvas, SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height), Brush.ForImage(opacity));
        canvas.Restore();
    });

    public void Release()
    {
        foreach (var map in maps.Values) map?.Release();
    }

    private Sprite? Survey(string scenePath)
    {
        if (maps.TryGetValue(scenePath, out var known)) return known;
        return maps[scenePath] = StageMapFile.Read(scenePath) is { } map ? new StageScenery(map).MapPicture.Sprite : null;
    }
}
