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
        App.Prefs.WriteFailed += () => TipManager.Instance?.AddTips("设置未能保存，请检查磁盘空间");
        if (App.Prefs.WasDamaged) FormDialog.ShowForm($"设置文件已损坏，已恢复默认设置。原文件保留为 {Prefs.DamagedFileName}，存档不受影响。");
        GameEntry.Instance.StartRoutine(LogOnceDrawn());
    }

    private static IEnumerable<Wait> LogOnceDrawn()
    {
        yield return Wait.Frame;
        Log.Info(ZoneListShows);
    }
}
