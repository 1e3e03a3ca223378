/*
 * Adds search, insertion and replacement to StringBuilder, with StringSlice as the common view of
 * a text or a builder. An insertion has three steps: Buffer copies the builder's tail into a
 * shared array behind a gap, the caller fills the gap, and ReplaceTail cuts the builder and
 * appends the array. Buffer and ReplaceTail must get the same position and count, and nothing else
 * may use the array between them. Replacement repeats a search, a removal and such an insertion.
 */
using System.Text;

namespace Inkpeak.Game.Framework;

/// <summary>Searches and edits a string builder without making temporary texts. For the main thread only.</summary>
public static partial class StringBuilderExtension
{
    /// <summary>
    /// Limits growth by doubling only; a longer need still gets an array of its own size.
    /// </summary>
    private const int MaxBufferCharLen = 1024;

    private static char[] bufferCharArray = new char[256];

    public static int IndexOf(this StringBuilder sb, string value, int startIndex = 0, bool ignoreCase = false) =>
        new StringSlice(sb).Find(value, startIndex, ignoreCase);

    public static int IndexOf(this StringBuilder sb, StringBuilder value, int startIndex = 0, bool ignoreCase = false) =>
        new StringSlice(sb).Find(value, startIndex, ignoreCase);

    public static int IndexOf(this StringBuilder sb, char value, int startIndex = 0, bool ignoreCase = false)
    {
        for (var i = startIndex; i < sb.Length; i++)
            if (StringSlice.Same(sb[i], value, ignoreCase)) return i;
        return -1;
    }

    public static int LastIndexOf(this StringBuilder sb, string? value)
    {
        if (string.IsNullOrEmpty(value)) return -1;
        var at = sb.Length - value.Length;
        while (at >= 0 && !new StringSlice(sb, at, sb.Length).StartsWith(value)) at--;
        // A value longer than the builder starts below -1, as 2 - 5 = -3 does, so each miss is
        // brought to -1.
        return Math.Max(at, -1);
    }

    public static int LastIndexOf(this StringBuilder sb, char ch)
    {
        var at = sb.Length - 1;
        while (at >= 0 && sb[at] != ch) at--;
        return at;
    }

    public static void InsertNoGC(this StringBuilder? sb, char from, int startIndex)
    {
        if (sb is null || startIndex > sb.Length) return;
        Buffer(sb, startIndex, inserted: 1)[0] = from;
        ReplaceTail(sb, startIndex, inserted: 1);
    }

    /// <summary>Inserts the first characters of a text or a builder; all of them for a negative count.</summary>
    public static void InsertNoGC(this StringBuilder sb, StringSlice from, int startIndex, int count = -1)
    {
        if (count < 0) count = from.Length;
        // A count beyond the text, or a position past the end, leaves the builder as it is and
        // raises no error.
        if (count > from.Length || startIndex > sb.Length) return;

        var buffer = Buffer(sb, startIndex, count);
        // The characters are read while the builder is still whole, so the source may be a slice
        // of the same builder.
        for (var i = 0; i < count; i++) buffer[i] = from[i];
        ReplaceTail(sb, startIndex, count);
    }

    public static StringBuilder AppendStringBuilderNoGC(this StringBuilder sb, StringBuilder? newValue) => sb.Append(newValue);

    /// <summary>Inserts a range of another builder at the front; nothing when that has no such range.</summary>
    public static StringBuilder SubStringBuilder(this StringBuilder sb, StringBuilder? from, int startIndex, int count)
    {
        // The subtraction cannot overflow here, as startIndex + count could for large numbers.
        if (from is not null && startIndex >= 0 && count >= 0 && count <= from.Length - startIndex)
            sb.InsertNoGC(new StringSlice(from, startIndex, startIndex + count), 0);
        return sb;
    }

    public static StringBuilder ReplaceNoGC(this StringBuilder sb, StringSlice oldValue, StringSlice newValue) =>
        sb.ReplaceNoGC(oldValue, newValue, 0, sb.Length);

    /// <summary>Replaces the occurrences that lie wholly in the range. What was inserted is not searched again.</summary>
    public static StringBuilder ReplaceNoGC(
        this StringBuilder sb, StringSlice oldValue, StringSlice newValue, int startIndex, int count)
    {
        if (!oldValue.HasValue) return sb;

        // The end of the range is kept as a distance from the builder's end, which stays right
        // while replacements change the length. With length 10, start 2 and count 5 it is 3; after
        // a replacement that adds 4 characters the length is 14 and the search stops at 11. A
        // count that reaches past the end gives 0, so the search runs to the end.
        var behindRange = Math.Max(sb.Length - startIndex - count, 0);
        while (new StringSlice(sb, 0, sb.Length - behindRange).Find(oldValue, startIndex) is >= 0 and var at)
        {
            sb.Remove(at, oldValue.Length).InsertNoGC(newValue, at);
            // Without this step, replacing a with aa would find its own result and never finish.
            startIndex = at + newValue.Length;
        }

        return sb;
    }

    /// <summary>The shared buffer, holding the builder's tail behind room for the inserted characters.</summary>
    private static char[] Buffer(StringBuilder sb, int startIndex, int inserted)
    {
        var tail = sb.Length - startIndex;
        // From 256 characters, a need of 300 gives an array of 512, and a need of 3000 gives
        // exactly 3000. The old content is not kept, as each insertion fills the array anew.
        if (bufferCharArray.Length < inserted + tail)
            bufferCharArray = new char[Math.Max(Math.Min(bufferCharArray.Length * 2, MaxBufferCharLen), inserted + tail)];
        sb.CopyTo(startIndex, bufferCharArray, inserted, tail);
        return bufferCharArray;
    }

    private static void ReplaceTail(StringBuilder sb, int startIndex, int inserted)
    {
        // Worked out before the cut, while the builder's length still includes the tail.
        var used = inserted + sb.Length - startIndex;
        sb.Length = startIndex;
        sb.Append(bufferCharArray, 0, used);
    }
}
