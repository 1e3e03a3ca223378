namespace Inkpeak.Game.Framework;

/// <summary>The game proper, which begins with the choice of a zone and lasts until the application quits.</summary>
public sealed class ProcedureGame : ProcedureBase
{
    /// <summary>The line of the log that ends the start.</summary>
    public const string ZoneListShows = "The zone list shows.";

    public override void OnEnter()
    {
        base.OnEnter();
        var damaged = GameEntry.DataTable.All.Where(table => table.IsDamaged).Select(table => table.DataTableName).ToList();
        if (damaged.Count > 0)
        {
            // A role that played on wrong tables would be saved with wrong figures, so nobody may log in.
            DamagedTablesNotice.Show(damaged);
            return;
        }

        GameEntry.UI.OpenUIForm<FormQu>();
        ShowPrefsNotices();
        if (GameEntry.Settings.Refused is [_, ..] refused)
            FormDialog.ShowForm($"{GameSettings.FileName} 中有设置未能采用：\n{string.Join("\n", refused)}", "设置有误");
        GameEntry.Instance.StartRoutine(LogOnceDrawn());
    }

    /// <summary>
    /// The prefs are read, and may first be written, before any form can show, so what went wrong then is told now.
    /// The first failure to write says why; later ones are only a tip.
    /// </summary>
    private static void ShowPrefsNotices()
    {
        var prefs = App.Prefs;
        if (prefs.KeptAs is { } kept) FormDialog.ShowForm($"设置文件已损坏，已恢复默认设置。原文件保留为 {kept}，存档不受影响。");
        if (prefs.IsUnreadable)
            FormDialog.ShowForm($"设置文件 {Prefs.FileName} 暂时无法读取，本次使用默认设置，所作更改不会保存。存档不受影响。");

        var isTold = false;
        prefs.WriteFailed += TellOfWriteFailure;
        if (prefs.WriteFailure is not null) TellOfWriteFailure();

        void TellOfWriteFailure()
        {
            if (isTold)
            {
                TipManager.Instance?.AddTips("设置未能保存，请检查磁盘空间");
                return;
            }
            isTold = true;
            FormDialog.ShowForm(
                $"设置未能保存：{Prefs.FileName} 无法写入（{prefs.WriteFailure}）。请检查磁盘空间，以及数据目录中的 " +
                $"{Prefs.FileName} 是否为普通文件。游戏会自动重试。");
        }
    }

    private static IEnumerable<Wait> LogOnceDrawn()
    {
        yield return Wait.Frame;
        Log.Info(ZoneListShows);
    }
}
