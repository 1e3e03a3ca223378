namespace Inkpeak.Engine;

/// <summary>The installed Chinese typeface, and fonts of it by size.</summary>
public static class Fonts
{
    private const int SampleGlyph = '墨';

    private static readonly string[] Preferred =
        ["LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "Microsoft YaHei", "PingFang SC"];
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];
    private static readonly Dictionary<int, SKTypeface> Fallbacks = [];

    public static SKTypeface Main { get; } =
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(face => Has(face, SampleGlyph))
        ?? SKFontManager.Default.MatchCharacter(SampleGlyph)
        ?? SKTypeface.Default;

    public static bool CanShowChinese => Has(Main, SampleGlyph);

    /// <summary>A shared font: do not change or dispose it.</summary>
    public static SKFont OfSize(float size, SKTypeface? face = null)
    {
        var key = (face ?? Main, size);
        if (!Sized.TryGetValue(key, out var font))
        {
            font = new SKFont(key.Item1, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            Sized[key] = font;
        }
        return font;
    }

    /// <summary>The main typeface when it has the character, else any installed one that has.</summary>
    public static SKTypeface FaceFor(int codePoint)
    {
        if (!Fallbacks.TryGetValue(codePoint, out var face))
        {
            Fallbacks[codePoint] = face = Has(Main, codePoint) ? Main : SKFontManager.Default.MatchCharacter(codePoint) ?? Main;
        }
        return face;
    }

    private static bool Has(SKTypeface? face, int codePoint) => face is not null && OfSize(16, face).ContainsGlyph(codePoint);
}
