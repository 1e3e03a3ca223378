/*
 * Collects an account and a password, or gets an id from the store platform, and sends either to
 * the server through LogIn. Empty input is refused here with a tip, before any message is sent.
 * OnLoginReply then turns the server's code into a tip, and on a wrong password also empties the
 * password box.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>Logs in with an account and a password, or through the store platform. The role system takes it from there.</summary>
public sealed class FormLogin : UIFormBase
{
    private const string AccountKey = "Acc";
    private const string BadAccount = "账号数据不合法";

    private Label zoneLabel;
    private TextField accInput;
    private TextField passInput;

    /// <summary>
    /// Looked up anew at each use, so it follows the selected zone. An id that the table lacks
    /// gives null, which shows as an empty label and is sent as zone 0.
    /// </summary>
    private static clientzoneEntity? Zone => GameEntry.DataTable.clientzoneDBModel.GetDic(GameEntry.MainSys.xuanzhongZid);

    protected override Node Layout() => TitlePanel.Screen("账号登录",
        zoneLabel = Body().Toned(Tone.Muted).CentredText().OneLine(),
        Row(Body("账号").OneLine(), accInput = InputBox("请输入账号", maxLength: 32).Growing()),
        Row(Body("密码").OneLine(), passInput = InputBox("请输入密码", maxLength: 64).With(box => box.IsMasked = true).Growing()),
        Note("无需注册：新账号首次登录即自动创建，请记好密码。").CentredText().OneLine(),
        PrimaryButton("登录", OnloginClick),
        Row(QuietButton("返回", GoBack).Growing(), SecondaryButton("快捷登录", () => _ = TapLogin()).Growing()));

    protected override void OnCreate()
    {
        accInput.Submitted += OnAccountSubmitted;
        passInput.Submitted += OnloginClick;
    }

    protected override void OnShow()
    {
        zoneLabel.Text = Zone?.name ?? "";
        // LogIn stored this account, typed or from the platform. With one remembered the cursor
        // goes to the password, otherwise to the account.
        accInput.Text = App.Prefs.GetString(AccountKey);
        (accInput.Text.Length == 0 ? accInput : passInput).Focus();
    }

    /// <summary>
    /// The account stays, since OnShow fills it from the preferences anyway.
    /// </summary>
    protected override void OnClose() => passInput.Text = "";

    private static void Tip(string text) => TipManager.Instance?.AddTips(text);

    private void GoBack()
    {
        GameEntry.UI.OpenUIForm<FormQu>();
        Close();
    }

    /// <summary>
    /// With only the account filled in, submitting it moves on to the password. Otherwise it acts
    /// as the login button, which also reports an empty account.
    /// </summary>
    private void OnAccountSubmitted()
    {
        if (accInput.Text.Length > 0 && passInput.Text.Length == 0) passInput.Focus();
        else OnloginClick();
    }

    private void OnloginClick()
    {
        if (accInput.Text.Length == 0) Tip(BadAccount);
        else if (passInput.Text.Length == 0) Tip("密码数据不合法");
        else LogIn(accInput.Text, passInput.Text);
    }

    private async GameVoid TapLogin()
    {
        var openId = await GameEntry.taptapSys.Taplogin();
        // A null or empty id ends the attempt with a tip, and nothing is stored or sent.
        if (string.IsNullOrEmpty(openId)) Tip(BadAccount);
        else LogIn(openId, GameUtil.GetMD5Hash(openId));
    }

    private void LogIn(string account, string password)
    {
        GameEntry.RoleSYS.account = account;
        // Remembered before the server answers, so an account that it refuses is offered again
        // next time too.
        App.Prefs.SetString(AccountKey, account);
        App.Prefs.Save();
        var request = new ReqAcctLogin { acct = account, pass = password, zid = Zone?.zid ?? 0 };
        GameEntry.netSvc.SendMsg(CMD.ReqAcctLogin, request, OnLoginReply);
    }

    private void OnLoginReply(NetMsg reply)
    {
        switch (reply.errorCode)
        {
            case ErrorCode.None:
                Tip("登录成功");
                break;
            case ErrorCode.acct_is_logging:
                Tip("账号已登录Login。");
                break;
            case ErrorCode.acct_online_data:
                Tip("账号已登录Data");
                break;
            case ErrorCode.acct_l2d_offline:
                Tip("当前区服离线，请选择其大区。");
                break;
            case ErrorCode.Passwordcuowu:
                // The role system shows the dialog.
                passInput.Text = "";
                break;
            // A code without a case of its own is only logged; this form shows the player nothing
            // for it.
            default:
                Log.Error($"errorCode:{reply.errorCode} 未处理。");
                break;
        }
    }
}
