/*
 * Mirrors the state held by the mining and furnace systems and keeps none of its own. Showing the
 * form requests the mine's info, polling repeats that each second, and the Wakuang event redraws
 * both pages. Each page is idle, running or done, worked out from a running flag and the seconds
 * left.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The mine and the alchemy furnace, each with its countdown and what it yields.</summary>
public sealed partial class Formwakuang : UIFormBase
{
    private static WakuangSys Mine => GameEntry.wakuangSys;

    private static LiandanSys Furnace => GameEntry.liandanSys;

    protected override void OnCreate()
    {
        RedrawOn(WakuangFlash, EvtID.Wakuang);
        PollWhileShown(1000, Mine.ReqWakuangInfo);
    }

    protected override void OnShow()
    {
        Mine.ReqWakuangInfo();
        // Draws what is already held, without waiting for the reply.
        WakuangFlash();
    }

    private static void kaishiliandan()
    {
        var rate = Furnace.Liandanchenggonglv;
        // A rate of zero or less ends here with a message; otherwise the request goes out only
        // once confirmed.
        if (rate <= 0) FormDialog.ShowForm($"当前成功率：{rate}%,无法开始炼丹");
        else FormDialog.Confirm($"当前成功率：{rate}%,是否开始炼丹?", Furnace.ReqLiandan);
    }

    private static void ShowCountdown(ProgressBar bar, bool isRunning, int secondsLeft, int seconds)
    {
        // With 15 of 60 seconds left the bar stands at 45 of 60; when idle it is empty and has no
        // caption.
        bar.SetShare(isRunning ? seconds - secondsLeft : 0, seconds);
        bar.Caption = isRunning ? $"{secondsLeft}秒" : "";
    }

    private void WakuangFlash()
    {
        ShowMine(Mine.dangqiankuang, Mine.IsWakuangzhong, Mine.shengyushijian);
        ShowFurnace(Furnace.Liandanchenggonglv, Furnace.IsLiandanzhong, Furnace.Liandanshengyushijian);
    }

    private void ShowMine(int stars, bool isDigging, int secondsLeft)
    {
        var hasOre = stars is >= 1 and <= MiningRules.BestOre;
        // The running flag stays set after the countdown ends, so zero seconds alone could also
        // mean idle.
        var isDone = isDigging && secondsLeft <= 0;
        var state = isDone ? "挖矿完成，可收获" : isDigging ? $"正在挖矿，剩余{secondsLeft}秒" : "空闲";
        zhuangtaiTxt.Text = $"当前：{(hasOre ? $"{stars}星矿" : "无矿")}，{state}";
        ShowCountdown(jinduSlider, isDigging, secondsLeft, MiningRules.DigSeconds);
        kaiwaBtn.Interactable = !isDigging;
        shouhuoBtn.Interactable = isDone;
        // Stars count from 1 and sprites from 0, so one star takes Veins[0]; hasOre keeps the
        // index in range.
        vein.Sprite = hasOre ? MinePicture.Veins[stars - 1] : null;
        pick.Active = isDigging && !isDone;
        foreach (var (itemId, cell) in pickCells) cell.ShowCost(itemId, GameEntry.BagSys.StackSize(itemId), 1);
    }

    private void ShowFurnace(float rate, bool isBrewing, int secondsLeft)
    {
        var isDone = isBrewing && secondsLeft <= 0;
        ChenggongkvTxt.Text = $"当前成功率：{rate}%";
        ShowCountdown(liandanjinduSlider, isBrewing, secondsLeft, AlchemyRules.BrewSeconds);
        Kaishiliandan.Interactable = !isBrewing;
        shouqudanyao.Interactable = pill.Active = isDone;
        fire.Active = isBrewing && !isDone;
        // A yield of 2 pills selects the second card; a yield below 1 or above the number of cards
        // would throw.
        var reached = yieldCards[AlchemyRules.PillsAt(rate) - 1];
        // Repaints the whole set, which clears the earlier highlight.
        foreach (var card in yieldCards) card.On(card == reached ? Plates.CardChosen : Plates.Card);
    }
}
