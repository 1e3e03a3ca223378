using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>A task without a result. Reading its outcome recycles a pooled task, so keep no reference past the await.</summary>
[AsyncMethodBuilder(typeof(GameAsyncTaskMethodBuilder))]
public sealed class GameTask : GameTaskBase
{
    private GameTask()
    {
    }

    public static GameTaskCompleted CompletedTask => default;

    public static GameTask Create(bool fromPool = false) =>
        (fromPool ? TaskPool<GameTask>.Take() : null) ?? new GameTask { FromPool = fromPool };

    public GameTask GetAwaiter() => this;

    public void SetResult()
    {
        RequirePending();
        Complete(AwaiterStatus.Succeeded);
    }

    public void GetResult()
    {
        TakeOutcome();
        if (FromPool) TaskPool<GameTask>.Return(this);
    }

    /// <summary>Lets the task run on without a waiter; its failure is logged.</summary>
    public void RunAndForget() => InnerRun().RunAndForget();

    private async GameVoid InnerRun() => await this;
}
