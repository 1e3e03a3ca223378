namespace Inkpeak.Game.Forms;

/// <summary>A stage at a glance: its picture, its name, what it asks for and who lives there.</summary>
internal static class StageCard
{
    private const int MonstersShown = 2;

    /// <param name="remark">Follows the requirement.</param>
    public static Node Of(Sys_SceneEntity stage, Node thumbnail, string remark)
    {
        var monsters = CommaList.Groups(stage.shuaguai)
            .Select(group => GameEntry.DataTable.guaiDBModel.GetDic(group.Id))
            .OfType<guaiEntity>()
            .Distinct()
            .TakeLast(MonstersShown);
        return Row(
            Layers(thumbnail).Padded(9).On(Plates.Lacquer).Sized(230, 190),
            Column(Space.Tiny,
                Body(stage.stageName).OfSize(TextSize.Heading).OneLine(),
                Body(Requirement(stage) + remark).Toned(Tone.Accent).OneLine()).Aligned(y: Align.Centre).Growing(),
            Row(0, monsters.Select(Portrait)));
    }

    private static string Requirement(Sys_SceneEntity stage) => stage.type switch
    {
        StageTypes.Rebirth => $"转生.{stage.lvl}",
        StageTypes.Cultivation => GameEntry.DataTable.jingjieDBModel.GetDic(stage.lvl)?.name ?? "",
        _ => $"Lv.{stage.lvl}",
    };

    private static Node Portrait(guaiEntity monster) => Column(0,
        new FigureView(monster.moxing).Sized(height: 150),
        Note(monster.name).Toned(monster.isboss == 0 ? Tone.Muted : Tone.Bad).CentredText().OneLine()).Sized(width: 170);
}
