namespace Inkpeak.Game.Forms;

/// <summary>Shows one text of the help table.</summary>
public sealed class FormHelp : UIFormBase
{
    private const int MostLines = 22;

    private Label txtHelp;

    public static void ShowForm(int zhiling) =>
        GameEntry.UI.ReopenUIForm<FormHelp>()?.SetUI(GameEntry.DataTable.Sys_HelpDBModel.GetDic(zhiling)?.neirong ?? "暂无说明。");

    /// <summary>A table cell is one line, so its line breaks are written as \n.</summary>
    public void SetUI(string message) => txtHelp.Text = message.Replace(@"\n", "\n");

    protected override Node Layout() => Popup("说明",
        Reading(txtHelp = Body().Padded(Space.Small).With(label => label.LineHeight = 1.55f), MostLines, minHeight: 240));
}
