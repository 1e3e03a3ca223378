namespace Inkpeak.Game.Framework;

/// <summary>Keeps a repeating task on the timer service for as long as its node is live.</summary>
public sealed class Poller(uint milliseconds, Action poll) : Component
{
    private int taskId;

    protected override void OnActivate() => taskId = GameEntry.Timesvr.AddTask(milliseconds, _ => poll(), count: TimerSvc.Endless);

    protected override void OnDeactivate() => GameEntry.Timesvr.DeleteTask(taskId);
}
