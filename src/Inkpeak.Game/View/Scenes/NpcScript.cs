namespace Inkpeak.Game.View;

/// <summary>One of the townsfolk: stands under a name and a trade, turns to the hero, and can be tapped.</summary>
public sealed class NpcScript(NpcEntity row) : Component
{
    private const float NewsCheckSeconds = 0.5f;
    private const float BobHeight = 7;
    private const float BobRate = 4;
    private const float SignHeight = 70;

    private SKRect figureBox;

    public int npcId => row.Id;

    /// <summary>Shows while this NPC can carry a story on.</summary>
    public Image NewsMark { get; } = Picture(HudArt.NewsMark).Centred().Hidden();

    private UnitBody Body => (UnitBody)Node;

    private string Trade => row.gongneng switch
    {
        NpcServices.Story => "任务",
        NpcServices.Teleport or NpcServices.OtherTeleport => "传送",
        NpcServices.ReturnToTown => "回城",
        NpcServices.Guild => "宗门",
        NpcServices.Shop => "商店",
        NpcServices.Warehouse => "仓库",
        NpcServices.Rankings => "排行",
        _ => "",
    };

    protected override void OnCreate()
    {
        Body.Name = row.Npc;
        Body.Figure = ArtLibrary.Assets.Find<IFigure>($"npc{row.Id}");
        var trade = StageText.Make(Tone.Accent).With(label => label.Text = Trade).Padded(new Edges(16, 5)).On(Plates.Smoke);
        trade.Active = Trade.Length > 0;
        var name = StageText.Make(Tone.Plain).With(label => label.Text = row.Npc);
        var sign = Body.Head.Add(new Actor(layer: StageLayer.Labels));
        sign.Add(Column(gap: 2, NewsMark, trade, name).Aligned(Align.Centre, Align.End));
        sign.AddComponent(new OverheadPlate(null, NewsMark, trade, name));

        figureBox = Body.PickBox;
        FitPickBox();
    }

    protected override void OnBegin()
    {
        if (row.gongneng == NpcServices.Story) StartRoutine(WatchForNews());
    }

    protected override void OnFrame()
    {
        if (NewsMark.Active) NewsMark.Position = new Vector2(0, BobHeight * (1 + MathF.Sin(App.Time.Looping * BobRate)));
        if (SceneCtrl.Instance?.me is { } hero) Body.Animator.Face(hero.Position.X - Body.Position.X);
    }

    // People click on the sign and the mark as readily as on the figure.
    private void FitPickBox() =>
        Body.PickBox = figureBox with { Top = figureBox.Top - SignHeight - (NewsMark.Active ? HudArt.NewsMark.Size.Height : 0) };

    // Marks, items, level and gold all bear on a story, and no one event tells of them all.
    private IEnumerable<Wait> WatchForNews()
    {
        while (true)
        {
            NewsMark.Active = GameEntry.NpcSys.HasNews(npcId);
            FitPickBox();
            yield return Wait.Seconds(NewsCheckSeconds);
        }
    }
}
