/*
 * Holds the three tones from which the pen shades a part, along with a flag for metal-like sheen.
 * A body blends Light, Body and Shade across its shape, while Outline is worked out from Shade on
 * each read, so changing a Shade also changes the line round everything made of that material. The
 * shared instances are immutable records that looks and painters refer to by name.
 */
namespace Inkpeak.Art;

/// <summary>What a part of an icon is made of: its colour in light, in half-light and in shade.</summary>
internal sealed record IconMaterial(SKColor Light, SKColor Body, SKColor Shade, bool Polished = false)
{
    /// <summary>
    /// Each number is alpha, red, green and blue, one byte apiece: 0xFFF0BE48 is opaque with red
    /// F0, green BE and blue 48. The alpha byte must be written, because without it the colour
    /// would be fully transparent. Polished matters to Solid, which then lays a bright band and a
    /// darker one across the body; Orb and Faceted shade without looking at it.
    /// </summary>
    public static readonly IconMaterial Gold = new(0xFFFFF4BE, 0xFFF0BE48, 0xFFA5661C, Polished: true);
    public static readonly IconMaterial Silver = new(0xFFFFFFFF, 0xFFD3DEE8, 0xFF7C8FA8, Polished: true);
    public static readonly IconMaterial Steel = new(0xFFEEF7FB, 0xFFA5BDCC, 0xFF52697F, Polished: true);
    public static readonly IconMaterial Iron = new(0xFFC3CACB, 0xFF858F94, 0xFF485259, Polished: true);
    public static readonly IconMaterial Bronze = new(0xFFF6CE96, 0xFFC5854A, 0xFF744323, Polished: true);
    public static readonly IconMaterial Patina = new(0xFFB5DDC2, 0xFF5F9C88, 0xFF2F5A55, Polished: true);
    public static readonly IconMaterial Obsidian = new(0xFFB4B3D4, 0xFF66658A, 0xFF32324E, Polished: true);

    /// <summary>
    /// From here on Polished keeps its default of false, so a body runs once from light to shade
    /// with no bands.
    /// </summary>
    public static readonly IconMaterial Jade = new(0xFFD2FAE0, 0xFF62C9A0, 0xFF237565);
    public static readonly IconMaterial Ruby = new(0xFFFFB09C, 0xFFEC4440, 0xFF8C162E);
    public static readonly IconMaterial Sapphire = new(0xFFB4E4FF, 0xFF419AEE, 0xFF21459E);
    public static readonly IconMaterial Amethyst = new(0xFFEBCBFF, 0xFFA96BE8, 0xFF552C9C);
    public static readonly IconMaterial Amber = new(0xFFFFEDA0, 0xFFFBAA33, 0xFFB95718);
    public static readonly IconMaterial Ice = new(0xFFF6FFFF, 0xFFA2E6F7, 0xFF4A94CC);
    /// <summary>
    /// Light is pure white here, which lets Taiji use it for the pale dot inside the dark half.
    /// </summary>
    public static readonly IconMaterial Pearl = new(0xFFFFFFFF, 0xFFF1EEEA, 0xFFA3ABC0);
    public static readonly IconMaterial Rose = new(0xFFFFE8EC, 0xFFF79DB5, 0xFFBB4C7C);
    public static readonly IconMaterial Fire = new(0xFFFFE680, 0xFFFF8030, 0xFFC92C20);
    public static readonly IconMaterial Venom = new(0xFFEDFF9E, 0xFF9BD63F, 0xFF3F7F2C);

    public static readonly IconMaterial Wood = new(0xFFDDAC72, 0xFFA9713F, 0xFF623C24);
    public static readonly IconMaterial Rosewood = new(0xFFB4705A, 0xFF7C4034, 0xFF44221F);
    public static readonly IconMaterial Leather = new(0xFFD7A070, 0xFFA2663E, 0xFF5E3725);
    public static readonly IconMaterial Straw = new(0xFFF8E6AC, 0xFFDABA70, 0xFF997438);
    public static readonly IconMaterial Hemp = new(0xFFE2D8BF, 0xFFB5A788, 0xFF726852);
    public static readonly IconMaterial Paper = new(0xFFFFFBEE, 0xFFF2E4C2, 0xFFBFA579);
    public static readonly IconMaterial Foliage = new(0xFFBDE88A, 0xFF62B054, 0xFF286843);
    public static readonly IconMaterial Stone = new(0xFFC0C6BE, 0xFF86918E, 0xFF4A565B);
    public static readonly IconMaterial Cinnabar = new(0xFFF99472, 0xFFD64B39, 0xFF86211F);
    public static readonly IconMaterial Indigo = new(0xFF8EB6E6, 0xFF4573B8, 0xFF253C74);
    public static readonly IconMaterial Teal = new(0xFF93DAD0, 0xFF3F9C9A, 0xFF1F565F);
    public static readonly IconMaterial Plum = new(0xFFC79BDD, 0xFF8552AE, 0xFF462A6B);
    public static readonly IconMaterial Soot = new(0xFF5A676C, 0xFF313C41, 0xFF151B1F);

    /// <summary>Nearly ink, but warmed by the material so that outlines do not look printed on.</summary>
    public SKColor Outline => Shade.Mix(new SKColor(0xFF0C1012), 0.72f);
}
