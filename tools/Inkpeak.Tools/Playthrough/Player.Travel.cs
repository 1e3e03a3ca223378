namespace Inkpeak.Tools;

// Going to a stage and fighting there.
public sealed partial class Player
{
    private const int LongestLoadSeconds = 30;
    private const int SecondsToChooseAStage = 3;

    private static int StageId => GameEntry.GuankaSYS.stageID;

    private static bool IsLoading => GameEntry.UI.IsOpen<FormLoading>();

    public void TravelTo(int stageId)
    {
        if (StageId == stageId) return;
        Wait(SecondsToChooseAStage);
        Enter("travel", () => GameEntry.GuankaSYS.OnEnterStage(stageId));
    }

    /// <summary>Makes a request that sends the role to a stage, and waits until that has loaded.</summary>
    public void Enter(string feature, Action request)
    {
        Do(feature, request);
        AwaitStage();
    }

    /// <summary>Travels to a stage and fights there. A stage that kills the role is shunned for a while.</summary>
    public void Hunt(Sys_SceneEntity stage, TimeSpan limit, Func<bool>? until = null)
    {
        TravelTo(stage.Id);
        if (Fight(limit, until)) NoteDeathIn(stage.Id);
    }

    /// <summary>Lets auto-battle fight where the role stands; true if the server ended that by sending it to town.</summary>
    public bool Fight(TimeSpan limit, Func<bool>? until = null)
    {
        var end = Played + limit;
        GameEntry.RoleSYS.Isguaji = true;
        while (Played < end && !IsSentHome() && until?.Invoke() != true && !isDone())
        {
            foreach (var chore in chores) chore.PractiseIfDue();
            Wait(seconds: 1);
        }
        AwaitStage();
        return IsSentHome();

        static bool IsSentHome() => GameEntry.RoleSYS.DangqianStageId == StageIds.Town;
    }

    public void NoteDeathIn(int stageId)
    {
        Journal.NoteDeath(stageId);
        Atlas.Shun(stageId);
    }

    private void AwaitStage()
    {
        for (var seconds = 0; IsLoading && seconds < LongestLoadSeconds; seconds++) Wait(seconds: 1);
        if (IsLoading) throw new InvalidOperationException($"Stalled while loading. {Game.DescribeScreen()}");
    }
}
