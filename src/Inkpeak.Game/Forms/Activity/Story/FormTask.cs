namespace Inkpeak.Game.Forms;

/// <summary>A story event: who speaks, what is said, asked and given, and the player's answers.</summary>
public sealed class FormTask : UIFormBase
{
    private const float CellSide = 108;
    private const int MostSpokenLines = 12;

    private Image portrait;
    private Label speakerLabel;
    private Label Neirongtext;
    private Node speech;
    private Node terms;
    private Node taskParent;

    public void ShowTask(int shijianId)
    {
        var story = GameEntry.DataTable.ShijianDBModel.GetDic(shijianId);
        portrait.Sprite = ArtLibrary.Assets.Find<Sprite>($"portrait-npc{story?.npcid}");
        speakerLabel.Text = GameEntry.DataTable.NpcDBModel.GetDic(story?.npcid ?? 0)?.Npc ?? "";
        Neirongtext.Text = story?.duihua ?? "";
        speech.Active = story is not null;
        terms.Refill(story is null ? [] : Terms(story));
        terms.Active = terms.Children.Count > 0;

        taskParent.Clear();
        if (story is { huida1.Length: > 0 }) taskParent.Add(PrimaryButton(story.huida1, () => huida1(shijianId)));
        taskParent.Add(QuietButton(story is null ? "该任务还未设置" : "我点错了", Close));
    }

    protected override Node Layout() => Popup("交谈",
        Column(
            Banner(RewardPictures.Story, height: 240,
                Row(Space.Large,
                    portrait = Icon(null, 200).Aligned(y: Align.Centre),
                    speakerLabel = Outlined(size: TextSize.Title).Toned(Tone.Accent).Aligned(y: Align.Centre))
                    .Margined(new Edges(Space.Large, 0))),
            speech = Card(Reading(Neirongtext = Body().OfSize(TextSize.Button), MostSpokenLines)),
            terms = Column(Space.Small),
            taskParent = Column(Space.Small)));

    private static IEnumerable<Node> Terms(ShijianEntity story)
    {
        if (Asked(story) is [_, ..] asked) yield return Term("交付", asked);
        if (Given(story) is [_, ..] given) yield return Term("获得", given);
        var skills = CommaList.Ints(story.wugong).Select(id => GameEntry.DataTable.wugongConfigDBModel.GetDic(id)?.Name);
        if (string.Join("、", skills) is { Length: > 0 } taught) yield return Term("传授", [Body(taught).Toned(Tone.Good)]);
    }

    private static List<Node> Asked(ShijianEntity story) =>
    [
        .. RewardCells.Of(CellSide, [], story.xuyaojinqian),
        .. story.ItemsAsked().CountBy(id => id)
            .Select(item => new ItemCell(CellSide).ShowCost(item.Key, GameEntry.BagSys.ItemList.CountOf(item.Key), item.Value)),
    ];

    private static List<Node> Given(ShijianEntity story) => RewardCells.Of(CellSide,
        CommaList.Ints(story.wupin).CountBy(id => id).Select(item => (item.Key, item.Value)), story.jinqian);

    private static Node Term(string name, List<Node> things) =>
        Row(Body(name).Toned(Tone.Accent).OneLine().Aligned(y: Align.Centre), Row(Space.Tiny, things).Growing());

    private void huida1(int shijianId)
    {
        GameEntry.taskSys.SendShijianId(shijianId);
        Close();
    }
}
