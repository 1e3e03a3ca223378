namespace Inkpeak.Game.Framework;

/// <summary>Splits a slice into pieces and reads numbers from it. The list pool is for the main thread only.</summary>
public readonly partial struct StringSlice
{
    private const int MaxPooledLists = 10;

    private static readonly Queue<List<StringSlice>> ListSlicePool = new();

    private int Point => IndexOf('.') is >= 0 and var at ? at : Length;

    public static List<StringSlice> PoolSliceList() => ListSlicePool.TryDequeue(out var list) ? list : [];

    /// <summary>Gives a list back and clears the caller's reference to it.</summary>
    public static void DelSliceList(ref List<StringSlice>? list)
    {
        if (list is null) return;
        list.Clear();
        if (ListSlicePool.Count < MaxPooledLists) ListSlicePool.Enqueue(list);
        list = null;
    }

    /// <summary>At most max pieces, though the first separator always cuts. A trailing separator adds no piece.</summary>
    public StringSlice[] Split(char separator, int max)
    {
        var pieces = SplitPoolList(separator, Math.Max(max, 1));
        var array = pieces.ToArray();
        DelSliceList(ref pieces);
        return array;
    }

    /// <summary>Like <see cref="Split"/>, into a pooled list, and without a limit when max is 0 or less.</summary>
    public List<StringSlice> SplitPoolList(char separator, int max)
    {
        var pieces = PoolSliceList();
        var rest = this;
        while (rest.IndexOf(separator) is >= 0 and var at)
        {
            pieces.Add(rest.Substring(0, at));
            rest = rest.Substring(at + 1);
            if (max > 0 && pieces.Count >= max - 1) break;
        }

        if (rest.HasValue) pieces.Add(rest);
        return pieces;
    }

    public int ToInt32() => (int)ToInt64();

    /// <summary>The digits just before the first point, or before the end; negative when a minus leads them.</summary>
    public long ToInt64()
    {
        var (magnitude, negative) = Integral();
        return negative ? -(long)magnitude : (long)magnitude;
    }

    public ulong ToUInt64() => Integral() is (var magnitude, false) ? magnitude : 0;

    public double ToDouble()
    {
        var fraction = 0.0;
        var at = Point + 1;
        for (var place = 10.0; at < Length && char.IsAsciiDigit(this[at]); place *= 10) fraction += (this[at++] - '0') / place;
        if (at < Length && this[at] == '-') fraction = -fraction;

        var (magnitude, negative) = Integral();
        return negative ? -(magnitude + fraction) : magnitude + fraction;
    }

    private (ulong Magnitude, bool Negative) Integral()
    {
        var magnitude = 0UL;
        var at = Point - 1;
        for (var place = 1UL; at >= 0 && char.IsAsciiDigit(this[at]); place *= 10) magnitude += (ulong)(this[at--] - '0') * place;
        return (magnitude, at >= 0 && this[at] == '-');
    }
}
