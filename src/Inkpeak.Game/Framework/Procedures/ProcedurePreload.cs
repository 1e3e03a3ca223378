/*
 * Runs a task group that loads the data tables and turns its completed share into a target
 * percentage. Each frame moves the reported value towards that target; at 100 it announces
 * completion, closes the splash and changes to Game.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Loads the tables behind the splash, and reports a percentage that climbs smoothly.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    private const float Done = 100;
    private const float PercentPerSecondWhileLoading = 30;
    private const float PercentPerSecondWhenLoaded = 60;

    /// <summary>
    /// Reused for each dispatch, so a handler that keeps the object sees later values.
    /// </summary>
    private readonly BaseParams m_PreloadParams = new();
    private float m_TargetProgress;
    private float m_CurrProgress;

    public override void OnEnter()
    {
        base.OnEnter();
        GameEntry.Event.Common.Dispatch(CommonEventId.PreloadBegin);
        m_CurrProgress = 0;

        var group = GameEntry.Task.CreateTaskGroup();
        group.AddTask(routine => GameEntry.DataTable.LoadDataAllTable(GameEntry.Task, GameEntry.Time, routine.Leave));
        // Assigned before Run, so that a task which finishes during Run is counted.
        group.OnCompleteOne = () => m_TargetProgress = Done * group.CurrCount / group.TotalCount;
        group.Run();
    }

    public override void OnUpdate()
    {
        if (m_CurrProgress < m_TargetProgress)
        {
            // While loading, the value stops one short of the target: at a target of 50 it waits
            // at 49. A target of 100 is reached exactly, from 0 in about 1.7 seconds.
            m_CurrProgress = m_TargetProgress < Done
                ? Math.Min(m_CurrProgress + App.Time.Delta * PercentPerSecondWhileLoading, m_TargetProgress - 1)
                : Math.Min(m_CurrProgress + App.Time.Delta * PercentPerSecondWhenLoaded, m_TargetProgress);
            m_PreloadParams.FloatParam1 = m_CurrProgress;
            GameEntry.Event.Common.Dispatch(CommonEventId.PreloadUpdate, m_PreloadParams);
        }
        if (m_CurrProgress < Done) return;

        GameEntry.Event.Common.Dispatch(CommonEventId.PreloadComplete);
        GameEntry.Instance.KaipinImg.Close();
        FsmMgr.ChangeState(ProcedureState.Game);
    }
}
