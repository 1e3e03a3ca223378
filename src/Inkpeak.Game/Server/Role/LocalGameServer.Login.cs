using System.Net;

namespace Inkpeak.Game.Server;

/// <summary>From the login form to the door of the world: account, daily reset, name and battle token.</summary>
public sealed partial class LocalGameServer
{
    /// <summary>The <see cref="Biaojicls.Biaojijishi"/> of a story mark that lasts for the day.</summary>
    private const int DailyMark = 300;

    private long nextUid = NewRole.FirstUid;

    /// <summary>A password in the form in which it is stored.</summary>
    public string MakeCredential(string pass) => Credential.Create(pass, Settings.PasswordIterations);

    private void HandleNetPing(NetPing ping) => SendToClient(new NetMsg(CMD.NetPing, ping));

    private void HandleReqAcctLogin(ReqAcctLogin request)
    {
        if (request is not { acct: { } acct, pass: { } pass } || !SaveStore.CanStore(acct))
        {
            SendTip("账号数据不合法");
            return;
        }

        if (LoadOrCreate(acct, pass) is not var (role, state, otherAccount)) return;
        var isNew = state is SaveState.Missing or SaveState.Lost;
        if (!isNew && !Credential.Matches(role.pass, pass))
        {
            Refuse(CMD.RspAcctLogin, ErrorCode.Passwordcuowu);
            Refuse(CMD.PshRoleDatas, ErrorCode.Passwordcuowu);
            return;
        }

        Adopt(role);
        if (Credential.IsPlain(role.pass)) SetPassword(pass);
        if (state == SaveState.Renamed) LeaveFirstFormatFile();
        if (state != SaveState.Intact) SaveRoleData();
        DailyReset();
        if (RemoveExpiredCostumes()) SaveRoleData();

        Send(CMD.RspAcctLogin);
        PushRole();
        if (state is SaveState.Restored or SaveState.Lost) Faduihuakuang("提示", LossNotice(state, otherAccount));
    }

    private static string LossNotice(SaveState state, string? otherAccount)
    {
        var outcome = state == SaveState.Restored ? "已恢复到上一份完好的存档。" : "已创建新角色。";
        return otherAccount is null
            ? (state == SaveState.Restored ? "最近的存档无法读取，" : "存档已损坏且无法恢复，") + outcome + "原文件仍保留在存档目录中。"
            : $"存档里是另一个账号「{otherAccount}」的角色，不是本账号的。那份文件已原样保留在存档目录中，{outcome}";
    }

    /// <summary>Null when the disk fails; a new role must not take the place of one that may still be there.</summary>
    private (RoleData Role, SaveState State, string? OtherAccount)? LoadOrCreate(string acct, string pass)
    {
        // The role in memory may be ahead of its file.
        if (roleData?.acct == acct) return (roleData, SaveState.Intact, null);
        try
        {
            FlushSaves();
            var (role, state, otherAccount) = saves.Read(acct);
            return (role ?? CreateDefaultRoleData(acct, pass), state, otherAccount);
        }
        catch (Exception e) when (SaveStore.IsDiskFailure(e))
        {
            Log.Error($"[LocalGameServer] 加载存档失败: {e.Message}");
            Faduihuakuang("提示", "存档暂时无法读取，没有改动任何文件。请检查存档目录的权限，或关闭占用它的程序，然后重新登录。");
            return null;
        }
    }

    /// <summary>
    /// Puts back the role of the last save that was asked for, in place of what a failed request or frame left half
    /// changed, and shows the client that role anew; the client then enters the stage again as after a login, so a fight
    /// goes on. A save that the disk refused is still where play goes on from, and is tried again.
    /// </summary>
    private void DropChanges()
    {
        saveDue = false;
        var saved = roleData is null ? null : LastSave(roleData.acct);
        if (saved is not null)
        {
            // Once it is the role, the save that the adoption begins with cannot write what the request changed.
            roleData = saved;
            hasUnsavedProgress = false;
            Adopt(saved);
            hasUnsavedProgress = refusedCopy is not null;
            PushRole();
        }

        SendTip(saved is null ? "操作失败" : "操作失败，已退回到上次存档时的状态");
    }

    private RoleData? LastSave(string acct)
    {
        try
        {
            // A save still being written is the last one done once it is on the disk, or refused by it.
            FlushSaves();
            return refusedCopy?.acct == acct ? refusedCopy.DeepCopy() : saves.LastKnown(acct);
        }
        catch (Exception e) when (SaveStore.IsDiskFailure(e))
        {
            Log.Error($"[LocalGameServer] 加载存档失败: {e.Message}");
            return null;
        }
    }

