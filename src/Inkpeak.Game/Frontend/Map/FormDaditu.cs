namespace Inkpeak.Game.Frontend;

/// <summary>The map of the whole stage, with a button that walks the role back to its middle.</summary>
public sealed class FormDaditu : UIFormBase
{
    private const float MapWidth = 790;
    private const float TallestMap = 1080;
    private const float DotRadius = 9;

    private Label stageName;
    private StageMapView mapView;
    private StageScenery? shown;

    /// <summary>The map is too slow to paint as the form opens, so a stage has it painted while it loads.</summary>
    public static void PaintAhead(MapPicture map) =>
        map.Sprite.ImageAt(App.Screen.PixelsPerUnit * AreaOf(map).Width / map.Sprite.Size.Width);

    protected override Node Layout() => Popup("地图",
        Column(
            Flourished(stageName = Heading()),
            Layers(mapView = new StageMapView { DotRadius = DotRadius }).Padded(6).On(Plates.Lacquer).Centred(),
            CentredRow(
                Legend(StageMapView.Hero, "自己"),
                Legend(StageMapView.Townsfolk, "人物"),
                Legend(StageMapView.Monster, "妖怪"),
                Legend(StageMapView.Companion, "伙伴")),
            CentredRow(PrimaryButton("走回中央", Huicheng))));

    protected override void OnCreate() => Listen(EvtID.FlashXIaoditu, (_, _) =>
    {
        // An instance's time can run out, or the role can fall, while the map is open.
        if (IsActive && shown != SceneCtrl.Instance?.Scenery) OnShow();
    });

    protected override void OnShow()
    {
        stageName.Text = GameEntry.DataTable.Sys_SceneDBModel.GetDic(GameEntry.GuankaSYS.stageID)?.stageName ?? "";
        if ((shown = SceneCtrl.Instance?.Scenery) is not { MapPicture: var map } scenery) return;
        var area = AreaOf(map);
        mapView.Sized(area.Width, area.Height);
        mapView.ShowNames(scenery.Npcs.Select(npc => (NameTag(npc.Id), npc.Position)));
    }

    private static SKRect AreaOf(MapPicture map) =>
        SKRect.Create(SKRect.Create(MapWidth, TallestMap).AspectFit(map.Sprite.Size).Size);

    private static void Huicheng() => SceneCtrl.Instance?.SetTargetPosition(Vector2.Zero);

    private static Node NameTag(int npcId) =>
        Body(GameEntry.DataTable.NpcDBModel.GetDic(npcId)?.Npc ?? "")
            .OfSize(TextSize.Small)
            .On(Plates.Smoke)
            .Padded(new Edges(Space.Tiny, 0));

    private static Node Legend(SKColor colour, string meaning) => Row(Space.Tiny,
        new Painter((canvas, box, opacity) => StageMapView.DrawDot(canvas, new(box.MidX, box.MidY), DotRadius, colour, opacity))
            .Square(32),
        Note(meaning).OneLine());
}
