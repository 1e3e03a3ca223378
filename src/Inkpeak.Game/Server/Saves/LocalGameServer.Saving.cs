namespace Inkpeak.Game.Server;

/// <summary>When the role is written to its file.</summary>
public sealed partial class LocalGameServer
{
    private const int AutosaveSeconds = 60;

    private readonly SaveStore saves;
    private byte[] lastSaved = [];
    private int secondsSinceSave;
    private int openBatches;
    private bool saveDue;
    private bool lastSaveFailed;

    /// <summary>Saves the role. Inside a request or a tick the file is written only once, at its end.</summary>
    public void SaveRoleData()
    {
        saveDue = roleData is not null;
        if (openBatches == 0) WriteIfDue();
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

    /// <summary>Kills, steps and countdowns do not announce themselves, so the role is compared with its last save.</summary>
    private void SaveProgress()
    {
        secondsSinceSave = 0;
        if (roleData is not null && !SaveFormat.Write(roleData).AsSpan().SequenceEqual(lastSaved)) Write();
    }

    private void Write()
    {
        secondsSinceSave = 0;
        Role.lastUpdataTime = Now;
        var text = SaveFormat.Write(Role);
        try
        {
            saves.Write(Role.acct, text);
            lastSaved = text;
            lastSaveFailed = false;
        }
        catch (Exception e) when (SaveStore.IsDiskFailure(e))
        {
            Log.Error($"[LocalGameServer] 保存存档失败: {e.Message}");
            if (lastSaveFailed) SendTip("存档失败，进度尚未保存");
            else Faduihuakuang("存档失败", "进度未能保存，请检查磁盘空间与存档目录的权限。游戏会自动重试。");
            lastSaved = [];
            lastSaveFailed = true;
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
