/*
 * Answers each read with the caller's fallback; SetInt keeps nothing, so reads never change.
 */
namespace Inkpeak.Game.Systems;

internal static class PendingPrefs
{
    public static int GetInt(string key, int fallback) => fallback;

    public static float GetFloat(string key, float fallback) => fallback;

    public static void SetInt(string key, int value)
    {
    }
}
