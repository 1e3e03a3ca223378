/*
 * Parses all stage files up front, then yields sheets that draw from the parsed maps: one for each
 * region, one wide view of a town, one of the corners and one of the charts. View and Chart return
 * painters that build their own StageScenery when called and release it after drawing, so scenery
 * is held only while its cell is painted.
 */
namespace Inkpeak.Tools;

/// <summary>Every stage as a player first sees it and as its map shows it, by region, and the town in a wide window.</summary>
internal sealed class StageSheets : ISheetSet
{
    private const float Zoom = 0.5f;

    private static readonly SKSizeI Window = new(540, 960);
    private static readonly SKSizeI WideWindow = new(1700, 960);
    private static readonly SKSizeI MapCell = new(240, 290);

    public IEnumerable<ContactSheet> Sheets()
    {
        // Sorting the paths keeps the order of stages, and the choices made with First below, the
        // same from run to run.
        var stages = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, StageMap.Folder)).Order()
            .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Map: StageMap.Parse(File.ReadAllText(file))))
            .ToList();
        foreach (var region in stages.GroupBy(stage => stage.Map.RegionName))
        {
            yield return ContactSheet.Grid($"stage-{region.Key}", Math.Min(region.Count(), 4), Window, Palette.Ink,
                [.. region.Select(stage => (stage.Name, View(stage.Map, Window)))]);
        }
        // The first stage with an NPC serves as the town; First throws if no stage has one.
        var town = stages.First(stage => stage.Map.Npcs.Count > 0).Map;
        yield return new("stage-wide", WideWindow.Width, WideWindow.Height, View(town, WideWindow));
        // One stage stands for each region, centred on its top left corner to show what lies
        // beyond the edge.
        yield return ContactSheet.Grid("stage-edges", 2, WideWindow, Palette.Ink,
            [.. stages.GroupBy(stage => stage.Map.RegionName).Select(region => region.First())
                .Select(stage => (stage.Name, View(stage.Map, WideWindow, new(stage.Map.Left, stage.Map.Top))))]);
        yield return ContactSheet.Grid("stage-maps", 9, MapCell, Palette.Ink,
            [.. stages.Select(stage => (stage.Name, Chart(stage.Map)))]);
    }

    private static Action<SKCanvas> View(StageMap map, SKSizeI window) => View(map, window, default);

    private static Action<SKCanvas> View(StageMap map, SKSizeI window, Vector2 centre) => canvas =>
    {
        var scenery = new StageScenery(map);
        // The window is measured in scenery units before scaling: 540 by 960 at a zoom of 0.5
        // shows 1080 by 1920.
        var (width, height) = (window.Width / Zoom, window.Height / Zoom);
        var middle = World.ToPicture(centre);
        var visible = SKRect.Create(middle.X - width / 2, middle.Y - height / 2, width, height);
        canvas.ClipRect(SKRect.Create(window));
        canvas.Scale(Zoom);
        canvas.Translate(-visible.Left, -visible.Top);
        scenery.DrawGround(canvas, visible);
        scenery.DrawWater(canvas, visible, 0);
        foreach (var prop in scenery.Props)
        {
            var foot = World.ToPicture(prop.Position);
            prop.Sprite.DrawAt(canvas, foot.X, foot.Y);
        }
        // The hero stands at the world's origin, whatever the centre of the view, and comes last,
        // over the NPCs.
        foreach (var (name, position) in scenery.Npcs.Select(npc => ($"npc{npc.Id}", npc.Position)).Append(("zhu", default)))
        {
            // Undoes the move after each figure, so that the next position is not added to it.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(World.ToPicture(position));
            ArtLibrary.Assets.Get<IFigure>(name).Draw(canvas, default, null);
        }
        scenery.DrawAir(canvas, visible, 0);
        scenery.Release();
    };

    private static Action<SKCanvas> Chart(StageMap map) => canvas =>
    {
        var scenery = new StageScenery(map);
        var picture = scenery.MapPicture.Sprite;
        picture.Draw(canvas, SKRect.Create(MapCell).AspectFit(picture.Size));
        // The picture belongs to the scenery, so the release has to wait until it is drawn.
        scenery.Release();
    };
}
