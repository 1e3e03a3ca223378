namespace Inkpeak.Game.Framework;

/// <summary>Keeps a repeating task on the timer service for as long as its node is live.</summary>
public sealed class Poller(uint milliseconds, Action poll) : Component
{
    /// <summary>Often enough for a figure that follows the bag or the purse to seem immediate.</summary>
    public const uint BagMilliseconds = 150;

    private int taskId;

    protected override void OnActivate() =>
        taskId = GameEntry.Timesvr.AddTask(milliseconds, _ => poll(), count: TimerSvc.Endless);

    protected override void OnDeactivate() => GameEntry.Timesvr.DeleteTask(taskId);
}
