/*
 * Builds the HUD's tree: layers pinned to the edges of the stage, above a bar of buttons along the
 * bottom. The methods nest, each returning its part and storing in fields the controls that the
 * event handlers later write to. Parts passed through Covering are also collected in covers, which
 * OnCreate gives to PlateLayout. Several controls are built without a click action or a text,
 * because OnCreate, OnShow and the readings supply these afterwards.
 */
namespace Inkpeak.Game.Frontend;

public sealed partial class FormMain
{
    private const float EdgeGap = 20;
    private const float MiniMapWidth = 264;
    private const float MiniMapSpan = 20;
    private const float SideButton = 100;

    private Image portrait;
    private ProgressBar hpSlider;
    private ProgressBar mpSlider;
    private ProgressBar ExpSlider;
    private Label jinbiTxt;
    private Label yuanbaoTxt;
    private Label bangdingyuanbaoTxt;
    private Label xiaolvTxt;
    private Label fpsTxt;
    /// <summary>
    /// The coordinates can change with every step, so they use the label that keeps the texts it
    /// has built.
    /// </summary>
    private TenthsLabel xTxt;
    private TenthsLabel yTxt;
    private Label ditumingTxt;
    private Label jishitext;
    private Label Renzhantext;
    private Label Bufftext;
    private Node dituObj;
    private Node yaoganObj;
    private Button huichengBtn;
    private Button bagBtn;
    private Button GmBtn;
    private Button guajiBtn;
    private Node guajiSceneobject;
    private Node youjianRed;

    // What stands over the stage, for the world's plates to keep out from under.
    private readonly List<Node> covers = [];

    /// <summary>
    /// The layers grow into the room that the bottom bar leaves. The combat cluster's children are
    /// entered in covers one by one, not the cluster as a whole, so the space between its buttons
    /// is not counted as covered.
    /// </summary>
    protected override Node Layout() => Column(0,
        Layers(
                Column(Space.Small, Covering(StatusPanel()), Readings()).Aligned(Align.Start, Align.Start),
                Column(Covering(MiniMap()), Covering(SideButtons())).Aligned(Align.End, Align.Start),
                jishitext = Covering(Notice().OfSize(TextSize.Body).Toned(Tone.Accent).Aligned(Align.Centre, Align.Start).At(0, -266)),
                yaoganObj = Covering(Make<DirInputComp>().Node.Aligned(Align.Start, Align.End)),
                CombatCluster.Build().Aligned(Align.End, Align.End).With(cluster => covers.AddRange(cluster.Children)),
                Chat().Aligned(Align.Start, Align.End).At(0, 330))
            .Padded(EdgeGap)
            .Growing(),
        Covering(BottomBar()));

    /// <summary>
    /// Returns the node it was given, so it can wrap a part in the middle of the tree without
    /// breaking the chain. The type parameter keeps the node's own type, which lets the result go
    /// straight into a Label or Node field.
    /// </summary>
    private T Covering<T>(T node) where T : Node
    {
        covers.Add(node);
        return node;
    }

    /// <summary>
    /// Starts hidden, so that no empty plate shows before there is something to read. Reveal or the
    /// matching event switches it on.
    /// </summary>
    private static Label Notice(float headroom = Space.Small) =>
        Body().OfSize(TextSize.Small).On(Plates.Smoke).Padded(new Edges(Space.Medium, headroom)).Hidden();

    /// <summary>
    /// Returns the whole amount for the row and hands out only its figure. ShowMoney later reaches
    /// the growing node through the figure's Parent, so putting another node between the two would
    /// change which one grows.
    /// </summary>
    private static Amount Money(Sprite? icon, out Label figure)
    {
        var amount = new Amount(icon).Growing();
        amount.IconImage.Square(36);
        amount.Gap = 2;
        figure = amount.Figure.OfSize(TextSize.Small);
        return amount;
    }

    /// <summary>
    /// The form is opened by the click, not while the HUD is being built.
    /// </summary>
    private static Button Opener<T>(string icon, string caption, float side = 120) where T : UIBase =>
        IconButton(icon, caption, () => GameEntry.UI.OpenUIForm<T>(), side).Named(caption);

