/*
 * Collects text in a char array, of which the first m_bufferPos characters are in use. Appending
 * ends in Write, which makes room, copies, moves the position on and drops the cached string;
 * ToString builds the string once and returns the same one until the text changes. Clear keeps the
 * array, so a builder that is filled again seldom allocates. IsModified remembers a control value
 * apart from the text, so that a caller can skip the rebuild when its input is the same.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Inkpeak.Game.Framework;

/// <summary>A growable character buffer that keeps the text it last produced, so that unchanged text costs nothing.</summary>
public sealed class StringFastBuilder(int initialCapacity = 32)
{
    private const int IntRoom = 16;
    private const int LongRoom = 32;
    private const int FloatDigitsRoom = 40;
    private const double SevenDigits = 1_000_000;

    private char[] m_buffer = new char[initialCapacity];
    private int m_bufferPos;
    private string? m_stringGenerated;
    private List<char>? m_replacement;
    private object? m_valueControl;
    /// <summary>
    /// A first call with any other number counts as a change.
    /// </summary>
    private int m_valueControlInt = int.MinValue;

    public int Capacity => m_buffer.Length;

    public bool IsEmpty() => m_bufferPos == 0;

    /// <summary>Whether the value differs from the one given last time.</summary>
    public bool IsModified(int newControlValue)
    {
        var modified = newControlValue != m_valueControlInt;
        m_valueControlInt = newControlValue;
        return modified;
    }

    public bool IsModified(object? newControlValue)
    {
        // An object that was altered in place and passed again equals itself, so it counts as
        // unchanged.
        if (Equals(newControlValue, m_valueControl)) return false;
        m_valueControl = newControlValue;
        return true;
    }

    public StringFastBuilder Clear()
    {
        m_bufferPos = 0;
        m_stringGenerated = null;
        return this;
    }

    public void Set(string? str)
    {
        Clear().Append(str);
        // Has to follow Append, which drops the cache. ToString then returns the given string
        // itself, or an empty text after a null.
        m_stringGenerated = str;
    }

    public void Set(object? str) => Set(str?.ToString());

    public void Set<T1, T2>(T1 str1, T2 str2) => Clear().Append(str1?.ToString()).Append(str2?.ToString());

    public void Set<T1, T2, T3>(T1 str1, T2 str2, T3 str3)
    {
        Set(str1, str2);
        Append(str3?.ToString());
    }

    public void Set<T1, T2, T3, T4>(T1 str1, T2 str2, T3 str3, T4 str4)
    {
        Set(str1, str2, str3);
        Append(str4?.ToString());
    }

    /// <summary>
    /// Serves calls with five or more arguments, for which there is no generic overload. A null
    /// part adds nothing.
    /// </summary>
    public void Set(params object?[] str)
    {
        Clear();
        foreach (var part in str) Append(part);
    }

    public StringFastBuilder Append(string? value) => Write(value);

    public StringFastBuilder Append(object? value) => Write(value?.ToString());

    public StringFastBuilder Append(int value) => WriteInteger(value, IntRoom);

    public StringFastBuilder Append(ulong value) => WriteInteger(value, LongRoom);

    /// <summary>Appends seven significant digits, without an exponent or trailing zeros.</summary>
    public StringFastBuilder Append(float valueF)
    {
        ReallocateIFN(LongRoom);
        // Zero has to leave here, because multiplying it by 10 would never end the loop below.
        if (valueF == 0) return Write("0");
        if (!float.IsFinite(valueF)) return Write(valueF.ToString(CultureInfo.InvariantCulture));
        if (valueF < 0) Write("-");

        double scaled = Math.Abs(valueF);
        var decimals = 0;
        // Shifts the number until seven digits stand before the point. 12.5 becomes 1250000 with 5
        // decimals: the first 7 - 5 = 2 digits give 12, and the rest, 50000, is trimmed to 5. A
        // number of a million or more is not shifted and is rounded to a whole one.
        for (; scaled < SevenDigits; decimals++) scaled *= 10;

        // The largest float has 39 digits before the point, so 40 places are enough.
        Span<char> digits = stackalloc char[FloatDigitsRoom];
        Math.Round(scaled).TryFormat(digits, out var count, "F0", CultureInfo.InvariantCulture);
        var whole = Math.Max(count - decimals, 0);
        Write(whole > 0 ? digits[..whole] : "0");

        var fraction = digits[whole..count].TrimEnd('0');
        if (fraction.IsEmpty) return this;
        Write(".");
        // Restores the zeros between the point and the first digit. 0.05 becomes 5000000 with 8
        // decimals but only 7 digits, so one zero is written before the 5.
        for (var zeros = decimals - count; zeros > 0; zeros--) Write("0");
        return Write(fraction);
    }

    /// <summary>Replaces every occurrence, from the start and without overlap. An empty text occurs nowhere.</summary>
    public StringFastBuilder Replace(string? oldStr, string? newStr)
    {
        if (IsEmpty() || string.IsNullOrEmpty(oldStr)) return this;

        m_replacement ??= [];
        // The result is gathered in a separate list, because rest still reads m_buffer and writing
        // there could overwrite text not yet searched.
        ReadOnlySpan<char> rest = m_buffer.AsSpan(0, m_bufferPos);
        while (rest.IndexOf(oldStr) is >= 0 and var at)
        {
            m_replacement.AddRange(rest[..at]);
            m_replacement.AddRange(newStr.AsSpan());
            rest = rest[(at + oldStr.Length)..];
        }

        m_replacement.AddRange(rest);
        Clear().Write(CollectionsMarshal.AsSpan(m_replacement));
        // Cleared only now, since the span passed to Write reads the list's own storage.
        m_replacement.Clear();
        return this;
    }

    public override string ToString() => m_stringGenerated ??= new string(m_buffer, 0, m_bufferPos);

    /// <summary>
    /// The room must hold the longest value, or TryFormat fails and nothing is written. An int
    /// takes up to 11 characters of its 16, and a ulong up to 20 of its 32.
    /// </summary>
    private StringFastBuilder WriteInteger<T>(T value, int room) where T : ISpanFormattable
    {
        ReallocateIFN(room);
        Span<char> digits = stackalloc char[room];
        value.TryFormat(digits, out var count, default, CultureInfo.InvariantCulture);
        return Write(digits[..count]);
    }

    private StringFastBuilder Write(ReadOnlySpan<char> text)
    {
        ReallocateIFN(text.Length);
        text.CopyTo(m_buffer.AsSpan(m_bufferPos));
        m_bufferPos += text.Length;
        m_stringGenerated = null;
        return this;
    }

    private void ReallocateIFN(int more)
    {
        // Takes the larger of double the size and the size plus the need. A full buffer of 32
        // grows to 64 for 5 more characters and to 132 for 100 more. The sum also lets a buffer of
        // size 0 grow, which doubling could not.
        if (Capacity < m_bufferPos + more) Array.Resize(ref m_buffer, Math.Max(Capacity + more, Capacity * 2));
    }
}
