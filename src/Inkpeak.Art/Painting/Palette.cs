/*
 * Keeps the shared colours as opaque constants, with extension methods that derive tints from
 * them. Mix does the blending: Lighter and Darker call it with white or Ink as the target and
 * first give that target the colour's own alpha, so opacity is not pulled towards solid. Faded
 * works on alpha alone.
 */
namespace Inkpeak.Art;

/// <summary>The game's colours: ink, lacquer, gold line and rice paper.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xFF1B2426);
    public static readonly SKColor Lacquer = new(0xFF2F4648);
    public static readonly SKColor LacquerDeep = new(0xFF172223);
    public static readonly SKColor Paper = new(0xFFF5ECD7);
    public static readonly SKColor PaperDeep = new(0xFFE6D7B4);
    public static readonly SKColor Gold = new(0xFFD9B45F);
    public static readonly SKColor GoldBright = new(0xFFF6DC94);
    public static readonly SKColor GoldDeep = new(0xFF9C7730);
    public static readonly SKColor Cinnabar = new(0xFFD2553F);
    public static readonly SKColor CinnabarDeep = new(0xFF8F261F);
    public static readonly SKColor Jade = new(0xFF63B59B);
    public static readonly SKColor JadeDeep = new(0xFF2C6F60);
    public static readonly SKColor Blue = new(0xFF4D9AD6);
    public static readonly SKColor BlueDeep = new(0xFF27558F);

    /// <summary>Item grades, from common to legendary.</summary>
    public static readonly IReadOnlyList<SKColor> Grades =
        [new(0xFF9AA5A0), new(0xFF5FBF6A), new(0xFF4A9BE0), new(0xFFA66BE0), new(0xFFF0A030)];

    /// <summary>
    /// Each channel, alpha included, is blended alone and loses its fraction: 0 to 255 at 0.5 gives
    /// 127. The share is not clamped, so keep it within 0 to 1.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        (byte)float.Lerp(from.Alpha, to.Alpha, share));

    public static SKColor Lighter(this SKColor colour, float share = 0.25f) =>
        colour.Mix(SKColors.White.WithAlpha(colour.Alpha), share);

    /// <summary>
    /// The far end is Ink, not black.
    /// </summary>
    public static SKColor Darker(this SKColor colour, float share = 0.25f) => colour.Mix(Ink.WithAlpha(colour.Alpha), share);

    /// <summary>
    /// Scales the alpha already there, so fades multiply: 255 at 0.5 gives 127, and again 63.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
