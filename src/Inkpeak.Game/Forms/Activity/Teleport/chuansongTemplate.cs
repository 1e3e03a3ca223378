namespace Inkpeak.Game.Forms;

/// <summary>One stage of the teleport form: its picture, its name, what it asks for and who lives there.</summary>
internal sealed class chuansongTemplate : Button
{
    private const int MonstersShown = 2;

    public chuansongTemplate(Sys_SceneEntity stage, Node thumbnail, Action onClick)
    {
        chengshiId = stage.Id;
        var monsters = CommaList.Groups(stage.shuaguai)
            .Select(group => GameEntry.DataTable.guaiDBModel.GetDic(group.Id))
            .OfType<guaiEntity>()
            .Distinct()
            .TakeLast(MonstersShown);
        Add(Row(
            Layers(thumbnail).Padded(9).On(Plates.Lacquer).Sized(230, 190),
            Column(Space.Tiny,
                Body(stage.stageName).OfSize(TextSize.Heading).OneLine(),
                Body(Requirement(stage)).Toned(Tone.Accent).OneLine()).Aligned(y: Align.Centre).Growing(),
            Row(0, monsters.Select(Portrait))));
        Padding = Space.Medium;
        // Room to swell under the pointer without being cut off by the list.
        Margin = new Edges(Space.Medium, 0);
        ShowPicked(false);
        Finish(this, onClick);
    }

    public int chengshiId { get; }

    public static string Requirement(Sys_SceneEntity stage) => stage.type switch
    {
        StageTypes.Rebirth => $"转生.{stage.lvl}",
        StageTypes.Cultivation => GameEntry.DataTable.jingjieDBModel.GetDic(stage.lvl)?.name ?? "",
        _ => $"Lv.{stage.lvl}",
    };

    public void ShowPicked(bool isPicked) => Background = isPicked ? Plates.CardChosen : Plates.Card;

    private static Node Portrait(guaiEntity monster) =>
        Column(0,
            new FigureView(monster).Sized(height: 150),
            Note(monster.name).Toned(monster.isboss == 0 ? Tone.Muted : Tone.Bad).CentredText().OneLine()).Sized(width: 170);
}
