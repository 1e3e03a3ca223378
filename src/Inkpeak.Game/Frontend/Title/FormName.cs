/*
 * Offers a random name whenever the form is shown and lets the player replace it by hand or by
 * another roll. The main button and submitting the field both lead to OnokClick, which checks the
 * name locally and only then sends it. OnNameReply turns two of the server's error codes into
 * dialogs.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>Names a new role. The role system closes it when the server has taken the name.</summary>
public sealed class FormName : UIFormBase
{
    private const int LongestName = 8;

    private TextField nameInput;

    protected override Node Layout() => TitlePanel.Screen("少侠如何称呼",
        new FigureView(CViewUnit.PlainLook).Sized(height: 300),
        Row(nameInput = InputBox("请输入姓名", LongestName).Growing(), SecondaryButton("随机", suijiBtnClick).Compact()),
        Note($"最多{LongestName}个字，定下后不能更改。").CentredText(),
        PrimaryButton("踏入墨峰", OnokClick));

    protected override void OnCreate() => nameInput.Submitted += OnokClick;

    protected override void OnShow() => suijiBtnClick();

    private static void OnNameReply(NetMsg reply)
    {
        if (reply.errorCode == ErrorCode.name_minggan) FormDialog.ShowForm("含敏感字");
        if (reply.errorCode == ErrorCode.acct_not_exist) FormDialog.ShowForm("账号不存在");
    }

    private void suijiBtnClick()
    {
        // This overwrites whatever the player has typed.
        nameInput.Text = GameEntry.MainSys.GenerateRandomName();
        nameInput.Focus();
    }

    private void OnokClick()
    {
        var name = nameInput.Text;
        var banned = GameEntry.DataTable.Sys_minganDBModel.GetList();
        // The tests form one chain, so a refused name gives one tip and sends nothing, and the
        // form stays open for another try.
        if (string.IsNullOrWhiteSpace(name)) TipManager.Instance?.AddTips("姓名不合法");
        else if (SensitiveWords.AreIn(name, banned)) TipManager.Instance?.AddTips("含敏感字！");
        else GameEntry.netSvc.SendMsg(CMD.ReqName, new ReqName { Name = name }, OnNameReply);
    }
}