    private RoleData CreateDefaultRoleData(string acct, string pass) =>
        NewRole.Create(nextUid++, acct, MakeCredential(pass), Now);

    private void Adopt(RoleData role)
    {
        SaveProgress();
        world.LeaveStage();
        if (role != roleData) world.ClearBuffs();

        if (role.acct != roleData?.acct) refusedCopy = null;
        roleData = role;
        hasUnsavedProgress = false;
        Handlers = new LocalGameHandlers(this);
        nextItemId = Bag.Concat(Warehouse).Select(entry => entry.Id).DefaultIfEmpty().Max() + 1;
        pushedStats = null;
        RecalcStats();

        // Older saves have only the stamp of their last save to go by.
        if (role.lastResetTime == default) role.lastResetTime = role.lastUpdataTime;
    }

    /// <summary>Stores a new password and saves at once.</summary>
    public void SetPassword(string pass)
    {
        Role.pass = MakeCredential(pass);

        // Written twice, or the old password would live on in the previous file, and come back with it.
        Write();
        FlushSaves();
        SaveRoleData();
    }

    /// <summary>That file may hold the password itself, so it goes, but only once the role is safe under its own name.</summary>
    private void LeaveFirstFormatFile()
    {
        Write();
        FlushSaves();
        if (lastSaveFailed) return;
        try
        {
            saves.DeleteFirstFormat(Role.acct);
        }
        catch (Exception e) when (SaveStore.IsDiskFailure(e))
        {
            Log.Error($"[LocalGameServer] 删除旧存档失败: {e.Message}");
        }
    }

    private void DailyReset()
    {
        HealResetStamps();
        if (Role.lastResetTime.Date >= Now.Date) return;
        ResetAdvertsIfDue();
        Role.lastResetTime = Now;
        Role.taskcls.biaojiList.RemoveAll(mark => mark.Biaojijishi == DailyMark);
        Shuxing.Shuaxincishu = 0;
        Shuxing.Choujiangcishu = 0;
        Shuxing.wakangCishu = 0;
        Shuxing.jingyidanCishu = 0;
        Shuxing.xiaofeizhi = 0;
        SaveRoleData();
        Log.Info("[LocalGameServer] 每日重置完成");
    }

    internal bool ResetAdvertsIfDue()
    {
        HealResetStamps();
        if (Role.lastResetTime.Date >= Now.Date || Role.lastAdvertResetTime.Date >= Now.Date) return false;
        Role.lastAdvertResetTime = Now;
        Shuxing.adCount = 0;
        NoteProgress();
        return true;
    }

    /// <summary>
    /// A stamp ahead of now, left by a clock that was wrong once, counts as now, so the resets begin again the next
    /// day rather than wait for that day to come.
    /// </summary>
    private void HealResetStamps()
    {
        var now = Now;
        if (Role.lastResetTime <= now && Role.lastAdvertResetTime <= now) return;
        if (Role.lastResetTime > now) Role.lastResetTime = now;
        if (Role.lastAdvertResetTime > now) Role.lastAdvertResetTime = now;
        NoteProgress();
    }

    private bool RemoveExpiredCostumes()
    {
        var expired = Shuxing.shizhuangDict.Where(owned => HasPassed(owned.Value.expireTime)).Select(owned => owned.Key).ToList();
        foreach (var id in expired) Shuxing.shizhuangDict.Remove(id);
        if (expired.Contains(Shuxing.currentShizhuangId)) Shuxing.currentShizhuangId = 0;

        var resonanceOver = HasPassed(Shuxing.shizhuangGongmingExpireTime);
        if (resonanceOver) Shuxing.shizhuangGongmingExpireTime = 0;
        return resonanceOver || expired.Count > 0;

        bool HasPassed(long expiry) => CostumeRules.HasExpired(expiry, UnixNow);
    }

    private void HandleReqName(ReqName request)
    {
        Role.nickName = request.Name ?? "";
        SaveRoleData();
        Send(CMD.RspName);
        PushRole();
    }

    private void HandleReqRoleToken() => Send(CMD.RspRoleToken, new RspRoleToken
    {
        battleIP = IPAddress.Loopback.ToString(),
        Zid = 1,
        token = Settings.BattleToken,
    });

    private void HandleReqTokenAccess(ReqTokenAccess request)
    {
        if (!Credential.SameSecret(request.token ?? "", Settings.BattleToken))
        {
            Refuse(CMD.RspTokenAccess, ErrorCode.token_error);
            return;
        }

        Send(CMD.RspTokenAccess);
        PushEnterStage();
    }
}
