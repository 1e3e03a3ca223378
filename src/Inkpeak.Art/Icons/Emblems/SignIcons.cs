/*
 * Paints emblems for actions and tools by calling the pen in order from back to front, so moving a
 * call changes what is hidden. Reroll and AutoBattle lay down the same pair of curved arrows
 * through Arrows and then set their own subject in the middle. AutoBattle and CrossedSwords borrow
 * the sword from BladeIcons under a fixed look, so the look of the pen does not reach it. No
 * method keeps state between calls.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Signs for the things that a player does.</summary>
internal static class SignIcons
{
    public static void Wheel(IconPen pen)
    {
        pen.Disc(0, 3, 52, Gold);
        // Two sectors of 45 degrees, repeated four times, fill the circle; 29.7 is 42 × cos 45°.
        // The turn of 22.5 degrees moves the sector borders off the upright, so the studs below,
        // which are not turned, each sit at the middle of a sector.
        pen.At(0, 3, 1, 22.5f, () => pen.Around(4, () =>
        {
            pen.Solid("M0 0 V-42 A42 42 0 0 1 29.7 -29.7Z", Cinnabar);
            pen.Solid("M0 0 L29.7 -29.7 A42 42 0 0 1 42 0Z", Paper);
        }));
        pen.At(0, 3, 1, 0, () => pen.Around(8, () => pen.Dot(0, -47.5f, 2.4f, SKColors.White)));
        pen.Twin("M0 -30 L9 0 H0", Gold);
        pen.Disc(0, 3, 13, Gold);
        pen.Orb(0, 3, 8, Jade);
    }

    public static void Compass(IconPen pen)
    {
        pen.At(0, 0, 1, 22.5f, () => pen.Gem(0, 0, 57, pen.Main, 8));
        pen.Around(4, () =>
        {
            // Four steps give only four marks, so each step draws two: whole, broken, whole here,
            // and broken, whole, broken on the slant between them, which makes eight around the
            // dial.
            pen.Line("M-11 -45 H11 M-10 -39 H-3 M3 -39 H10 M-8 -33 H8", pen.Main.Outline, 3);
            pen.Slanted(() => pen.Line("M-11 -45 H-3 M3 -45 H11 M-10 -39 H10 M-8 -33 H-3 M3 -33 H8", pen.Main.Outline, 3));
        });
        pen.Taiji(0, 0, 23);
    }

    public static void Dial(IconPen pen)
    {
        pen.Disc(0, 0, 53, pen.Trim);
        pen.Disc(0, 0, 45, pen.Main);
        // Each spoke lies about 15 degrees off the upright, half of the 30 degree step, so it
        // falls between two of the orbs. The disc of radius 24 painted later hides the inner ends.
        pen.Around(12, () => pen.Line("M6 -23 L11 -43", pen.Main.Shade, 1.5f));
        pen.Around(12, () => pen.Orb(0, -35, 4.5f, pen.Trim));
        pen.Disc(0, 0, 24, pen.Trim);
        pen.Solid("M4 -17 A17 17 0 1 0 17 4 A12 12 0 0 1 4 -17Z", pen.Main);
        pen.Sparkle(8, -7, 9);
    }

    public static void Clock(IconPen pen)
    {
        pen.Disc(0, 0, 52, Gold);
        pen.Disc(0, 0, 42, Paper);
        pen.Around(12, () => pen.Line("M0 -37 V-32", Rosewood.Body, 3));
        // One path makes both hands: 26 units straight up, and about 21 units towards four
        // o'clock.
        pen.Line("M0 -26 V0 L18 11", Soot.Body, 6);
        pen.Orb(0, 0, 6, Ruby);
    }

    public static void Reroll(IconPen pen)
    {
        Arrows(pen, Jade);
        pen.Gem(0, 0, 23, Amethyst);
    }

    public static void AutoBattle(IconPen pen)
    {
        Arrows(pen, Gold);
        pen.Place(BladeIcons.Sword, IconLook.Bright, 0, 0, 0.78f);
    }

    /// <summary>
    /// The sword already slants, so its mirror image is enough to form the cross.
    /// </summary>
    public static void CrossedSwords(IconPen pen) => pen.Both(() => pen.Place(BladeIcons.Sword, IconLook.Bright, 0, 0, 0.96f));

    public static void Cut(IconPen pen)
    {
        pen.Faceted("M-6 -44 L22 -38 L-38 22 L-46 -4 L-34 -32Z", Ruby);
        pen.Faceted("M40 -20 L47 6 L34 36 L6 46 L-20 40Z", Ruby);
        pen.Blaze("M56 -56 Q12 6 -56 56 Q-4 -8 56 -56Z", Ice);
    }

    public static void Merge(IconPen pen)
    {
        pen.Glow(0, 6, 52, Amber);
        pen.Hoop(0, 6, 40, 40, 4, Gold);
        pen.Gem(0, 6, 24, Amber, 8);
        pen.Orb(0, -38, 15, Ruby);
        pen.Orb(-38, 29, 15, Sapphire);
        pen.Orb(38, 29, 15, Jade);
    }

    public static void Sockets(IconPen pen)
    {
        pen.At(0, 5, 1, 0, () =>
        {
            pen.Around(3, () => pen.Disc(0, -30, 26, Gold));
            pen.Orb(0, 0, 9, Gold);
        });
        // These centres repeat by hand where Around puts the discs: 30 units from (0, 5) at steps
        // of 120 degrees gives (0, -25) and (±26, 20). Move the discs and these must follow.
        pen.Gem(0, -25, 19, Ruby);
        pen.Gem(-26, 20, 19, Sapphire);
        pen.Disc(26, 20, 16, Soot);
    }

    public static void Speech(IconPen pen)
    {
        pen.Solid("M0 -14 H40 Q55 -14 55 2 V18 Q55 32 42 33 L46 48 L26 33 H0Z", Jade);
        pen.Solid(
            "M-36 -44 H20 Q38 -44 38 -26 V-2 Q38 16 20 16 H-18 L-42 35 L-37 16 Q-55 15 -55 -2 V-26 Q-55 -44 -36 -44Z", Paper);
        pen.Row(3, 22, 0, () => pen.Orb(-30, -14, 6, Cinnabar));
    }

    public static void Query(IconPen pen)
    {
        pen.Rod("M-23 -22 C-24 -54 28 -54 26 -22 C24 -4 0 -6 0 16", 16, Gold);
        pen.Orb(0, 43, 11, Jade);
    }

    public static void Gift(IconPen pen)
    {
        pen.Slab(0, 20, 84, 64, pen.Main, 5);
        pen.Both(() => pen.Rod("M0 -24 C10 -58 46 -44 26 -27Z", 7, pen.Trim));
        pen.Slab(0, -15, 98, 19, pen.Main, 4);
        // The ribbon spans the lid and box exactly, from 14 - 38.5 = -24.5, the top of the lid, to
        // 52.5, just past the box's foot at 52.
        pen.Slab(0, 14, 16, 77, pen.Trim, 1);
        pen.Disc(0, 22, 21, Paper);
        pen.Solid("M-6 11 L12 22 L-6 33Z", Jade);
    }

    public static void Ascent(IconPen pen)
    {
        pen.Glow(0, 0, 60, pen.Main);
        pen.Twin("M0 -55 L38 -10 H17 L22 36 H0", pen.Main);
        pen.Cloud(-2, 41, 1.45f, Pearl);
        pen.Sparkle(36, -38, 12);
    }

    public static void Star(IconPen pen) => pen.Star(0, 5, 2.75f, pen.Main);

    public static void Fire(IconPen pen) => pen.Flame(-1, 7, 2.2f, pen.Main);

    /// <summary>
    /// Paints one arrow and its copy half a turn on. Both arcs of the outline meet at (-49, -8), so
    /// the tail tapers to a point, and the inner arc of radius 37 leaves the middle free for the
    /// caller to fill afterwards.
    /// </summary>
    private static void Arrows(IconPen pen, IconMaterial material) => pen.Around(2, () =>
        pen.Solid("M-49 -8 A50 50 0 0 1 34 -37 L43 -46 L47 -10 L13 -17 L24 -27 A37 37 0 0 0 -49 -8Z", material));
}
