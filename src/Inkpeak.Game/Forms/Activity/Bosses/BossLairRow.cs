namespace Inkpeak.Game.Forms;

/// <summary>A boss in its lair, with the level that it suits and the first things on its list of drops.</summary>
public sealed class BossLairRow(Sys_SceneEntity stage, Action enter) : Component
{
    private const int DropsShown = 4;

    private static DataTableManager Tables => GameEntry.DataTable;

    protected override Node Layout()
    {
        var boss = CommaList.Groups(stage.shuaguai)
            .Select(group => Tables.guaiDBModel.GetDic(group.Id))
            .MaxBy(monster => monster?.hp);
        var drops = Tables.DiaoluoDBModel.GetList()
            .Where(drop => drop.diaoluoId == boss?.diaoluoId)
            .Select(drop => (drop.wupin, 1));
        var isReady = GameEntry.RoleSYS.level >= stage.lvl;
        return Card(
            Row(
                Banner(RewardPictures.Lair, height: 230, new FigureView(boss) { Clips = true }).Sized(270, 230),
                Column(Space.Tiny,
                    Body(boss?.name ?? "").OfSize(TextSize.Heading).Toned(Tone.Accent).OneLine(),
                    Row(Note(stage.stageName).OneLine(), Note($"推荐{stage.lvl}级").Toned(isReady ? Tone.Good : Tone.Bad).OneLine()),
                    Spacer(),
                    Row(Space.Tiny,
                        Row(Space.Tiny, RewardCells.Of(96, drops.Distinct().Take(DropsShown))).Growing(),
                        PrimaryButton("挑战", enter).Compact().Centred())).Growing()));
    }
}
