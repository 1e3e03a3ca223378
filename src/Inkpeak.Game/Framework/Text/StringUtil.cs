using System.Globalization;
using System.Text.RegularExpressions;

namespace Inkpeak.Game.Framework;

/// <summary>Small checks on text, and conversions that give 0 for text that is no number.</summary>
public static partial class StringUtil
{
    [GeneratedRegex(@"[a-zA-Z_0-9]+@[a-zA-Z_0-9]{2,6}(\.[a-zA-Z_0-9]{2,3})+")]
    private static partial Regex Email { get; }

    [GeneratedRegex(@"^\d{11}\z")]
    private static partial Regex PhoneNumber { get; }

    /// <summary>White space alone counts as empty.</summary>
    public static bool IsNullOrEmpty(string? value) => string.IsNullOrWhiteSpace(value);

    /// <summary>Whether an address occurs anywhere in the text.</summary>
    public static bool IsEmail(string email) => Email.IsMatch(email);

    public static bool IsPhoneNumber(string strInput) => PhoneNumber.IsMatch(strInput);

    public static bool IsSuffix(string str, string suffix) => str.EndsWith(suffix, StringComparison.Ordinal);

    public static int ToInt(string? str) => ParseOrZero<int>(str);

    public static long ToLong(string? str) => ParseOrZero<long>(str);

    public static float ToFloat(string? str) => ParseOrZero<float>(str);

    private static T ParseOrZero<T>(string? str) where T : struct, IParsable<T> =>
        T.TryParse(str, CultureInfo.InvariantCulture, out var value) ? value : default;
}
