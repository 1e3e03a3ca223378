using System.Text;

namespace Inkpeak.Game.Framework;

/// <summary>Number texts and a pool of string builders, for the main thread only.</summary>
public static class StringHelper
{
    private const int BuilderCapacity = 256;
    private const int MaxPooled = 100;

    private static readonly Queue<StringBuilder> s_StringBuilderPool = new();
    private static readonly StringFastBuilder sfb = new();

    /// <summary>How many builders were handed out and not returned.</summary>
    public static int sbnum { get; private set; }

    public static string IntToStr(int value) => sfb.Clear().Append(value).ToString();

    public static string UlongToStr(ulong value) => sfb.Clear().Append(value).ToString();

    public static string FloatToStr(float value) => sfb.Clear().Append(value).ToString();

    public static StringBuilder PoolNew(string? InitString = null)
    {
        sbnum++;
        return (s_StringBuilderPool.TryDequeue(out var sb) ? sb.Clear() : new StringBuilder(BuilderCapacity)).Append(InitString);
    }

    /// <summary>Gives a builder back and clears the caller's reference to it.</summary>
    public static void PoolDel(ref StringBuilder? sb)
    {
        if (sb is null) return;
        if (s_StringBuilderPool.Count < MaxPooled) s_StringBuilderPool.Enqueue(sb);
        sb = null;
        sbnum--;
    }

    /// <summary>Gives a builder back and returns its text.</summary>
    public static string PoolRet(ref StringBuilder? sb)
    {
        var text = sb?.ToString() ?? "";
        PoolDel(ref sb);
        return text;
    }
}
