/*
 * Shows the learnt skills as rows in five lists and the equipped ones in a row of slots. Flash
 * rebuilds both from SkillSys whenever the form is shown or the FlashSkillForm event is raised,
 * while a poll only refreshes the figures of the rows that exist. Clicks on a row go to SkillSys,
 * and the rows change when a redraw reads its state again.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The learnt skills by school, to be raised and put on the combat buttons.</summary>
public sealed partial class FormSkill : UIFormBase
{
    private const float SlotSide = 96;

    private readonly List<Skillitem> rows = [];

    private static SkillSys Skills => GameEntry.SkillSys;

    private ScrollView[] Lists => [gongjiRect, mofaRect, daoshuRect, xianfaRect, nuRect];

    protected override void OnCreate()
    {
        RedrawOn(Flash, EvtID.FlashSkillForm);
        PollWhileShown(Poller.BagMilliseconds, () => rows.ForEach(row => row.Flash()));
    }

    protected override void OnShow()
    {
        // The rows must be built first, because HasRows judges a tab by the children that Flash
        // has just added.
        Flash();
        if (!HasRows(Lists[tabSwitcher.Current])) tabSwitcher.Current = Array.FindIndex(Lists, HasRows);
    }

    private static bool HasRows(ScrollView list) => list.Content.Children.Count > 0;

    private static void OnBtnzhuangbeiClick(int skillID) => Skills.SendZhuangbeiSkill(skillID);

    private static void OnBtnshengjiClick(int skillID) => Skills.SendshengjiSkill(skillID);

    /// <summary>
    /// The rage skill is not sent through SendZhuangbeiSkill like the others: its flag is flipped
    /// here and kept in the preferences as 1 or 0.
    /// </summary>
    private static void OnBtnNuSkillZhuangbeiClick(int skillID)
    {
        Skills.nuSkillZhuangbei = !Skills.nuSkillZhuangbei;
        App.Prefs.SetInt(SkillSys.RageSwitchKey, Skills.nuSkillZhuangbei ? 1 : 0);
        Skills.FlashSkillform();
    }

    private static Node SlotOf(Skilljiegou? skill, int index)
    {
        // Past the end of SlotLevels this gives 0, so such a slot shows no opening level. An empty
        // slot opening at 20 shows that number to a player of level 19 and a blank face from level
        // 20.
        var opening = MartialArtRules.SlotLevels.ElementAtOrDefault(index);
        Node face = skill is null && GameEntry.RoleSYS.level < opening
            ? Outlined($"{opening}级", TextSize.Small).Centred()
            : Picture(skill is null ? null : Skillitem.IconOf(skill.skillID)).Margined(4);
        return Layers(face).On(Plates.RoundButton).Square(SlotSide);
    }

    private void Flash()
    {
        // The poll walks this list, so it is emptied together with the nodes it refers to.
        rows.Clear();
        foreach (var list in Lists) list.Content.Clear();
        foreach (var skill in Skills.skillList) AddRow(ListOf(skill.skillID), skill.skillID, OnBtnzhuangbeiClick);
        if (Skills.nuSkillId != 0) AddRow(nuRect, Skills.nuSkillId, OnBtnNuSkillZhuangbeiClick);
        // Slots with an opening level stay even when empty, and later ones only when they hold a
        // skill. As none of the former is dropped, their index in SlotOf still matches SlotLevels.
        var slots = Skills.Slots.Where((skill, index) => index < MartialArtRules.SlotLevels.Count || skill is not null);
        slotRow.Refill(slots.Select(SlotOf));
    }

    /// <summary>
    /// A skill without a config row has a null school and lands in xianfaRect with the schools not
    /// named here.
    /// </summary>
    private ScrollView ListOf(int skillID) => GameEntry.DataTable.wugongConfigDBModel.GetDic(skillID)?.Zhonglei switch
    {
        SkillSchools.Physical => gongjiRect,
        SkillSchools.Magic => mofaRect,
        SkillSchools.Taoist => daoshuRect,
        _ => xianfaRect,
    };

    private void AddRow(ScrollView list, int skillID, Action<int> equip)
    {
        var row = Make<Skillitem>();
        list.Content.Add(row.Node);
        // The id has to be set before Flash, which looks the skill up by it.
        row.skillId = skillID;
        row.Flash();
        row.RegistershengjiBtnClickEvent(OnBtnshengjiClick, skillID);
        row.RegisterzhuangbeiBtnBtnClickEvent(equip, skillID);
        rows.Add(row);
    }
}
