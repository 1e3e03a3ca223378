namespace Inkpeak.Game.Server;

/// <summary>
/// When the role is written to its file. The frame only copies the role; the text is made and written on another
/// thread, and what became of it is told at the start of a later tick.
/// </summary>
public sealed partial class LocalGameServer
{
    private const int AutosaveSeconds = 60;
    private const string DiskFailureNotice = "进度未能保存，请检查磁盘空间与存档目录的权限。游戏会自动重试。";
    private const string FaultNotice = "进度未能保存，原因已记入日志。游戏会自动重试。";

    private readonly SaveStore saves;
    private readonly SaveWriter writer;
    private int secondsSinceSave;
    private int openBatches;
    private bool saveDue;
    private bool hasUnsavedProgress;
    private bool lastSaveFailed;

    // The copy that the last save of the role was to write, while the disk has refused it; the files have an older one.
    private RoleData? refusedCopy;

    // Kept from one tick to the next, so that a tick with nothing to tell allocates nothing.
    private readonly List<SaveOutcome> outcomes = [];

    /// <summary>
    /// Hears of each save once its file holds it, with the copy of the role that was written. It is told on the thread
    /// that writes, before the next save begins, so a handler may read the file back; it must leave the copy as it is.
    /// </summary>
    public event Action<RoleData>? Written;

    /// <summary>Whether the role has changed since the last save was asked for.</summary>
    public bool HasUnsavedProgress => hasUnsavedProgress || saveDue;

    /// <summary>Saves the role. Inside a request or a tick the copy is taken only once, at its end.</summary>
    public void SaveRoleData()
    {
        saveDue = roleData is not null;
        if (openBatches == 0) WriteIfDue();
    }

    /// <summary>
    /// For what changes the role without a save of its own, such as kills, steps and countdowns: the next autosave,
    /// or the quit, writes it.
    /// </summary>
    public void NoteProgress() => hasUnsavedProgress = roleData is not null;

    /// <summary>Returns once every save asked for so far is in its file, or has failed and been told of.</summary>
    public void FlushSaves()
    {
        writer.Flush();
        ReportSaves();
    }

    /// <summary>
    /// For a quit that can still ask the player: saves whatever has happened, waits for the file, and returns whether
    /// it holds the role. A failure is left for the caller to tell, with the choices that a quit has.
    /// </summary>
    public bool SaveBeforeQuit()
    {
        if (roleData is not null) SaveProgress();
        writer.Flush();
        ReportSaves(tell: false);
        return !HasUnsavedProgress;
    }

    private void WriteIfDue()
    {
        if (!saveDue) return;
        saveDue = false;

        // Every lasting change ends in a save, so no feature can forget to bring the combat figures up to date.
        RefreshStats();
        Write();
    }

    private void CountTowardsAutosave()
    {
        if (++secondsSinceSave >= AutosaveSeconds) SaveProgress();
    }

    private void SaveProgress()
    {
        secondsSinceSave = 0;
        if (hasUnsavedProgress) Write();
    }

    private void Write()
    {
        secondsSinceSave = 0;
        hasUnsavedProgress = false;
        Role.lastUpdataTime = Now;
        RoleData copy;
        try
        {
            copy = Role.DeepCopy();
        }
        catch (Exception failure)
        {
            Failed(Role, failure, tell: true);
            return;
        }

        writer.Post(copy);
    }

    /// <summary>
    /// A failure that a newer save of the same role has since made good cost nothing, so it is only logged: the player
    /// is not told of a loss that is not there.
    /// </summary>
    private void ReportSaves(bool tell = true)
    {
        while (writer.TryTake(out var outcome)) outcomes.Add(outcome);
        for (var i = 0; i < outcomes.Count; i++)
        {
            var (role, failure) = outcomes[i];
            var isMadeGood = outcomes.Skip(i + 1).Any(later => later.Failure is null && later.Role.acct == role.acct);
            if (role.acct == roleData?.acct && !isMadeGood) refusedCopy = failure is null ? null : role;
            if (failure is null) lastSaveFailed = false;
            else if (isMadeGood) LogFailure(failure);
            else Failed(role, failure, tell);
        }

        outcomes.Clear();
    }

    /// <summary>
    /// Whatever made a save fail, the player is told, the first time in a dialog and after that in a tip, and the
    /// progress stays marked as unsaved, so that the next autosave and the quit try again, for as long as its role is
    /// the one logged in. Only the disk's own failures are expected; any other is a fault of ours, and its stack is
    /// logged.
    /// </summary>
    private void Failed(RoleData role, Exception failure, bool tell)
    {
        LogFailure(failure);
        if (role.acct == roleData?.acct) hasUnsavedProgress = true;
        if (tell && lastSaveFailed) SendTip("存档失败，进度尚未保存");
        else if (tell) Faduihuakuang("存档失败", SaveStore.IsDiskFailure(failure) ? DiskFailureNotice : FaultNotice);
        lastSaveFailed = true;
    }

    private static void LogFailure(Exception failure)
    {
        if (SaveStore.IsDiskFailure(failure)) Log.Error($"[LocalGameServer] 保存存档失败: {failure.Message}");
        else Log.Error("[LocalGameServer] 保存存档时出错", failure);
    }

    /// <summary>Nobody is left to be told of a quit's failed save, so the log says what it cost.</summary>
    private void LogWhatIsLost()
    {
        var saved = saves.LastKnown(Role.acct);
        var now = Describe(Role);
        if (saved is null)
        {
            Log.Error($"[LocalGameServer] 退出时未能保存，角色没有存档，退出时的 {now}已丢失");
            return;
        }

        var then = Describe(saved);
        Log.Error($"[LocalGameServer] 退出时未能保存，存档停在 {saved.lastUpdataTime:yyyy-MM-dd HH:mm:ss} 的 {then}，" +
                  (then == now ? "之后的进度已丢失（等级、经验与金币未变）" : $"退出时的 {now}已丢失"));

        static string Describe(RoleData role) =>
            $"{role.shuxingcls.level} 级、{role.shuxingcls.exp} 经验、{role.shuxingcls.jinbi} 金币";
    }

    /// <summary>Holds back saves until the end of a request or tick.</summary>
    private readonly ref struct SaveBatch
    {
        private readonly LocalGameServer server;

        public SaveBatch(LocalGameServer server)
        {
            this.server = server;
            server.openBatches++;
        }

        public void Dispose()
        {
            if (--server.openBatches == 0) server.WriteIfDue();
        }
    }
}
