namespace Inkpeak.Game.Forms;

/// <summary>The lottery wheel: its prizes, today's counters, and the spin that ends on the prize won.</summary>
public sealed partial class Formchoujiang : UIFormBase
{
    private const float FastStepSeconds = 0.05f;
    private const float SlowingSeconds = 0.005f;
    private const int StepsBeforeRequest = 3 * LotteryRules.Slots;
    private const int SlowLaps = 2;

    // The server's answer to the running spin; null until it has come.
    private int? wonSlot;

    public bool isSpinning { get; private set; }

    private static ChoujiangSys Lottery => GameEntry.choujiangSys;

    protected override void OnCreate()
    {
        RedrawOn(FlashJiangchi, EvtID.FlashJiangchi);
        RedrawOn(Flashchoujiangcishu, EvtID.Flashchoujiangcishu);
        Listen(EvtID.Flashchoujiangjieshu, (slot, _) => wonSlot = (int?)slot);
    }

    protected override void OnShow()
    {
        Lottery.SendchoujiangReq();
        FlashJiangchi();
        Flashchoujiangcishu();
    }

    protected override void OnDeactivate() => SetSpinning(false);

    private static string CostText(bool isFree) => isFree ? "首次免费" : "1把钥匙";

    private static void Chousuoyou() => Lottery.YjianChousuoyou();

    private static void OnRefresh() => Lottery.SendChoujiangFlash();

    /// <summary>A taste of the prize table, for as long as there is no wheel.</summary>
    private static List<ItemCls> RandomItems() => GameEntry.DataTable.JiangpinDBModel.GetList() is { Count: > 0 } rows
        ? [.. Enumerable.Range(0, LotteryRules.Slots)
            .Select(_ => rows[RandomHelper.Range(0, rows.Count)])
            .Select(row => new ItemCls { ItemId = row.itemid, ItemNum = row.num })]
        : [];

    private void FlashJiangchi()
    {
        wheel.ShowPrizes(Lottery.items is { Count: > 0 } prizes ? prizes : RandomItems(), Lottery.DrawnSlots);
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
        SetSpinning(true);
        wonSlot = null;
        FlashJiangchi();
        for (var step = 0; wonSlot is null; step++)
        {
            if (step == StepsBeforeRequest) Lottery.SendChoujiang();
            wheel.MoveHighlightTo(step % LotteryRules.Slots);
            yield return Wait.Seconds(FastStepSeconds);
        }

        var hasWon = wonSlot != LotteryRules.NoSlot;
        var target = hasWon ? wonSlot.Value : 0;
        TipManager.Instance?.HoldsTips = hasWon;
        for (var step = 0; step <= SlowLaps * LotteryRules.Slots || wheel.LitSlot != target; step++)
        {
            wheel.MoveHighlightTo((wheel.LitSlot + 1) % LotteryRules.Slots);
            GameEntry.Audio.PlayAudio(AudioName.button_sound);
            yield return Wait.Seconds(FastStepSeconds + step * SlowingSeconds);
        }

        FlashJiangchi();

        // A refusal stops on the first slot, which must not look like a prize.
        if (hasWon) wheel.Celebrate();
        else wheel.HideHighlight();
        SetSpinning(false);
    }
}
