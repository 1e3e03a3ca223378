using System.Globalization;

namespace Inkpeak.Game.Framework;

/// <summary>Reads numbers out of untyped values, such as the payloads of events.</summary>
public static class objectUtil
{
    public static int ToInt(object? value, int defaultValue = 0) => Parse(value, defaultValue);

    public static float ToFloat(object? value, float defaultValue = 0) => Parse(value, defaultValue);

    /// <summary>Whether the list holds this very object, not merely an equal one.</summary>
    public static bool CustomContains<T>(IEnumerable<T> list, T t) where T : class =>
        list.Any(entry => ReferenceEquals(entry, t));

    private static T Parse<T>(object? value, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var number)
            ? number
            : defaultValue;
}
