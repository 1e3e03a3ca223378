using System.Text;

namespace Inkpeak.Game.Framework;

/// <summary>Number texts and a pool of string builders, for the main thread only.</summary>
public static class StringHelper
{
    private const int BuilderCapacity = 256;
    private const int MaxPooled = 100;

    private static readonly Queue<StringBuilder> Pool = new();
    private static readonly StringFastBuilder Numbers = new();

    /// <summary>How many builders were handed out and not returned.</summary>
    public static int sbnum { get; private set; }

    public static string IntToStr(int value) => Numbers.Clear().Append(value).ToString();

    public static string UlongToStr(ulong value) => Numbers.Clear().Append(value).ToString();

    public static string FloatToStr(float value) => Numbers.Clear().Append(value).ToString();

    public static StringBuilder PoolNew(string? InitString = null)
    {
        sbnum++;
        return (Pool.TryDequeue(out var sb) ? sb.Clear() : new StringBuilder(BuilderCapacity)).Append(InitString);
    }

    /// <summary>Gives a builder back and clears the caller's reference to it.</summary>
    public static void PoolDel(ref StringBuilder? sb)
    {
        if (sb is null) return;
        if (Pool.Count < MaxPooled) Pool.Enqueue(sb);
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
