/*
 * Draws the pictures of the mage skills, some of which also serve beasts or other arts. Each
 * method runs as the Picture of a SkillIcon, after the plate's ground is painted and while drawing
 * is clipped to it, so shapes may run over the edge. Glows and side shapes come first and the main
 * shape last.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Pictures of fire, frost and thunder.</summary>
internal static class MageArts
{
    public static void Fireball(IconPen pen)
    {
        pen.Flame(2, -2, 1.6f, Fire, 45);
        foreach (var (x, y) in new[] { (-26, -28), (34, 20), (-38, -6) }) pen.Sparkle(x, y, 7);
    }

    public static void FrostDew(IconPen pen)
    {
        pen.Glow(0, 0, 50, Ice);
        pen.Drop(0, -4, 1.55f, Ice);
        pen.Both(() => pen.Drop(32, 16, 0.5f, Ice));
    }

    public static void Thunder(IconPen pen)
    {
        pen.Bolt(0, 14, 1.3f, Amber);
        // The cloud comes after the bolt and hides its top, so the lightning seems to fall out of
        // it.
        pen.Cloud(-1, -20, 1.35f, Silver);
    }

    public static void Wildfire(IconPen pen)
    {
        pen.Both(() => pen.Flame(28, 20, 1.1f, Fire, 14));
        pen.Flame(0, 8, 1.8f, Fire);
    }

    public static void Snowflake(IconPen pen)
    {
        pen.Around(6, () => pen.Beam("M0 0 V-42 M-10 -35 L0 -25 L10 -35", Ice, 4));
        // The gem covers the middle, where the six arms meet.
        pen.Gem(0, 0, 11, Ice);
    }

    public static void LightningDragon(IconPen pen)
    {
        pen.Beam("M-38 30 L-14 38 L-18 22 L12 30 L4 14 L-22 4 L-14 -6 L-22 -16 L0 -22", Amethyst, 7);
        // The head is painted over the end of the body at (0, -22), which hides the joint.
        pen.Blaze("M-6 -28 L-18 -46 L4 -33 L2 -48 L16 -30 L42 -22 L38 -14 L20 -16 L32 -4 L2 -10Z", Amethyst);
        pen.Dot(15, -23, 3, Amethyst.Shade);
        pen.Bolt(32, 18, 0.55f, Amber);
    }

    public static void Starfall(IconPen pen)
    {
        foreach (var (x, y, scale) in new[] { (-26, -12, 0.5f), (22, 26, 0.55f), (-10, 16, 1f) })
        {
            // The tail is drawn in the star's own scale and starts at its centre. For the first
            // star its tip lands at -26 + 56 * 0.5 = 2 and -12 - 60 * 0.5 = -42.
            pen.At(x, y, scale, 0, () => pen.Blaze("M-8 -12 L56 -60 L12 8Z", Amethyst));
            pen.Star(x, y, scale, Gold);
        }
    }

    public static void ClearMind(IconPen pen)
    {
        pen.Glow(0, 0, 54, Ice);
        // Place brings its own look, so the lotus ignores the golden one of the plate.
        pen.Place(CreatureIcons.Lotus, new IconLook(Ice, Silver, Sapphire), 0, -2, 0.74f);
    }

    public static void Ward(IconPen pen)
    {
        pen.Glow(0, 0, 58, Amber);
        pen.Twin("M0 -42 Q16 -30 34 -30 Q38 24 0 45", Gold);
        // The same shield shape drawn 10 smaller at top and bottom, which leaves the gold as a
        // border.
        pen.Twin("M0 -32 Q12 -23 26 -22 Q27 18 0 35", Sapphire);
        pen.Sparkle(0, -1, 20);
    }

    public static void Storm(IconPen pen)
    {
        pen.Both(() => pen.Bolt(-25, 12, 0.85f, Amethyst, 10));
        pen.Bolt(0, 12, 1.4f, Ice);
        pen.Cloud(-1, -24, 1.3f, Obsidian);
    }
}
