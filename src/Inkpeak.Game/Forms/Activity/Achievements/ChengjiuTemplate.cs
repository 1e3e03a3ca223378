/*
 * Builds one achievement's card and keeps its progress up to date. Layout draws what stays fixed
 * for the achievement, namely its name, description and reward, and fills the fields for the bar,
 * the button and the stamp, so it has to run before SetInfo. SetInfo then redraws only those three
 * from a progress record. A press on the button only sends the achievement's id, and the card
 * changes at the next SetInfo.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One achievement: how far its counter is from the next target, and what that pays.</summary>
public sealed class ChengjiuTemplate(chengjiuEntity achievement) : Component
{
    private const float CellSide = 120;

    private ProgressBar jinduSlider;
    private Button claimButton;
    private Node finishedStamp;

    private IEnumerable<(int Id, int Count)> Items => CommaList.Pairs(achievement.wupin, achievement.shuliang);

    public void SetInfo(ChengjiuCls progress)
    {
        var (target, isFinished) = (achievement.Target(progress), achievement.IsFinished(progress));
        claimButton.Interactable = achievement.IsClaimable(progress);
        claimButton.Active = !isFinished;
        finishedStamp.Active = isFinished;
        // A finished row passes the target as both numbers, so the bar is full whatever the
        // counter holds: 50 of 50 for a target of 50.
        UpdateSliderValue(isFinished ? target : progress.Xianzaizhi, target);
        // Reads the button's state as set above, so that assignment has to come first. A counter
        // of 30 with a target of 50 reads 30/50.
        jinduSlider.Caption = isFinished
            ? "进度：已完成"
            : $"进度：{progress.Xianzaizhi}/{target}{(claimButton.Interactable ? " [可领取]" : "")}";
    }

    protected override Node Layout() => Card(
        Row(Space.Small,
            RewardCell().Centred(),
            Column(Space.Tiny,
                Row(Space.Small,
                    Body(achievement.chengjiuName).Toned(Tone.Accent).OneLine(),
                    Note(achievement.chengjiudes).OneLine().Aligned(y: Align.Centre).Growing()),
                jinduSlider = Bar(Plates.JadeBar),
                Note(RewardLine()).Toned(Tone.Plain)).Growing(),
            claimButton = PrimaryButton("领取", onClick).Compact().Centred(),
            finishedStamp = Stamp.Of("已完成")));

    private void UpdateSliderValue(int current, int target) => jinduSlider.SetShare(current, target);

    /// <summary>The money, or the first of the items.</summary>
    private Node RewardCell()
    {
        var cells = achievement.jiangliType switch
        {
            RewardKinds.Gold => RewardCells.Of(CellSide, [], gold: achievement.jianglishuzhi),
            RewardKinds.Ingots => RewardCells.Of(CellSide, [], boundIngots: achievement.jianglishuzhi),
            RewardKinds.Items => RewardCells.Of(CellSide, Items.Take(1)),
            _ => [],
        };
        // A reward of another kind, or one without cells, still gets an empty cell.
        return cells.FirstOrDefault() ?? new ItemCell(CellSide);
    }

    /// <summary>
    /// Lists all the items, though the cell shows only the first; each entry ends in a semicolon,
    /// as in "A,2;B,1;".
    /// </summary>
    private string RewardLine() => achievement.jiangliType switch
    {
        RewardKinds.Gold => $"奖励金币：{achievement.jianglishuzhi}",
        RewardKinds.Ingots => $"奖励绑元：{achievement.jianglishuzhi}",
        RewardKinds.Items => "奖励物品：" + string.Concat(Items.Select(item => $"{ItemLook.NameOf(item.Id)},{item.Count};")),
        _ => "",
    };

    private void onClick() => GameEntry.taskSys.sendChengjiu(achievement.Id);
}
