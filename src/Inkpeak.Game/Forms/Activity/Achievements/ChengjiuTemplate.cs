namespace Inkpeak.Game.Forms;

/// <summary>One achievement: how far its counter is from the next target, and what that pays.</summary>
public sealed class ChengjiuTemplate(chengjiuEntity achievement) : Component
{
    private ProgressBar jinduSlider;
    private Button claimButton;
    private Node finishedStamp;

    public void SetInfo(ChengjiuCls progress)
    {
        var (target, isFinished) = (achievement.Target(progress), achievement.IsFinished(progress));
        claimButton.Interactable = achievement.IsClaimable(progress);
        claimButton.Active = !isFinished;
        finishedStamp.Active = isFinished;
        jinduSlider.SetShare(isFinished ? target : progress.Xianzaizhi, target);
        jinduSlider.Caption = isFinished
            ? "进度：已完成"
            : $"进度：{progress.Xianzaizhi}/{target}{(claimButton.Interactable ? " [可领取]" : "")}";
    }

    protected override Node Layout() => Card(
        Row(
            Column(Space.Tiny,
                Row(
                    Body(achievement.chengjiuName).Toned(Tone.Accent).OneLine(),
                    Note(achievement.chengjiudes).OneLine().Centred()),
                jinduSlider = Bar(Plates.JadeBar),
                Note(RewardLine()).Toned(Tone.Plain)).Growing(),
            claimButton = PrimaryButton("领取", onClick).Compact().Centred(),
            finishedStamp = Stamp.Of("已完成")));

    private string RewardLine() => achievement.jiangliType switch
    {
        RewardKinds.Gold => $"奖励金币：{achievement.jianglishuzhi}",
        RewardKinds.Ingots => $"奖励绑元：{achievement.jianglishuzhi}",
        RewardKinds.Items => "奖励物品：" + string.Concat(
            CommaList.Pairs(achievement.wupin, achievement.shuliang).Select(item => $"{ItemLook.NameOf(item.Id)},{item.Count};")),
        _ => "",
    };

    private void onClick() => GameEntry.taskSys.sendChengjiu(achievement.Id);
}
