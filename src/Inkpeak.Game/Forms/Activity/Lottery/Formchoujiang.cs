/*
 * Shows the prize pool and counters on their events, and runs the spin as a routine. The light
 * circles fast until Flashchoujiangjieshu stores the outcome in isResultArrived, isRefused and
 * prizeIndex; SpinRoutine then slows it down onto that slot. While isSpinning is set, the refresh
 * and draw buttons are disabled and the redraws leave the light alone.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The lottery wheel: its prizes, today's counters, and the spin that ends on the prize won.</summary>
public sealed partial class Formchoujiang : UIFormBase
{
    private const float FastStepSeconds = 0.05f;
    private const float SlowingSeconds = 0.005f;
    /// <summary>
    /// The draw is requested only after three laps, so even an instant reply leaves a visible spin.
    /// </summary>
    private const int StepsBeforeRequest = 3 * LotteryRules.Slots;
    private const int SlowLaps = 2;

    private bool isResultArrived;
    private bool isRefused;

    // The slot that the light will stop on, counted from 1.
    private int prizeIndex;

    public bool isSpinning { get; private set; }

    private static ChoujiangSys Lottery => GameEntry.choujiangSys;

    protected override void OnCreate()
    {
        RedrawOn(FlashJiangchi, EvtID.FlashJiangchi);
        RedrawOn(Flashchoujiangcishu, EvtID.Flashchoujiangcishu);
        Listen(EvtID.Flashchoujiangjieshu, Flashchoujiangjieshu);
    }

    protected override void OnShow()
    {
        Lottery.SendchoujiangReq();
        FlashJiangchi();
        Flashchoujiangcishu();
    }

    /// <summary>
    /// Closing in the middle of a spin would otherwise leave the tips held and the buttons
    /// disabled, as the routine has not reached its own release.
    /// </summary>
    protected override void OnDeactivate() => SetSpinning(false);

    private static string CostText(bool isFree) => isFree ? "首次免费" : "1把钥匙";

    private static void Chousuoyou() => Lottery.YjianChousuoyou();

    private static void OnRefresh() => Lottery.SendChoujiangFlash();

    /// <summary>A taste of the prize table, for as long as there is no wheel.</summary>
    private void ShowRandomItems()
    {
        if (GameEntry.DataTable.JiangpinDBModel.GetList() is not { Count: > 0 } rows) return;
        var samples = Enumerable.Range(0, LotteryRules.Slots).Select(_ => rows[RandomHelper.Range(0, rows.Count)]);
        wheel.ShowPrizes([.. samples.Select(row => new ItemCls { ItemId = row.itemid, ItemNum = row.num })], Lottery.DrawnSlots);
    }

    private void FlashJiangchi()
    {
        if (Lottery.items is [_, ..] prizes) wheel.ShowPrizes(prizes, Lottery.DrawnSlots);
        else ShowRandomItems();
        // During a spin the light belongs to the routine, and hiding it here would make it blink.
        if (!isSpinning) wheel.HideHighlight();
        if (Lottery.bideItem is { } prize)
        {
            bideImg.Show(prize);
            bideText.Text = $"今日每第{LotteryRules.PityInterval}抽，另送{ItemLook.NameOf(prize.ItemId)}（本轮限一次）";
        }
        else
        {
            bideImg.ShowEmpty(MenuIcon(MenuIcons.Lock));
            bideText.Text = $"本轮没有；今日每第{LotteryRules.GuaranteeInterval}次刷新时出现";
        }
    }

    private void Flashchoujiangcishu()
    {
        choujiangcishu.Text = $"{Lottery.choujiangcishu}次";
        shuaxincishu.Text = $"{Lottery.shuaxincishu}次";
        奖池元宝.Text = CostText(Lottery.HasFreeDraw);
        shuxin元宝.Text = CostText(LotteryRules.RefreshKeys(Lottery.shuaxincishu) == 0);
        poolLabel.Text = Lottery.items is null ? "奖池未刷新" : $"本轮已抽 {Lottery.DrawnSlots.Count}/{LotteryRules.DrawsPerWheel}";
        if (Lottery.items is not [_, ..]) ShowRandomItems();
    }

    private void Flashchoujiangjieshu(object? slot, object? draws)
    {
        if (slot is not int wonSlot) return;
        (isResultArrived, isRefused) = (true, wonSlot == LotteryRules.NoSlot);
        // Slots arrive counted from 0, so slot 4 is stored as 5. A refusal gets 1 to give the
        // light somewhere to stop.
        prizeIndex = isRefused ? 1 : wonSlot + 1;
        if (!isRefused) Log.Info($"中奖结果为{prizeIndex}");
    }

    private void choujiang()
    {
        if (Lottery.items is null) FormDialog.ShowForm("请先刷新！");
        else StartRoutine(SpinRoutine());
    }

    private void SetSpinning(bool spins)
    {
        isSpinning = spins;
        TipManager.Instance?.HoldsTips = spins;
        btn_Choujiang.Interactable = btn_Shuaxin.Interactable = !spins;
    }

    private IEnumerable<Wait> SpinRoutine()
    {
        const int Slots = LotteryRules.Slots;
        SetSpinning(true);
        // Cleared before the loop, or the outcome of the last spin would end this one at once.
        isResultArrived = false;
        FlashJiangchi();

        var loopCount = 0;
        while (!isResultArrived)
        {
            wheel.MoveHighlightTo(loopCount % Slots);
            yield return Wait.Seconds(FastStepSeconds);
            // The test for equality sends the request once, however many more laps the reply
            // takes.
            if (++loopCount == StepsBeforeRequest) Lottery.SendChoujiang();
        }

        // A refusal releases the tips now, while a win holds them until the light has stopped.
        TipManager.Instance?.HoldsTips = !isRefused;
        var index = loopCount % Slots;
        // The last step lights index + totalSteps - 1, which is why prizeIndex counts from 1. From
        // index 3 to prizeIndex 5 it takes two steps plus the slow laps, and ends on slot 4.
        var totalSteps = (prizeIndex - index + Slots) % Slots + SlowLaps * Slots;
        for (var step = 0; step < totalSteps; step++)
        {
            wheel.MoveHighlightTo((index + step) % Slots);
            GameEntry.Audio.PlayAudio(AudioName.button_sound);
            // Each step waits 0.005 s longer than the one before: 0.05 s at step 0, 0.1 s at step
            // 10.
            yield return Wait.Seconds(FastStepSeconds + step * SlowingSeconds);
        }

        // Runs while isSpinning is still set, so the light stays on, and before Celebrate, which
        // undoes the dimming of the won cell.
        FlashJiangchi();

        // A refusal stops on the first slot, which must not look like a prize.
        if (isRefused) wheel.HideHighlight();
        else wheel.Celebrate();
        SetSpinning(false);
    }
}
