/*
 * Builds a stage's node from its map file, or an empty actor and a message to the player when the
 * map cannot be read. OnCreate adds the scenery and townsfolk, then shuts the curtain; PaintGround
 * draws nothing lasting until it opens. OnTeardown releases the scenery.
 */
namespace Inkpeak.Game.View;

/// <summary>All of one stage that the server does not send: its ground, props, air and townsfolk.</summary>
public sealed class StageScene(string scenePath, StageScenery scenery) : Component
{
    private bool isRehearsed;

    public static Node Build(string scenePath)
    {
        if (StageMapFile.Read(scenePath) is { } map)
            return new Actor().Carrying(new StageScene(scenePath, new StageScenery(map)));
        FormDialog.ShowForm("此地的地图文件缺失或已损坏，景物无法显示。请重新安装游戏，存档不受影响。");
        return new Actor();
    }

    protected override void OnCreate()
    {
        // Not opaque while the curtain is shut, since PaintGround then returns before drawing the
        // ground.
        Node.Add(new ViewPainter(StageLayer.Ground, PaintGround) { IsOpaque = () => !IsHidden });
        Node.Add(new ViewPainter(StageLayer.Air, (canvas, view) => scenery.DrawAir(canvas, view, App.Time.Looping)));
        Node.AddRange(scenery.Props.Select(prop => new PropActor(prop)));
        foreach (var place in scenery.Npcs)
        {
            // A place whose id has no row in the table gets no NPC.
            if (GameEntry.DataTable.NpcDBModel.GetDic(place.Id) is not { } row) continue;
            Node.Add(new UnitBody { Position = place.Position }).AddComponent(new NpcScript(row));
        }
        SceneCtrl.Instance?.Scenery = scenery;
        SceneCtrl.Instance?.Curtain.Shut();
    }

    protected override void OnTeardown()
    {
        // Clears only its own scenery, so that of another stage set since stays.
        if (SceneCtrl.Instance is { } control && control.Scenery == scenery) control.Scenery = null;
        scenery.Release();
        Flipbook.Release();
    }

    // Until the hero has arrived nobody knows which ground will be seen, and the curtain hides it anyway.
    private static bool IsHidden => SceneCtrl.Instance?.Curtain.IsShut == true;

    private void PaintGround(SKCanvas canvas, SKRect view)
    {
        // Stands before the IsHidden check so that it runs behind the shut curtain.
        if (!isRehearsed)
        {
            isRehearsed = true;
            Rehearsal.Paint(canvas, view, scenePath);
            FormDaditu.PaintAhead(scenery.MapPicture);
        }

        if (IsHidden) return;
        scenery.DrawGround(canvas, view);
        scenery.DrawWater(canvas, view, App.Time.Looping);
    }
}
