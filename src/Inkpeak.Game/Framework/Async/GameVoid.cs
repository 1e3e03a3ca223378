using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>The return type of an asynchronous function that nobody waits for. Its failure is logged.</summary>
[AsyncMethodBuilder(typeof(AsyncGameVoidMethodBuilder))]
public readonly struct GameVoid
{
    public bool IsCompleted => true;

    /// <summary>Says at the call site that not waiting is meant; the function is already running.</summary>
    public void RunAndForget()
    {
    }
}
