/*
 * Fills {0}, {1} and so on in a format with integers, texts or slices. The typed methods turn
 * their arguments into text and hand them to Format, which clears the builder, appends the format
 * and replaces one index after another over the whole text. An inserted argument that itself
 * contains a higher placeholder therefore has that one filled too. Only bare numbers in braces are
 * known: an alignment or a format after the index stays as it is, and doubled braces are no
 * escape.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Inkpeak.Game.Framework;

/// <summary>Fills numbered placeholders, in index order. Unless said otherwise, the result replaces the builder's text.</summary>
public static partial class StringBuilderExtension
{
    private const int CachedPlaceholders = 18;

    /// <summary>
    /// Holds {0} to {17}, made once; Placeholder builds the text for a higher index on each call.
    /// </summary>
    private static readonly string[] ParamNumArray = [.. Enumerable.Range(0, CachedPlaceholders).Select(i => $"{{{i}}}")];

    public static StringBuilder AppendFormatNoGC_Int(this StringBuilder sb, string format, int arg0) =>
        sb.Format(format, StringHelper.IntToStr(arg0));

    public static StringBuilder AppendFormatNoGC_Int_Int(this StringBuilder sb, string format, int arg0, int arg1) =>
        sb.Format(format, StringHelper.IntToStr(arg0), StringHelper.IntToStr(arg1));

    public static StringBuilder AppendFormatNoGC_Int_String(this StringBuilder sb, string format, int arg0, string arg1) =>
        sb.Format(format, StringHelper.IntToStr(arg0), arg1);

    public static StringBuilder AppendFormatNoGC_String(this StringBuilder sb, string format, string arg0) =>
        sb.Format(format, arg0);

    public static StringBuilder AppendFormatNoGC_String_Int(this StringBuilder sb, string format, string arg0, int arg1) =>
        sb.Format(format, arg0, StringHelper.IntToStr(arg1));

    public static StringBuilder AppendFormatNoGC_String_String(this StringBuilder sb, string format, string arg0, string arg1) =>
        sb.Format(format, arg0, arg1);

    /// <summary>
    /// The span reads the list's own storage, so the list must not change size until the call
    /// returns.
    /// </summary>
    public static StringBuilder AppendFormatNoGCStringSlice(this StringBuilder sb, string format, List<StringSlice> lss) =>
        sb.Format(format, CollectionsMarshal.AsSpan(lss));

    /// <summary>A double loses its fraction. Only as many places are filled as there are arguments that are not null.</summary>
    public static StringBuilder AppendFormatNoGC(this StringBuilder sb, string format, params object?[] args)
    {
        // Without arguments this only sets the builder's text to the format.
        sb.Format(format);
        // For the arguments 5, null and 7 the count is 2: {0} becomes 5, {1} is skipped and {2} is
        // not reached.
        var present = args.Count(arg => arg is not null);
        for (var i = 0; i < present; i++)
            if (args[i] is { } arg) sb.ReplaceNoGC(Placeholder(i), TextOf(arg));
        return sb;
    }

    /// <summary>Appends the result, keeping what the builder holds.</summary>
    public static StringBuilder AppendFormat3StringSlice(
        this StringBuilder sb, string format, StringSlice arg0, StringSlice arg1, StringSlice arg2)
    {
        // Format clears the builder it works on, so the text is made in a pooled one and then
        // copied behind what sb holds.
        var scratch = StringHelper.PoolNew();
        sb.Append(scratch.Format(format, arg0, arg1, arg2));
        StringHelper.PoolDel(ref scratch);
        return sb;
    }

    private static StringBuilder Format(this StringBuilder sb, string format, params ReadOnlySpan<StringSlice> args)
    {
        sb.Clear().Append(format);
        for (var i = 0; i < args.Length; i++) sb.ReplaceNoGC(Placeholder(i), args[i]);
        return sb;
    }

    private static string Placeholder(int index) => index < CachedPlaceholders ? ParamNumArray[index] : $"{{{index}}}";

    /// <summary>
    /// The cast cuts towards zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    private static string? TextOf(object arg) => arg switch
    {
        double number => ((long)number).ToString(),
        float number => StringHelper.FloatToStr(number),
        _ => arg.ToString(),
    };
}
