/*
 * Carries the role from its pushed record to the battle connection. A record without a name opens
 * the naming form and goes no further, while a named one opens the main form and requests a battle
 * token. The reply supplies the battle address and token and starts the connection. selfRoleData
 * stays null until the BattleEntered event copies RoleDatas into it.
 */
namespace Inkpeak.Game.Systems;

// From the role's record to the naming form or the HUD, and on to the battle connection.
public sealed partial class RoleSYS
{
    public RoleData? RoleDatas { get; private set; }

    /// <summary>The role's record, once the battle service has accepted it.</summary>
    public RoleData? selfRoleData { get; private set; }

    public string account { get; set; } = "";
    public long uid { get; private set; }

    /// <summary>Empty until the role is named.</summary>
    public string Name { get; private set; } = "";

    public bool IsGM { get; private set; }
    public string battleIP { get; private set; } = "";
    public int battlePort { get; private set; }
    public string battleToken { get; private set; } = "";

    public void SetSelfRoleData() => selfRoleData = RoleDatas;

    private void InitLogin()
    {
        GameEntry.netSvc.RegistHandler(CMD.PshRoleDatas, NtfRoleDatas);
        // The lambda reads uid and battleToken when it is invoked, not here, where both still hold
        // their defaults.
        GameEntry.netSvc.BattleCredentials = () => new ReqTokenAccess { uid = uid, token = battleToken };
        GameEntry.netSvc.BattleEntered += SetSelfRoleData;
    }

    private void NtfRoleDatas(NetMsg msg)
    {
        // An error code leaves the stored record and the open forms as they are; a code without a
        // case is ignored silently.
        switch (msg.errorCode)
        {
            case ErrorCode.None:
                TakeRole(msg.Body<PshRoleDatas>().roleDatas);
                break;
            case ErrorCode.Passwordcuowu:
                FormDialog.ShowForm("密码错误");
                break;
            case ErrorCode.battle_process_disconnected:
                TipManager.Instance?.AddTips("战斗服务器连接失败");
                break;
            case ErrorCode.name_already_exist:
                FormDialog.ShowForm("名字已存在");
                break;
        }
    }

    private void TakeRole(RoleData role)
    {
        RoleDatas = role;
        uid = role.uid;
        Name = role.nickName;
        IsGM = role.isGM;
        // An unnamed role requests no token, so battleToken stays empty until a record with a name
        // arrives.
        if (string.IsNullOrEmpty(Name)) GameEntry.UI.OpenUIForm<FormName>();
        else EnterPlay();
        GameEntry.UI.CloseUIForm<FormLogin>();
    }

    private void EnterPlay()
    {
        GameEntry.UI.CloseUIForm<FormName>();
        GameEntry.UI.OpenUIForm<FormMain>();
        GameEntry.Audio.PlayBGM(BGMName.maintheme1);
        GameEntry.netSvc.SendMsg(CMD.ReqRoleToken, new ReqRoleToken { acct = account }, OnRoleTokenReply);
    }

    private void OnRoleTokenReply(NetMsg rsp)
    {
        if (rsp.errorCode != ErrorCode.None)
        {
            Log.Error($"error code:{rsp.errorCode}");
            return;
        }

        var reply = rsp.Body<RspRoleToken>();
        (battleIP, battlePort, battleToken) = (reply.battleIP, reply.battlePort, reply.token);
        // Must follow the assignment above, because the credentials callback reads battleToken
        // from the property.
        GameEntry.netSvc.StartConnectToBattle();
    }
}