    /// <summary>
    /// The portrait has no sprite yet; FlashPortrait sets it when the HUD is shown.
    /// </summary>
    private Node StatusPanel() => Row(
            Layers(portrait = Icon(null, 148), Picture(HudArt.PortraitRing)).Square(164).Centred(),
            Column(8,
                hpSlider = Bar(Plates.RedBar),
                mpSlider = Bar(Plates.BlueBar),
                Row(Space.Tiny,
                    Money(ItemLook.Gold, out jinbiTxt),
                    Money(ItemLook.Ingot, out yuanbaoTxt),
                    Money(ItemLook.BoundIngot, out bangdingyuanbaoTxt))).Growing())
        .Padded(new Edges(16, 18, 24, 14))
        .On(Plates.Lacquer)
        .Sized(756)
        .With(panel => panel.BlocksPointer = true);

    private Node Readings() => Column(Space.Small,
        Row(Space.Small, fpsTxt = Covering(Notice(headroom: 2)), xiaolvTxt = Covering(Notice(headroom: 2))),
        Bufftext = Covering(Notice().Toned(Tone.Good).Aligned(Align.Start)),
        Renzhantext = Covering(Notice().Verbatim().Aligned(Align.Start)));

    /// <summary>
    /// The panel is kept in dituObj because OnCreate makes a press on it open the large map.
    /// </summary>
    private Node MiniMap() => dituObj = Column(0,
            ditumingTxt = Note().Toned(Tone.Accent).OneLine().CentredText().Sized(height: 46),
            new StageMapView { Span = MiniMapSpan, Height = 220 },
            Row(xTxt = new TenthsLabel(TextSize.Small), yTxt = new TenthsLabel(TextSize.Small)).Sized(height: 42).Centred())
        .Named("地图")
        .On(Plates.Lacquer)
        .Padded(new Edges(8, 4))
        .Sized(MiniMapWidth);

    /// <summary>
    /// The way home gets no action here; OnCreate attaches it. The admin button is shown or hidden
    /// by OnShow, according to Role.IsGM.
    /// </summary>
    private Node SideButtons() => Column(Space.Small,
            IconButton(MenuIcons.Advert, "广告", OnAdBtnClick, SideButton),
            Opener<FormKefu>(MenuIcons.Service, "客服", SideButton),
            GmBtn = Opener<FormGM>(MenuIcons.Admin, "管理", SideButton),
            huichengBtn = IconButton(MenuIcons.Home, "回城", side: SideButton))
        .Aligned(Align.End);

    /// <summary>
    /// The red dot and the halo are contained in their buttons, so they move with them when the row
    /// is stretched.
    /// </summary>
    private Node BottomBar() => Column(0,
            ExpSlider = Bar(Plates.GoldBar, 44).Margined(new Edges(Space.Small, Space.Small, Space.Small, Space.Tiny)),
            Row(
                    Opener<Formshuxing>(MenuIcons.Attributes, "属性"),
                    bagBtn = Opener<Formbag>(MenuIcons.Bag, "背包"),
                    Opener<FormSkill>(MenuIcons.Skills, "技能"),
                    Opener<Formwanfa>(MenuIcons.Features, "玩法").Containing(youjianRed = RedDot()),
                    guajiBtn = IconButton(MenuIcons.AutoBattle, "挂机", GuaJiBtnClick).Containing(guajiSceneobject = RunningHalo()))
                .Sized(960)
                .Margined(new Edges(0, 4, 0, 10))
                .With(row => row.Justify = Align.Stretch))
        .On(HudArt.Band)
        .With(bar => bar.BlocksPointer = true);

    private static Node RunningHalo() => new Painter(static (canvas, box, opacity) =>
    {
        const float degreesPerSecond = 160;
        var radius = box.Width / 2;
        // Unscaled time keeps the halo's speed independent of the game's time scale, at one turn
        // in 2.25 seconds. The remainder is taken before the cast, so the angle stays small
        // however long the game runs: after 3 seconds, 480 becomes 120.
        canvas.RotateDegrees((float)(App.Time.UnscaledNow * degreesPerSecond % 360), radius, radius);
        HudArt.Halo.DrawAt(canvas, radius, radius, Brush.ForImage(opacity));
    }).Hidden();
}
