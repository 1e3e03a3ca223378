/*
 * Draws the pictures of the Taoist skills, one of which also serves a beast. Some are built from
 * the pen's basic shapes, while others place a whole icon from another class, smaller and in a new
 * look. A change to the talisman, seal, fox or compass therefore shows here too.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Pictures of charms, cures, poisons and summonings.</summary>
internal static class TaoistArts
{
    /// <summary>
    /// The talisman is drawn in the pen's colours, and this look turns it into amber paper with red
    /// writing.
    /// </summary>
    private static readonly IconLook YellowPaper = new(Amber, Cinnabar, Ruby);

    public static void FlyingCharm(IconPen pen)
    {
        pen.Slanted(() => pen.Both(() => pen.Blaze("M22 -20 L29 44 L20 36Z", Amber)));
        pen.Place(WritingIcons.Talisman, YellowPaper, 0, 0, 0.78f, 30);
    }

    public static void Renewal(IconPen pen)
    {
        pen.Glow(0, 0, 52, Venom);
        pen.Rod("M0 38 Q-5 20 0 4", 5, Foliage);
        pen.Leaf(0, 12, 1.15f, -55, Venom);
        pen.Leaf(0, 6, 1.35f, 32, Venom);
        pen.Sparkle(-18, -30, 11);
        pen.Sparkle(27, 21, 9);
    }

    public static void Miasma(IconPen pen)
    {
        pen.Glow(0, 0, 52, Venom);
        pen.Drop(0, 0, 1.8f, Venom);
        pen.Both(() => pen.Patch("M4 12 L18 3 Q19 19 4 12Z", Venom.Outline));
        pen.Line("M-9 26 L-4 22 L0 26 L4 22 L9 26", Venom.Outline, 2.5f);
        pen.Orb(30, -20, 6, Venom);
        pen.Orb(-28, -26, 4, Venom);
    }

    public static void PoisonClouds(IconPen pen)
    {
        pen.Cloud(-12, -20, 1.1f, Venom);
        pen.Cloud(2, 8, 1.55f, Amethyst);
        // Drops at x = -20, 0 and 20, painted over the lower cloud.
        pen.Row(3, 20, 0, () => pen.Drop(-20, 36, 0.36f, Venom));
    }

    public static void Stamp(IconPen pen)
    {
        pen.Glow(0, 10, 54, Fire);
        pen.Place(HonourIcons.Seal, new IconLook(Cinnabar, Gold, Ruby), 0, -2, 0.68f);
    }

    public static void Wheel(IconPen pen)
    {
        pen.Around(6, () => pen.Blaze("M-22 -22 Q-4 -52 30 -40 Q6 -40 0 -28Z", Ice));
        // Covers the inner ends of the six blades.
        pen.Taiji(0, 0, 29);
    }

    public static void CharmHost(IconPen pen)
    {
        // The turn of -12 cancels the talisman's own lean, so each of the seven charms points
        // straight out from the middle.
        pen.Around(7, () => pen.Place(WritingIcons.Talisman, YellowPaper, 0, -32, 0.33f, -12));
        pen.Taiji(0, 0, 12);
    }

    public static void SweetRain(IconPen pen)
    {
        pen.Glow(0, 14, 46, Ice);
        pen.Cloud(-1, -14, 1.5f, Pearl);
        pen.Both(() => pen.Drop(23, 20, 0.48f, Ice));
        pen.Drop(0, 28, 0.66f, Ice);
    }

    public static void Tortoise(IconPen pen)
    {
        // Legs and head come before the shell, which hides where they join it.
        pen.Fanned([-48, 48, -136, 136], () => pen.Oval(0, -33, 7, 11, Straw));
        pen.Oval(0, -36, 9, 12, Straw);
        pen.Oval(0, 2, 29, 33, Jade);
        // Moves the centre to (0, 2), that of the shell, before turning. Each piece ends at (13,
        // -7.5), which is (0, -15) turned by 60 degrees, so the six pieces close into a hexagon.
        pen.At(0, 2, 1, 0, () => pen.Around(6, () => pen.Carve("M0 -29 V-15 L13 -7.5", Jade, 2.5f)));
    }

    public static void CharmedSkull(IconPen pen)
    {
        pen.Glow(0, 0, 52, Amber);
        pen.Twin("M0 -34 C42 -34 44 14 21 21 L19 37 H0", Pearl);
        pen.Both(() =>
        {
            pen.Dot(16, 2, 10, Soot.Body);
            pen.Dot(16, 2, 3.5f, Amber.Body);
            pen.Line("M6 28 V36", Soot.Body, 2.5f);
        });
        pen.Patch("M0 13 L5 22 H-5Z", Soot.Body);
        // The paper slip comes after the skull so that it hangs over the brow; it ends at y = -5,
        // above the nose at 13.
        pen.Solid("M-8 -43 H8 V-5 H-8Z", Amber);
        pen.Line("M-4 -35 H4 L-4 -27 H4 L-3 -19 L2 -11", Cinnabar.Body, 2.5f);
    }

    public static void WhiteFox(IconPen pen) => pen.Place(CreatureIcons.Fox, new IconLook(Pearl, Gold, Ruby), 0, 3, 0.72f);

    public static void Edict(IconPen pen) => pen.Place(SignIcons.Compass, IconLook.Golden, 0, 0, 0.7f);
}
