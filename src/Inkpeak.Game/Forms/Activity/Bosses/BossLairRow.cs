/*
 * Builds the card of one boss stage, all of it in Layout: the boss is found among the stage's
 * monsters, its drop id selects the drops, and the stage's level gives the advice. The button runs
 * the action that the caller supplied.
 */
namespace Inkpeak.Game.Forms;

/// <summary>A boss in its lair, with the level that it suits and the first things on its list of drops.</summary>
public sealed class BossLairRow(Sys_SceneEntity stage, Action enter) : Component
{
    private const int DropsShown = 4;

    private static DataTableManager Tables => GameEntry.DataTable;

    protected override Node Layout()
    {
        // The monster with the most hp counts as the boss. Groups without a table entry give null
        // and lose to any real monster.
        var boss = CommaList.Groups(stage.shuaguai)
            .Select(group => Tables.guaiDBModel.GetDic(group.Id))
            .MaxBy(monster => monster?.hp);
        var drops = Tables.DiaoluoDBModel.GetList()
            .Where(drop => drop.diaoluoId == boss?.diaoluoId)
            .Select(drop => (drop.wupin, 1));
        // Only colours the advice; the button does not depend on it.
        var isReady = Formchuansong.CanEnterMap(stage);
        return Card(
            Row(
                Banner(RewardPictures.Lair, height: 230, new FigureView(boss) { Clips = true }).Sized(270, 230),
                Column(Space.Tiny,
                    Body(boss?.name ?? "").OfSize(TextSize.Heading).Toned(Tone.Accent).OneLine(),
                    Row(Note(stage.stageName).OneLine(), Note(Advice(stage.lvl)).Toned(isReady ? Tone.Good : Tone.Bad).OneLine()),
                    Spacer(),
                    Row(Space.Tiny,
                        Row(Space.Tiny, RewardCells.Of(96, drops.Distinct().Take(DropsShown))).Growing(),
                        SecondaryButton("挑战", enter).Compact().Centred())).Growing()));
    }

    /// <summary>Beyond the level of the first rebirth, a role grows by rebirths.</summary>
    private static string Advice(int level)
    {
        // With L the least level and P the levels per rebirth, L + 2P gives two rebirths at level
        // L. Anything below L + P keeps its plain number.
        var (rebirths, rest) = Math.DivRem(level - RebirthRules.LeastLevel, TravelRules.LevelsPerRebirth);
        return rebirths > 0 ? $"推荐{rebirths}转{RebirthRules.LeastLevel + rest}级" : $"推荐{level}级";
    }
}
