namespace Inkpeak.Game.Forms;

/// <summary>The costumes on offer, and the resonance between those owned.</summary>
public sealed class FormShizhuang : UIFormBase
{
    private const int HelpId = 218;
    private const int Needed = CostumeRules.CostumesForResonance;
    private const string NoBonus = "共鸣目前不带来任何加成";

    private ScrollView costumeList;
    private Label gongmingText;
    private Button gongmingBtn;

    private static ShizhuangSys Costumes => GameEntry.shizhuangSys;

    protected override Node Layout() => Sheet("时装",
        Column(Space.Small,
            costumeList = ScrollList("暂无时装"),
            LacquerPanel(
                Row(
                    Icon(MenuIcon(MenuIcons.Costumes), ControlHeight),
                    Column(0, Body("时装共鸣"), gongmingText = Note(), Note(NoBonus).Toned(Tone.Accent)).Growing(),
                    gongmingBtn = SecondaryButton("开启共鸣", OfferResonance).Aligned(y: Align.Centre))).Padded(Space.Medium),
            Purse.Of(Currencies.Ingots)),
        HelpId);

    protected override void OnCreate() => RedrawOn(OnFlashShizhuang, EvtID.FlashShizhuang);

    protected override void OnShow() => OnFlashShizhuang();

    private static void OfferResonance()
    {
        if (Costumes.GetActiveShizhuangCount() < Needed)
        {
            FormDialog.ShowForm($"需要至少拥有{Needed}件时装才能开启共鸣");
            return;
        }

        FormDialog.Confirm(
            $"开启时装共鸣需要{CostumeRules.ResonancePrice}元宝？\n共鸣后所有时装属性叠加并增加一个技能位，时限{CostumeRules.TermDays}天"
            + RichText.Coloured($"\n\n注意：上述效果尚未开放。\n{NoBonus}，元宝照扣。", Tone.Bad),
            Costumes.ActivateGongming);
    }

    private void OnFlashShizhuang()
    {
        var rows = GameEntry.DataTable.shizhuangDBModel.GetList();
        costumeList.Refill(rows.Select(row => new Node().Carrying(new CostumeCard(row))));

        var count = Costumes.GetActiveShizhuangCount();
        var days = Costumes.GetGongmingRemainingTime() / CostumeRules.SecondsPerDay;
        gongmingBtn.Interactable = !Costumes.IsGongmingActive && count >= Needed;
        (gongmingText.Text, gongmingText.Colour) =
            Costumes.IsGongmingActive ? ($"共鸣生效中，剩余 {days} 天", Tone.Accent)
            : count >= Needed ? ("可开启共鸣", Tone.Plain)
            : ($"拥有{count}件时装，需{Needed}件以上", Tone.Bad);
    }
}
