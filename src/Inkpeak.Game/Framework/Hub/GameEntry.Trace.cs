namespace Inkpeak.Game.Framework;

// The framework reports its own doings through these hooks, which print nothing: they are a place for a breakpoint.
// Whatever must reach the log goes to Engine.Log directly.
public sealed partial class GameEntry
{
    public static void Log(LogCategory category, object message, params ReadOnlySpan<object> args)
    {
    }

    public static void LogWarning(LogCategory category, object message, params ReadOnlySpan<object> args)
    {
    }

    public static void LogError(LogCategory category, object message, params ReadOnlySpan<object> args)
    {
    }
}
