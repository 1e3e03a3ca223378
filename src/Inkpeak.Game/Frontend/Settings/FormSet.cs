using System.Globalization;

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
        xueinput.Text = Settings.hpbaifenbi.ToString(CultureInfo.InvariantCulture);
        laninput.Text = Settings.mpbaifenbi.ToString(CultureInfo.InvariantCulture);
        xueinput2.Text = Settings.hpbaifenbi2.ToString(CultureInfo.InvariantCulture);
        laninput2.Text = Settings.mpbaifenbi2.ToString(CultureInfo.InvariantCulture);
        ShowPotions();
        ShowSaleThresholds();
    }

    protected override void OnClose() => Yuanmima.Text = Xinmima.Text = "";

    private static float StorePercentage(string key, TextField input)
    {
        var isNumber = float.TryParse(input.Text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed);
        var percentage = isNumber ? typed : 0;
        App.Prefs.SetFloat(key, percentage);
        return percentage;
    }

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
        Settings.hpbaifenbi = StorePercentage("hpbili", xueinput);
        Settings.mpbaifenbi = StorePercentage("mpbili", laninput);
        Settings.hpbaifenbi2 = StorePercentage("hpbili2", xueinput2);
        Settings.mpbaifenbi2 = StorePercentage("mpbili2", laninput2);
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
