/*
 * Draws the pictures of the warrior's skills, and claws and a sting for beasts. The pattern is a
 * flash of light with a weapon or stones over it, so the flash is painted first. Sword places the
 * shared blade icon at a given spot, size and turn, and Crescent is the sweep that several
 * pictures share.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Pictures of sword skills, and of the blows that beasts deal.</summary>
internal static class WarriorArts
{
    /// <summary>
    /// Used as it is by WindCut, turned by LeafSweep and doubled by SnowRings, so a change here
    /// alters all three.
    /// </summary>
    private const string Crescent = "M-40 -30 C20 -58 62 10 18 44 C38 4 8 -38 -40 -30Z";

    public static void Strike(IconPen pen) => Sword(pen, 0, 0, 0.78f, 0);

    public static void WindCut(IconPen pen)
    {
        pen.Blaze(Crescent, Jade);
        Sword(pen, -6, 6, 0.68f, 0);
    }

    public static void LeafSweep(IconPen pen)
    {
        pen.At(0, -2, 1, 130, () => pen.Blaze(Crescent, Amber));
        pen.Leaf(-24, 2, 0.8f, -20, Amber);
        pen.Leaf(-4, 12, 1.1f, 20);
        pen.Leaf(14, 8, 0.75f, 62, Amber);
    }

    public static void Thrust(IconPen pen)
    {
        pen.Slanted(() => pen.Both(() => pen.Blaze("M0 -54 Q26 -24 30 22 Q18 -16 0 -40Z M17 6 L20 44 L14 40Z", Ice)));
        Sword(pen, -8, 8, 0.72f, 0);
    }

    public static void RockBreak(IconPen pen)
    {
        pen.Blaze("M0 36 L-40 -6 L-16 2 L-20 -36 L-2 -12 L12 -46 L14 -8 L42 -20Z", Amber);
        pen.Both(() => pen.Faceted("M12 4 L30 -2 L42 18 L30 40 L5 38Z", Stone));
        pen.Gem(-28, -22, 8, Stone, 5);
        pen.Gem(28, -28, 6, Stone, 5);
    }

    public static void SnowRings(IconPen pen)
    {
        // Two copies half a turn apart form the ring around the small snowflake.
        pen.Around(2, () => pen.Blaze(Crescent, Ice));
        pen.At(0, 0, 0.45f, 0, () => MageArts.Snowflake(pen));
    }

    public static void PeakCleave(IconPen pen)
    {
        pen.Both(() => pen.Solid("M8 -22 L22 -8 L28 -14 L56 44 H5 L12 14Z", Teal));
        pen.Blaze("M0 -60 Q18 0 0 60 Q-18 0 0 -60Z", Amber);
        Sword(pen, 0, -4, 0.62f, 135);
    }

    public static void PineTide(IconPen pen)
    {
        pen.Rod("M-6 34 Q10 16 -2 0 Q-8 -10 2 -24 M2 8 L20 0", 7, Wood);
        // Whole numbers on purpose of the path text: a fraction would be written in the current
        // culture, which may use a comma as its decimal point.
        foreach (var (x, y) in new[] { (2, -28), (-20, -6), (23, -3) })
        {
            // Only the start is absolute, so the clump moves with its point. The three arcs go 11
            // + 20 + 11 = 42 to the right, and the last curve returns by 42 to close the shape.
            pen.Solid($"M{x - 21} {y + 5} q2 -10 11 -9 q10 -13 20 0 q9 -1 11 9 q-21 7 -42 0Z", Foliage);
        }
        pen.Blaze("M-52 8 Q-10 52 50 10 Q-8 34 -52 8Z M-34 34 Q4 54 38 30 Q4 44 -34 34Z", Jade);
    }

    public static void IronBody(IconPen pen)
    {
        pen.Glow(0, 0, 56, Amber);
        pen.Place(GarmentIcons.Plate, IconLook.Bright, 0, 0, 0.7f);
    }

    public static void CloudBreak(IconPen pen)
    {
        pen.Both(() => pen.Cloud(26, 18, 0.85f, Pearl));
        pen.Blaze("M0 56 L-20 -44 H20Z", Amber);
        pen.Place(BladeIcons.Greatsword, IconLook.Golden, 0, 0, 0.68f, 135);
    }

    /// <summary>
    /// The shift by (-18, -8) undoes one step of the row, which puts the middle of the three claws
    /// at (0, 0).
    /// </summary>
    public static void Claws(IconPen pen) =>
        pen.At(-18, -8, 1, 0, () => pen.Row(3, 18, 8, () => pen.Blaze("M18 -34 Q6 10 -20 34 Q-8 -6 18 -34Z", Ruby)));

    public static void Sting(IconPen pen)
    {
        pen.Solid("M-34 34 C-48 -40 26 -54 26 4 C10 -28 -20 -14 -10 38Z", Paper);
        // Hangs just below the sting's tip near (26, 4).
        pen.Drop(25, 22, 0.6f, Venom);
    }

    /// <summary>
    /// Sets the bright look itself, so the blade stays the same whatever look the pen has.
    /// </summary>
    private static void Sword(IconPen pen, float x, float y, float scale, float degrees) =>
        pen.Place(BladeIcons.Sword, IconLook.Bright, x, y, scale, degrees);
}
