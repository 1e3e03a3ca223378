namespace Inkpeak.Game.Framework;

/// <summary>The game proper, which begins with the choice of a zone and lasts until the application quits.</summary>
public sealed class ProcedureGame : ProcedureBase
{
    /// <summary>The line of the log that ends the start.</summary>
    public const string ZoneListShows = "The zone list shows.";

    public override void OnEnter()
    {
        base.OnEnter();
        GameEntry.UI.OpenUIForm<FormQu>();
        GameEntry.Instance.StartRoutine(LogOnceDrawn());
    }

    private static IEnumerable<Wait> LogOnceDrawn()
    {
        yield return Wait.Frame;
        Log.Info(ZoneListShows);
    }
}
