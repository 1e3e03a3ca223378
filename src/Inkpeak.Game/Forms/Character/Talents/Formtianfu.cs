/*
 * Shows which talents are lit, lights the selected one and takes back a whole line. Talent ids run
 * on from 1 through the lines, and TalentId and PlaceOf convert between an id and its line and
 * stage. The only state kept here is selectedTalentId; lit talents and points are read from
 * TianfuSys at each redraw. Selecting a talent or raising the TianfuFlash event leads to Flash,
 * which redraws the tree and the panel together.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The talent tree: seven lines of five stages. The two buttons act on the selected talent and its line.</summary>
public sealed partial class Formtianfu : UIFormBase
{
    private const int Lines = TalentTreePicture.Boughs;
    private const int Stages = TalentTreePicture.FruitsToABough;

    private static readonly string Introduction = string.Join('\n',
        "请先选择一个天赋",
        "每一枝都从靠近树干的一颗起，依次点亮。",
        "绿色的已点亮，白色的可以点亮，灰色的还不能。",
        $"每次转生获得{RebirthRules.TalentPointsGained}点天赋点；收回一颗需要{TalentRules.TakeBackBars}根金条。");

    /// <summary>
    /// Zero means that nothing is selected, since ids start at 1.
    /// </summary>
    private int selectedTalentId;

    private static TianfuSys Talents => GameEntry.tianfuSys;

    private int SelectedLine => PlaceOf(selectedTalentId).Line;

    protected override void OnCreate() => RedrawOn(Flash, EvtID.TianfuFlash);

    protected override void OnShow() => Flash();

    private static int TalentId(int line, int stage) => Stages * line + stage + 1;

    private static (int Line, int Stage) PlaceOf(int talentId) => Math.DivRem(talentId - 1, Stages);

    private static tianfuEntity? RowOf(int talentId) => GameEntry.DataTable.tianfuDBModel.GetDic(talentId);

    private static bool IsLit(int talentId) => Talents.TianfuList.Contains(talentId);

    /// <summary>
    /// The first stage of a line needs no other talent. For later stages the id just below is the
    /// previous stage of the same line.
    /// </summary>
    private static bool IsReached(int talentId) => PlaceOf(talentId).Stage == 0 || IsLit(talentId - 1);

    /// <summary>
    /// For an id without a row the cost is null and the comparison is false, so it can never be
    /// lit.
    /// </summary>
    private static bool CanActivateTalent(int talentId) =>
        !IsLit(talentId) && RowOf(talentId)?.dianshu <= Talents.Tianfudian && IsReached(talentId);

    /// <summary>
    /// Outermost first, so that taking talents back in this order never removes one on which a lit
    /// one still rests.
    /// </summary>
    private static List<int> LitFromTheTip(int line) =>
        [.. Enumerable.Range(0, Stages).Select(stage => TalentId(line, stage)).Where(IsLit).Reverse()];

    /// <summary>
    /// Names the first obstacle only: missing points come before a missing earlier talent. The
    /// tests mirror CanActivateTalent and should change with it.
    /// </summary>
    private static string Describe(tianfuEntity talent)
    {
        var facts = $"{(IsLit(talent.Id) ? "[已激活]" : "[未激活]")} {talent.des}\n"
            + $"需要天赋点：{talent.dianshu}点\n当前天赋点：{Talents.Tianfudian}点";
        return IsLit(talent.Id) ? facts
            : Talents.Tianfudian < talent.dianshu ? $"{facts}\n<color=red>【天赋点不足，无法点亮】</color>"
            : !IsReached(talent.Id) ? $"{facts}\n<color=red>【需要先点亮：{RowOf(talent.Id - 1)?.name ?? "前置天赋"}】</color>"
            : $"{facts}\n<color=green>【可以点亮】</color>";
    }

    private void Flash()
    {
        dianshuTxt.Text = $"{Talents.Tianfudian}";
        UpdateAllButtons();

        var talent = RowOf(selectedTalentId);
        talentName.Text = talent is null ? "天赋之树" : $"{Boughs[SelectedLine].Name} · {talent.name}";
        DesTxt.Text = talent is null ? Introduction : Describe(talent);
        dianliangBtn.Active = talent is not null;
        dianliangBtn.Interactable = CanActivateTalent(selectedTalentId);

        var bars = LitFromTheTip(SelectedLine).Count * TalentRules.TakeBackBars;
        xidianBtn.Active = takeBackPrice.Active = talent is not null && bars > 0;
        takeBackPrice.ShowPrice(bars, GameEntry.BagSys.StackSize(ItemIds.GoldBar));
    }

    private void UpdateAllButtons()
    {
        for (var line = 0; line < Lines; line++)
        {
            for (var stage = 0; stage < Stages; stage++) UpdateButtonState(line, stage);
        }
    }

    private void UpdateButtonState(int line, int stage)
    {
        var id = TalentId(line, stage);
        lineButtons[line, stage].Show(IsLit(id), CanActivateTalent(id), id == selectedTalentId);
    }

    private void SelectTalent(int talentId)
    {
        selectedTalentId = talentId;
        Flash();
    }

    private void ActivateSelectedTalent() => Talents.dianliang(selectedTalentId);

    private void ResetLine(int line)
    {
        foreach (var id in LitFromTheTip(line))
        {
            // Stops at the first refusal. Talents taken back before it stay so, and the selection
            // is kept.
            if (!Talents.shouhui(id)) return;
        }

        // Reached only when the whole line was taken back, or had nothing lit; the panel then
        // returns to the introduction.
        selectedTalentId = 0;
        Flash();
    }
}
