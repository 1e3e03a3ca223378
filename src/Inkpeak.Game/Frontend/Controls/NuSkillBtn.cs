namespace Inkpeak.Game.Frontend;

/// <summary>The rage skill's button: it fills as the role attacks, then blazes until it is fired.</summary>
public sealed class NuSkillBtn : CombatButton
{
    /// <summary>How far the blaze of a charged button reaches, as a share of the button.</summary>
    internal const float BlazeScale = 1.45f;

    private const float BlazeDegreesPerSecond = 50;

    private readonly Image blaze = Picture(HudArt.Blaze).With(image => image.Scale = BlazeScale).Hidden();

    protected override EvtID RefreshedBy => EvtID.FlashSkillBtn;

    private static SkillSys Skills => GameEntry.SkillSys;

    public override void OnClick()
    {
        if (Role.IsFengxue) return;
        Skills.nuSkillCD = 0;
        ShowReady(false);
        GameEntry.Audio.PlayAudio(AudioName.attackyinyue);
        GameEntry.netSvc.SendMsg(CMD.nuSkillAttack);
    }

    protected override Node Layout() => Layers(blaze, base.Layout().Named("绝技"));

    protected override void Refresh()
    {
        Node.Active = Skills.nuSkillId != 0 && Skills.nuSkillZhuangbei;
        if (Node.Active) BtnImg.Sprite = SkillIcon(Skills.nuSkillId);
    }

    protected override void OnFrame()
    {
        var isCharged = Skills.nuSkillCD >= SkillSys.nuSkillBaseCD;
        CDicon.FillAmount = 1 - (float)Skills.nuSkillCD / SkillSys.nuSkillBaseCD;
        ShowReady(isCharged);
        blaze.Active = isCharged;
        blaze.Rotation = (blaze.Rotation + BlazeDegreesPerSecond * App.Time.Delta) % 360;
        if (isCharged && Settings.zidongnu) OnClick();
    }
}
