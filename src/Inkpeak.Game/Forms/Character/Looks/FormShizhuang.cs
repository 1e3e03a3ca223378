/*
 * Lists the costumes of the table, owned or not, as cards above a panel for the resonance and the
 * purse. OnShow and the FlashShizhuang event both run OnFlashShizhuang, which replaces the cards
 * and then sets the panel from the state of ShizhuangSys.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The costumes on offer. Their resonance is not open; one that an old save holds still shows its days.</summary>
public sealed class FormShizhuang : UIFormBase
{
    private const int HelpId = 218;
    private const string NoBonus = "共鸣不带来任何加成";

    private ScrollView costumeList;
    private Label gongmingText;
    private Label gongmingNote;
    private Button gongmingBtn;

    private static ShizhuangSys Costumes => GameEntry.shizhuangSys;

    protected override Node Layout() => Sheet("时装",
        Column(Space.Small,
            costumeList = ScrollList("暂无时装"),
            LacquerPanel(
                Row(
                    Icon(MenuIcon(MenuIcons.Costumes), ControlHeight),
                    Column(0, Body("时装共鸣"), gongmingText = Note(), gongmingNote = Note(NoBonus).Toned(Tone.Accent)).Growing(),
                    gongmingBtn = SecondaryButton("开启共鸣", () => Costumes.ActivateGongming()).Aligned(y: Align.Centre)))
                .Padded(Space.Medium),
            Purse.Of(Currencies.Ingots)),
        HelpId);

    protected override void OnCreate() => RedrawOn(OnFlashShizhuang, EvtID.FlashShizhuang);

    protected override void OnShow() => OnFlashShizhuang();

    private void OnFlashShizhuang()
    {
        var rows = GameEntry.DataTable.shizhuangDBModel.GetList();
        // Cards are made anew on each redraw, since a card reads what is worn while it lays itself
        // out.
        costumeList.Refill(rows.Select(row => new Node().Carrying(new CostumeCard(row))));

        // Whole days only, so less than one day reads 0; the figure is used only while the
        // resonance runs.
        var days = Costumes.GetGongmingRemainingTime() / CostumeRules.SecondsPerDay;
        gongmingNote.Active = Costumes.IsGongmingActive;
        gongmingBtn.Interactable = !Costumes.IsGongmingActive;
        (gongmingText.Text, gongmingText.Colour) = Costumes.IsGongmingActive
            ? ($"共鸣生效中，剩余 {days} 天", Tone.Accent)
            : (CostumeRules.ResonanceClosed, Tone.Bad);
    }
}
