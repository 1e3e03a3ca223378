namespace Inkpeak.Engine;

/// <summary>
/// The line between the engine and the game's callbacks: what one of them throws is logged and goes no further.
/// </summary>
internal static class Guard
{
    public static bool Run<T>(T subject, Action<T> callback) where T : notnull
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"{subject} failed", exception);
            return false;
        }
    }
}
