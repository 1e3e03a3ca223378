/*
 * Turns events into the texts and bars of the HUD. Some handlers show the event's own argument,
 * while others ignore it and read the current state from the role, the stage or the hero.
 * ListenForReadings registers the first kind and OnCreate most of the second. Most figures are
 * written whole each time, so a repeated event does no harm.
 */
namespace Inkpeak.Game.Frontend;

// What the HUD shows. Nothing is polled: each figure is redrawn by the event that changes it.
public sealed partial class FormMain
{
    private const int MoneyIconDigits = 2;

    /// <summary>
    /// The stage and line last written to the mini-map, so that the title is rebuilt only when one
    /// of them changes.
    /// </summary>
    private (int Stage, int Line) namedStage;

    private static void Reveal(Label label, string text) => (label.Text, label.Active) = (text, true);

    private void ListenForReadings()
    {
        Listen<int>(EvtID.Flashxiaolv, rate => Reveal(xiaolvTxt, $"效率：{rate}/秒"));
        Listen<float>(EvtID.Fps, FlashFps);
        // The countdown's text and its visibility come by separate events, so a new time alone
        // does not bring it up.
        Listen<float>(EvtID.Flashjishi, seconds => jishitext.Text = $"剩余时间：{(int)seconds}秒");
        Listen<int>(EvtID.Openjishi, isShown => jishitext.Active = isShown == 1);
        Listen<int>(EvtID.OpenRenzhan, isShown => Renzhantext.Active = isShown == 1);
        Listen<Dictionary<string, int>>(EvtID.FlashRenzhan, FlashRenzhan);
        Listen<List<float>>(EvtID.FlashBuf, FlashBuf);
    }

    /// <summary>
    /// An argument of another type is dropped without a word. T must be the exact type sent: an int
    /// does not reach a listener for float.
    /// </summary>
    private void Listen<T>(EvtID evt, Action<T> show) => Listen(evt, (argument, _) =>
    {
        if (argument is T value) show(value);
    });

    private void FlashXIaoditu()
    {
        // Comes before the stage check, because the hero moves far more often than the stage
        // changes.
        FlashPosition();
        var stage = (GameEntry.GuankaSYS.stageID, GameEntry.GuankaSYS.xianlu);
        if (stage == namedStage || GameEntry.DataTable.Sys_SceneDBModel.GetDic(stage.stageID) is not { } row) return;
        // Set only once the table row is found, so an unknown stage is tried again at the next
        // event.
        namedStage = stage;
        ditumingTxt.Text = $"{row.stageName}{stage.xianlu}线";
        huichengBtn.Active = stage.stageID != StageIds.Town;
    }

    private void FlashPosition()
    {
        if (SceneCtrl.Instance?.me is not { } hero) return;
        xTxt.Show(hero.Position.X);
        yTxt.Show(hero.Position.Y);
    }

    private void FlashHpMp()
    {
        ShowPoints(hpSlider, Role.hp, Role.basehp);
        ShowPoints(mpSlider, Role.mp, Role.basemp);
        ShowMoney(jinbiTxt, Role.jinbi);
        ShowMoney(yuanbaoTxt, Role.yuanbao);
        ShowMoney(bangdingyuanbaoTxt, Role.bangdingyuanbao);

        // The row is shared out by the figures' lengths, so that a fortune takes room from the small change beside it.
        static void ShowMoney(Label figure, int amount)
        {
            figure.Text = FormatNumber(amount);
            // 9999 gives a share of 2 + 4 = 6; 123456 is written 12.35W and gets 8.
            figure.Parent!.Grow = MoneyIconDigits + figure.Text.Length;
        }

        static void ShowPoints(ProgressBar bar, int points, int maximum)
        {
            // With a maximum of zero the bar keeps its share, and only the caption changes.
            if (maximum > 0) bar.SetShare(points, maximum);
            bar.Caption = $"{points}/{maximum}";
        }
    }

    private void FlashExp()
    {
        if (GameEntry.DataTable.lvlDBModel.GetDic(Role.level) is not { } row) return;
        ExpSlider.SetShare(Role.exp, row.jingyan);
        ExpSlider.Caption = $"等级：{Role.level}  经验：{Role.exp}/{row.jingyan}";
    }

    private void FlashPortrait()
    {
        var look = CViewUnit.LookOf(GameEntry.shizhuangSys.CurrentShizhuangId);
        portrait.Sprite = ArtLibrary.Assets.Find<Sprite>($"portrait-{look}");
    }

    private void FlashFps(float seconds) => Reveal(fpsTxt, $"延时：{(int)(seconds * 1000)} ms");

    private void FlashBuf(List<float> seconds)
    {
        Bufftext.Active = seconds.Exists(left => left > 0);
        // Entries 0 to 2 are read even when none is running, so the sender must supply at least
        // three.
        Bufftext.Text = $"爆气单：{(int)seconds[0]}\n凝神丹：{(int)seconds[1]}\n逍遥丸：{(int)seconds[2]}";
    }

    private void FlashRenzhan(Dictionary<string, int> counts) => Renzhantext.Text =
        string.Join('\n', counts.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Key}：{entry.Value}"));
}
