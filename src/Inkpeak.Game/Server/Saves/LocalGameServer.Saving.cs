using System.Runtime.ExceptionServices;

namespace Inkpeak.Game.Server;

/// <summary>
/// When the role is written to its file. The frame only copies the role; the text is made and written on another
/// thread, and what became of it is told at the start of a later tick.
/// </summary>
public sealed partial class LocalGameServer
{
    private const int AutosaveSeconds = 60;

    private readonly SaveStore saves;
    private readonly SaveWriter writer;
    private int secondsSinceSave;
    private int openBatches;
    private bool saveDue;
    private bool hasUnsavedProgress;
    private bool lastSaveFailed;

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
        writer.Post(Role.DeepCopy());
    }

    /// <summary>A failed save is tried again at the next autosave, for as long as its role is the one logged in.</summary>
    private void ReportSaves()
    {
        while (writer.TryTake(out var outcome))
        {
            if (outcome.Failure is null)
            {
                lastSaveFailed = false;
                continue;
            }

            if (!SaveStore.IsDiskFailure(outcome.Failure)) ExceptionDispatchInfo.Throw(outcome.Failure);
            Log.Error($"[LocalGameServer] 保存存档失败: {outcome.Failure.Message}");
            if (lastSaveFailed) SendTip("存档失败，进度尚未保存");
            else Faduihuakuang("存档失败", "进度未能保存，请检查磁盘空间与存档目录的权限。游戏会自动重试。");
            lastSaveFailed = true;
            if (outcome.Role.acct == roleData?.acct) hasUnsavedProgress = true;
        }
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
