namespace Inkpeak.Game.Frontend;

/// <summary>The settings: automatic potions, the automatic sale, auto-battle's habits, sound, and the password.</summary>
public sealed partial class FormSet : UIFormBase
{
    private const int CleanUpTab = 1;

    private static SetSys Settings => GameEntry.SetSys;

    public void SwitchToQingliTab() => tabs.Current = CleanUpTab;

    protected override void OnCreate()
    {
        RedrawOn(ShowPotions, EvtID.Flashchiyao);
        foreach (var input in saleInputs.Values) input.Changed += _ => ShowSaleState();
        Xinmima.Submitted += GaimimaCls;
    }

    protected override void OnActivate() => GameEntry.BagSys.BagChanged += ShowSaleState;

    protected override void OnDeactivate() => GameEntry.BagSys.BagChanged -= ShowSaleState;

    protected override void OnShow()
    {
        thresholds.ForEach(threshold => threshold.Show());
        ShowPotions();
        ShowSaleThresholds();
    }

    protected override void OnClose() => Yuanmima.Text = Xinmima.Text = "";

    private static void Zidongqingli() => GameEntry.BagSys.yijianqingli();

    private static void SetSound(bool isOn)
    {
        Settings.Isshengyin = isOn;
        Settings.ApplySound();
    }

    private static void SetNoPlainAttack(bool isOn)
    {
        Settings.jinpugong = isOn;
        GameEntry.SkillSys.FlashSkillform();
    }

    // The switches too, because a quick slot that runs out turns its own off.
    private void ShowPotions()
    {
        potionChoices.ForEach(choice => choice.Show());
        switches.ForEach(setting => setting.Show());
    }

    private void ShowSaleThresholds()
    {
        foreach (var (slot, input) in saleInputs) input.Text = $"{Settings.SaleThreshold(slot)}";
        ShowSaleState();
    }

    private void ShowSaleState()
    {
        var isEdited = saleInputs.Any(pair => pair.Value.Text != $"{Settings.SaleThreshold(pair.Key)}");
        var bag = GameEntry.BagSys;
        saleState.Text = isEdited ? "等级已改动，保存后生效" : $"背包中现有 {bag.ItemList.Count(bag.Isbujian)} 件装备可清理";
        saleState.Colour = isEdited ? Tone.Bad : Tone.Plain;
    }

    private void Ok()
    {
        thresholds.ForEach(threshold => threshold.StoreTyped());
        Close();
    }

    private void bujianShezhi()
    {
        foreach (var (slot, input) in saleInputs)
        {
            if (int.TryParse(input.Text, out var level) && level >= 0) Settings.StoreSaleThreshold(slot, level);
        }
        ShowSaleThresholds();
    }

    private void GaimimaCls()
    {
        if (Yuanmima.Text.Length == 0 || Xinmima.Text.Length == 0) FormDialog.ShowForm("请输入原密码和新密码！");
        else Settings.Gaimima(Yuanmima.Text, Xinmima.Text);
    }
}
