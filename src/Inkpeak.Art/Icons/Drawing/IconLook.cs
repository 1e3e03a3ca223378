/*
 * Names the sets of three materials that let one painter draw an object in many colours. An
 * IconPen is given a look and hands its materials to painters as Main, Trim and Jewel, so a
 * different look recolours a drawing without touching its shapes.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The materials of one object: its body, its fittings and the stones set in it.</summary>
internal sealed record IconLook(IconMaterial Main, IconMaterial Trim, IconMaterial Jewel)
{
    /// <summary>
    /// The one preset not trimmed with Gold, since gold fittings would have the same tones as this
    /// body.
    /// </summary>
    public static readonly IconLook Golden = new(Gold, Cinnabar, Ruby);
    public static readonly IconLook Red = new(Cinnabar, Gold, Jade);
    public static readonly IconLook Blue = new(Indigo, Gold, Ice);
    public static readonly IconLook Green = new(Jade, Gold, Ruby);
    public static readonly IconLook Violet = new(Amethyst, Gold, Rose);
    public static readonly IconLook Bright = new(Silver, Gold, Ruby);
    public static readonly IconLook Wooden = new(Wood, Gold, Ruby);
    public static readonly IconLook Scarlet = new(Ruby, Gold, Amber);
    public static readonly IconLook Azure = new(Sapphire, Gold, Ice);
    public static readonly IconLook Burning = new(Fire, Gold, Amber);
    public static readonly IconLook Blooming = new(Rose, Gold, Amber);
}
