/*
 * Gives strings and string builders one read-only view that can be cut, searched and compared
 * without copying characters. A slice keeps a reference to its source with a start and a length,
 * and cutting it yields another slice on the same source with moved bounds. Searching, comparing
 * and hashing read through the indexer, so the kind of source makes no difference to them.
 * Changing a builder also changes what the slices on it read.
 */
using System.Text;

namespace Inkpeak.Game.Framework;

/// <summary>A range of characters in a text or a string builder, read in place.</summary>
public readonly partial struct StringSlice : IEquatable<StringSlice>
{
    private const int HashFactor = 31;

    private readonly StringBuilder? _sb;
    private readonly string? _str;
    private readonly int _start;

    public StringSlice(string? str) : this(str, 0, str?.Length ?? 0)
    {
    }

    public StringSlice(StringBuilder? sb) : this(sb, 0, sb?.Length ?? 0)
    {
    }

    /// <summary>
    /// The end is exclusive: start 2 and end 5 give a length of 3. The bounds are not checked here.
    /// </summary>
    public StringSlice(string? str, int start, int end) => (_str, _start, Length) = (str, start, end - start);

    public StringSlice(StringBuilder? sb, int start, int end) => (_sb, _start, Length) = (sb, start, end - start);

    public int Length { get; }

    public bool HasValue => Length > 0;

    /// <summary>
    /// Counts from the slice's start. Only the source checks the bounds, so callers must keep i
    /// below Length.
    /// </summary>
    public char this[int i] => _sb is null ? (_str ?? "")[_start + i] : _sb[_start + i];

    public static implicit operator StringSlice(string? str) => new(str);

    public static implicit operator StringSlice(StringBuilder? sb) => new(sb);

    /// <summary>Ordinal order; of two slices that agree as far as they go, the shorter is smaller.</summary>
    public static int Compare(StringSlice a, StringSlice b)
    {
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            if (a[i] != b[i]) return Math.Sign(a[i] - b[i]);
        return a.Length.CompareTo(b.Length);
    }

    public StringSlice Substring(int start) => Substring(start, Length - start);

    public StringSlice Substring(int start, int length) =>
        _sb is null ? new(_str, _start + start, _start + start + length) : new(_sb, _start + start, _start + start + length);

    public int IndexOf(char c) => IndexOfAny(c);

    /// <summary>The character's position in the underlying text, not in the slice.</summary>
    public int IndexOf2(char c) => IndexOf(c) is >= 0 and var at ? _start + at : -1;

    public int IndexOfAny(params ReadOnlySpan<char> options)
    {
        for (var i = 0; i < Length; i++)
            if (options.Contains(this[i])) return i;
        return -1;
    }

    public int IndexOf(StringSlice str) => Find(str, 0);

    public bool StartsWith(StringSlice str) => str.Length <= Length && Matches(str, 0, ignoreCase: false);

    public StringSlice TrimStart()
    {
        var start = 0;
        while (start < Length && char.IsWhiteSpace(this[start])) start++;
        return Substring(start);
    }

    public bool Equals(StringSlice other) => Length == other.Length && StartsWith(other);

    public bool Equals(string? other) => Equals(new StringSlice(other));

    /// <summary>
    /// Null and an empty text both equal an empty slice.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        null => !HasValue,
        StringSlice slice => Equals(slice),
        string text => Equals(text),
        _ => false,
    };

    /// <summary>
    /// Built from the characters alone, so equal slices hash alike whatever their source. For "ab"
    /// it is (0 + 97) * 31 = 3007, then (3007 + 98) * 31 = 96255.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = 0;
        for (var i = 0; i < Length; i++) hash = unchecked((hash + this[i]) * HashFactor);
        return hash;
    }

    public override string ToString() => _sb?.ToString(_start, Length) ?? _str?.Substring(_start, Length) ?? "";

    internal static bool Same(char a, char b, bool ignoreCase) =>
        a == b || (ignoreCase && char.ToLowerInvariant(a) == char.ToLowerInvariant(b));

    internal int Find(StringSlice value, int startIndex, bool ignoreCase = false)
    {
        // Stopping at Length - value.Length keeps Matches inside the slice, since that method
        // checks no lengths itself. An empty value is found at startIndex itself, unless that lies
        // beyond Length.
        for (var at = startIndex; at <= Length - value.Length; at++)
            if (Matches(value, at, ignoreCase)) return at;
        return -1;
    }

    private bool Matches(StringSlice value, int at, bool ignoreCase)
    {
        for (var i = 0; i < value.Length; i++)
            if (!Same(this[at + i], value[i], ignoreCase)) return false;
        return true;
    }
}
