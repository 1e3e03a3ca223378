namespace Inkpeak.Game.View;

/// <summary>One of the townsfolk: stands under a name and a trade, turns to the hero, and can be tapped.</summary>
public sealed class NpcScript(NpcEntity row) : Component
{
    public int npcId => row.Id;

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
        Body.Head.Add(new Actor(layer: StageLayer.Labels)).Add(Column(gap: 2, trade, name).Aligned(Align.Centre, Align.End));

        // People click on the sign as readily as on the figure.
        const float signHeight = 70;
        Body.PickBox = Body.PickBox with { Top = Body.PickBox.Top - signHeight };
    }

    protected override void OnFrame()
    {
        if (SceneCtrl.Instance?.me is { } hero) Body.Animator.Face(hero.Position.X - Body.Position.X);
    }
}
