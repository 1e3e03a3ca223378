/*
 * Names the colours that figure code reads through a static using, partly taken from Palette and
 * partly fixed here.
 */
namespace Inkpeak.Art;

/// <summary>The colours that figures share; a little brighter than the interface's, to stand out on any ground.</summary>
internal static class Dyes
{
    /// <summary>
    /// From here to Sky the dyes follow Palette, so a change there recolours the figures too.
    /// </summary>
    public static readonly SKColor Ink = Palette.Ink;
    public static readonly SKColor Jade = Palette.Jade;
    public static readonly SKColor Pine = Palette.JadeDeep;
    public static readonly SKColor Wine = Palette.CinnabarDeep;
    public static readonly SKColor Navy = Palette.BlueDeep;
    public static readonly SKColor Sky = Palette.Blue;
    /// <summary>
    /// From here on the values are fixed and opaque. DyeBath knows a colour by its value alone, so
    /// a dye that matches a shade of a coat's Hide or Trim is swapped along with it.
    /// </summary>
    public static readonly SKColor Snow = new(0xFFFBFAF4);
    public static readonly SKColor Cream = new(0xFFFBEBC8);
    public static readonly SKColor Bone = new(0xFFE9DFC4);
    public static readonly SKColor Skin = new(0xFFFFE2C6);
    public static readonly SKColor Tan = new(0xFFE6B085);
    public static readonly SKColor Rose = new(0xFFF29A9A);
    public static readonly SKColor Red = new(0xFFDB4636);
    public static readonly SKColor Ember = new(0xFFF58A2C);
    public static readonly SKColor Gold = new(0xFFF2C24E);
    public static readonly SKColor Sun = new(0xFFFFE98A);
    public static readonly SKColor Bronze = new(0xFFB9813C);
    public static readonly SKColor Straw = new(0xFFDDBE76);
    public static readonly SKColor Wood = new(0xFF8A5A38);
    public static readonly SKColor Leather = new(0xFF5C3C2C);
    public static readonly SKColor Bamboo = new(0xFF74B356);
    public static readonly SKColor Venom = new(0xFFA8F060);
    public static readonly SKColor Frost = new(0xFFA6E6F5);
    public static readonly SKColor Steel = new(0xFFD4E2EA);
    public static readonly SKColor Iron = new(0xFF66737F);
    public static readonly SKColor Violet = new(0xFF8657C4);
    public static readonly SKColor Orchid = new(0xFFE07CF5);
    public static readonly SKColor Night = new(0xFF37356A);
    public static readonly SKColor Raven = new(0xFF2C3040);
}
