/*
 * Serves as its own awaiter and always reports completion, so awaiting it continues at once
 * without suspending the function.
 */
using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>A wait that is over before it begins.</summary>
[AsyncMethodBuilder(typeof(AsyncGameTaskCompletedMethodBuilder))]
public readonly struct GameTaskCompleted : INotifyCompletion
{
    public bool IsCompleted => true;

    public GameTaskCompleted GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => continuation();
}
