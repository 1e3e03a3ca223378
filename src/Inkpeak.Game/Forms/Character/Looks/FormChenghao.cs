/*
 * Lists the owned titles as cards below a preview of the role, and draws both anew on show and on
 * FlashChenghao, so that the worn title is marked afresh.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The titles that the role owns, of which it wears one.</summary>
public sealed class FormChenghao : UIFormBase
{
    private const int HelpId = 217;

    private readonly LookPreview preview = new(LookPictures.Archway);
    private ScrollView scrollRect;

    protected override Node Layout() =>
        Sheet("称号", Column(new Node().Carrying(preview), scrollRect = ScrollList(HowToEarnOne())), HelpId);

    protected override void OnCreate() => RedrawOn(ChenghaoFlash, EvtID.FlashChenghao);

    protected override void OnShow() => ChenghaoFlash();

    private static string HowToEarnOne() => "尚未获得称号\n\n"
        + string.Join('\n', GameEntry.DataTable.chenghaoDBModel.GetList().Select(row => $"{row.name}：{row.description}"));

    private void ChenghaoFlash()
    {
        preview.Flash();
        // OfType drops the null that GetDic gives for an id without a table row, so such a title
        // is left out and no card is built on null.
        var rows = GameEntry.chenghaoSys.chenghaoList.Select(GameEntry.DataTable.chenghaoDBModel.GetDic).OfType<chenghaoEntity>();
        scrollRect.Refill(rows.Select(row => new Node().Carrying(new chenghaoitem(row))));
    }
}
