namespace Inkpeak.Game.Forms;

/// <summary>The colours of text, as they look on lacquer. A <see cref="ThemedLabel"/> deepens them on paper.</summary>
public static class Tone
{
    public static readonly SKColor Plain = Palette.Paper;
    public static readonly SKColor Muted = new(0xFFA9B5AE);
    public static readonly SKColor Accent = Palette.GoldBright;
    public static readonly SKColor Good = new(0xFF7FE08A);
    public static readonly SKColor Bad = new(0xFFFF6B57);

    /// <summary>The colour of a cost or a requirement.</summary>
    public static SKColor OfNeed(bool isMet) => isMet ? Good : Bad;

    /// <summary>The same colour as ink for a light ground: white turns black, and every hue turns deep.</summary>
    public static SKColor OnPaper(SKColor colour)
    {
        if (colour == Plain || colour == SKColors.White) return Palette.Ink;
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        var isYellow = hue is > 30 and < 70;
        var isRed = hue is <= 30 or > 330;
        var isGrey = saturation < 20;
        var lightest = isRed ? 40 : isGrey ? 31 : 27;
        return SKColor.FromHsl(isYellow ? 30 : hue, saturation, Math.Min(lightness, lightest), colour.Alpha);
    }
}
