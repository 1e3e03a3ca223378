/*
 * Runs the settings form over the controls that Layout has registered. Showing the form loads the
 * stored values into them, and events keep the potions, switches and sale line current while it is
 * open. The two save buttons read the typed fields, store the usable ones and name the rest in one
 * dialog. Settings live in SetSys, and this class keeps no copy beyond the text in the boxes.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The settings: automatic potions, the automatic sale, auto-battle's habits, sound, and the password.</summary>
public sealed partial class FormSet : UIFormBase
{
    private const int CleanUpTab = 1;

    private static SetSys Settings => GameEntry.SetSys;

    /// <summary>
    /// Max throws on an empty table, so the level table must be loaded before Layout asks for this
    /// limit.
    /// </summary>
    private static int TopLevel => GameEntry.DataTable.lvlDBModel.GetList().Max(row => row.Id);

    public void SwitchToQingliTab() => tabs.Current = CleanUpTab;

    protected override void OnCreate()
    {
        // PotionChoice sends this event after a pick, so choosing a potion redraws its cell
        // through here.
        RedrawOn(ShowPotions, EvtID.Flashchiyao);
        foreach (var level in saleInputs.Values) level.Input.Changed += _ => ShowSaleState();
        Xinmima.Submitted += GaimimaCls;
    }

    /// <summary>
    /// Paired with OnDeactivate: without the removal the bag would go on calling a form that is no
    /// longer active, and each activation would add another call.
    /// </summary>
    protected override void OnActivate() => GameEntry.BagSys.BagChanged += ShowSaleState;

    protected override void OnDeactivate() => GameEntry.BagSys.BagChanged -= ShowSaleState;

    protected override void OnShow()
    {
        // The percentages are loaded here and not in ShowPotions, so a potion event does not wipe
        // what is being typed.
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
        // Both kinds of Show set their controls silently, so this redraw does not store anything
        // or send Flashchiyao again.
        potionChoices.ForEach(choice => choice.Show());
        switches.ForEach(setting => setting.Show());
    }

    private void ShowSaleThresholds()
    {
        // Overwrites levels typed but not saved, which is why bag changes call ShowSaleState
        // alone.
        foreach (var (slot, level) in saleInputs) level.Show(Settings.SaleThreshold(slot));
        ShowSaleState();
    }

    private void ShowSaleState()
    {
        // Compares text, not numbers: with 30 stored, "030" or an empty box counts as edited.
        var isEdited = saleInputs.Any(pair => pair.Value.Input.Text != $"{Settings.SaleThreshold(pair.Key)}");
        var bag = GameEntry.BagSys;
        saleState.Text = isEdited ? "等级已改动，保存后生效" : $"背包中现有 {bag.ItemList.Count(bag.Isbujian)} 件装备可清理";
        saleState.Colour = isEdited ? Tone.Bad : Tone.Plain;
    }

    /// <summary>Refuses each field that holds what its rule cannot use, naming it, and keeps its text to be mended.</summary>
    private static void Refuse(IEnumerable<NumberField> refused)
    {
        var lines = refused.Select(field => field.Refusal).ToList();
        if (lines.Count > 0) FormDialog.ShowForm(string.Join("\n", lines));
    }

    // Every share that can be used is stored; the form stays open while one is refused.
    private void Ok()
    {
        // ToList runs StoreTyped exactly once for each threshold. Left lazy, the query would store
        // again on each later pass over it.
        var refused = thresholds.Where(threshold => !threshold.StoreTyped()).Select(threshold => threshold.Number).ToList();
        Refuse(refused);
        if (refused.Count == 0) Close();
    }

    private void bujianShezhi()
    {
        var refused = new List<NumberField>();
        foreach (var (slot, level) in saleInputs)
        {
            if (level.Value is { } typed) Settings.StoreSaleThreshold(slot, (int)typed);
            else refused.Add(level);
        }
        // Writes the stored level back into the accepted fields, so "030" becomes the stored
        // number and no longer counts as edited. It has to come before ShowSaleState; refused
        // fields keep their text and still count.
        foreach (var (slot, level) in saleInputs.Where(pair => !refused.Contains(pair.Value))) level.Show(Settings.SaleThreshold(slot));
        ShowSaleState();
        Refuse(refused);
    }

    /// <summary>
    /// Checks only that neither box is empty, and leaves the rest to SetSys. The boxes keep their
    /// text until the form closes.
    /// </summary>
    private void GaimimaCls()
    {
        if (Yuanmima.Text.Length == 0 || Xinmima.Text.Length == 0) FormDialog.ShowForm("请输入原密码和新密码！");
        else Settings.Gaimima(Yuanmima.Text, Xinmima.Text);
    }
}
