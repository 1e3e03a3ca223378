/*
 * Paints robes and armour from the outer and lower pieces to the collar, belt and stones, so that
 * each layer hides the raw edges of the one before. Shapes that need a pattern or a hem are kept
 * as the path the pen returns and then used as a clip. Collar serves Robe and Tunic, Scales serves
 * the pieces of Mail, and FurCoat is a whole Robe with fur added, so changes to these reach more
 * than one icon.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Robes and armour.</summary>
internal static class GarmentIcons
{
    public static void Robe(IconPen pen)
    {
        if (pen.Divine) pen.Both(() => pen.Rod("M0 -55 C44 -58 30 -30 52 -22 C64 0 44 30 52 48", 5, pen.Jewel));
        pen.Both(() =>
        {
            pen.Solid("M18 -42 Q38 -36 56 -6 Q54 16 42 24 L20 -6Z", pen.Main);
            pen.Solid("M52 -12 L57 -5 Q55 16 43 25 L38 18 Q50 6 52 -12Z", pen.Trim);
        });
        var body = pen.Twin("M0 -46 H12 L24 -39 L19 0 Q28 24 36 50 Q18 56 0 55", pen.Main);
        pen.Both(() => pen.Line("M11 12 Q16 30 18 48", pen.Main.Shade));
        // The hem band runs from x -40 to 40, wider than the gown's 36, and is clipped so that it
        // ends exactly at the sides.
        if (pen.Fine) pen.Inside(body, () => pen.Rod("M-40 46 Q0 58 40 46", 7, pen.Trim));
        if (pen.Ornate) pen.Both(() => pen.Solid("M12 -46 Q28 -42 42 -44 Q42 -26 30 -26 Q26 -16 14 -22Z", pen.Trim));
        Collar(pen);
        pen.Both(() => pen.Solid("M0 4 L4 36 L12 32 L6 4Z", pen.Trim));
        // The sash covers y -5.5 to 5.5 and so hides the tops of the two hanging ends, which start
        // at 4.
        pen.Slab(0, 0, 42, 11, pen.Trim);
        if (pen.Fine) pen.Orb(0, 0, 6, pen.Jewel);
    }

    public static void Tunic(IconPen pen)
    {
        pen.Both(() => pen.Solid("M18 -40 L34 -33 L53 6 L38 13 L22 -14Z", pen.Main));
        pen.Both(() => pen.Rod("M52 6 L38 13", 6, pen.Trim));
        pen.Twin("M0 -46 H12 L27 -37 L23 10 L32 46 L4 49 L0 34", pen.Main);
        Collar(pen);
        // One path holds the belt and both loose ends, which meet at (6, 12); the orb on finer
        // tiers covers that knot.
        pen.Rod("M-23 11 H23 M6 12 L14 32 M6 12 L2 30", 6, pen.Trim);
        if (pen.Fine) pen.Orb(5, 11, 5.5f, pen.Jewel);
    }

    public static void Mail(IconPen pen)
    {
        pen.Twin("M0 10 H22 L28 54 H0", Cinnabar);
        // The argument is evaluated first, so the plate is painted before Scales carves into it.
        // The chest follows later and overlaps the tops of these plates.
        pen.Both(() => Scales(pen, pen.Solid("M4 14 H24 L38 44 Q22 52 8 50Z", pen.Main)));
        pen.Both(() => Scales(pen, pen.Solid("M22 -40 Q48 -40 54 -6 L34 0Z", pen.Main)));
        pen.Both(() => pen.Rod("M53 -6 L35 0", 5, pen.Trim));
        Scales(pen, pen.Twin("M0 -32 L14 -44 L28 -39 Q32 -10 23 14 H0", pen.Main));
        pen.Rod("M-15 -44 Q0 -22 15 -44", 7, pen.Trim);
        pen.Slab(0, 14, 52, 10, pen.Trim);
        if (pen.Fine) pen.Setting(0, -12, 8);
    }

    public static void Plate(IconPen pen)
    {
        if (pen.Ornate) pen.Twin("M0 -40 H34 Q44 10 54 48 Q30 42 0 54", Cinnabar);
        // Three plates climb from the lowest, each 11 units higher and 3 further in. The upper
        // edges are at y 36, 25 and 14, so each covers the top of the one below, and the last
        // meets the breastplate's lower edge.
        pen.Both(() => pen.Row(3, -3, -11, () => pen.Solid("M10 36 H30 L38 48 L14 53Z", pen.Main)));
        pen.Twin("M0 -34 L14 -44 L30 -38 Q33 -8 21 14 H0", pen.Main);
        pen.Both(() =>
        {
            pen.Carve("M0 -22 L26 -30 M0 -8 L27 -16 M0 6 L24 -2", pen.Main);
            if (pen.Ornate) pen.Solid("M30 -38 Q44 -42 46 -57 Q56 -42 44 -28Z", pen.Trim);
            pen.Solid("M32 -24 L54 -20 L53 -4 L35 -8Z", pen.Main);
            pen.Solid("M22 -42 Q48 -46 57 -19 Q36 -14 28 -24Z", pen.Main);
            pen.Rod("M56 -19 Q36 -14 28 -24", 4, pen.Trim);
        });
        pen.Rod("M-15 -44 Q0 -24 15 -44", 7, pen.Trim);
        pen.Twin("M0 14 H9 L7 44 L0 52", pen.Trim);
        pen.Slab(0, 13, 50, 10, pen.Trim);
        pen.Disc(0, -12, 14, pen.Trim);
        pen.Gem(0, -12, 10, pen.Jewel);
    }

    public static void Vestment(IconPen pen)
    {
        var gown = pen.Twin("M0 -46 H13 Q36 -40 56 -24 L53 28 Q38 30 27 14 L32 52 Q16 55 0 54", pen.Main);
        // The bands follow the gown's edge and are clipped to it, so the part of their width that
        // falls outside is cut off.
        pen.Inside(gown, () => pen.Both(() => pen.Rod("M54 -30 L51 32 M36 52 H0", 10, pen.Trim)));
        pen.Twin("M0 -44 H10 V54 H0", Pearl);
        pen.Twin("M0 -46 H12 L0 -28", Soot);
        pen.Both(() =>
        {
            pen.Rod("M14 -45 Q8 -10 12 51", 6, pen.Trim);
            pen.Line("M27 -16 H41 M27 -10 H32 M36 -10 H41 M27 -4 H41", pen.Trim.Light, 2.4f);
            if (pen.Ornate) pen.Cloud(32, -37, 0.62f, pen.Trim);
        });
        pen.Taiji(0, -2, 13);
    }

    /// <summary>
    /// Carves 12 rows of ten arcs, clipped to the piece. Every second row starts 5 units, half a
    /// scale, further left: row 0 begins at (-35, -38) and row 1 at (-40, -30). All rows together
    /// cover x -35 to 60, so a piece that reaches beyond would have bare edges. The carving uses
    /// the pen's main material, so the piece should be painted in it too.
    /// </summary>
    private static void Scales(IconPen pen, SKPath piece) => pen.Inside(piece, () =>
        pen.Carve(string.Concat(Enumerable.Range(0, 12).Select(row =>
            $"M{-35 - row % 2 * 5} {row * 8 - 38}" + string.Concat(Enumerable.Repeat(" q5 9 10 0", 10)))), pen.Main, 1.3f));

    public static void StrawCape(IconPen pen)
    {
        // The layers go from the lowest to the shoulders, and each ragged hem falls over the
        // straight top of the layer below.
        pen.Twin("M0 -10 H34 L46 46 L34 40 L29 53 L19 44 L11 55 L0 46", pen.Main);
        pen.Twin("M0 -34 H26 L56 16 L42 12 L39 25 L27 16 L19 29 L9 19 L0 30", pen.Main);
        pen.Twin("M0 -46 H14 Q36 -38 48 -14 L34 -16 L31 -4 L19 -12 L11 0 L0 -10", pen.Main);
        pen.Both(() =>
            pen.Line("M12 -32 L16 -16 M22 -34 L32 -22 M14 6 L16 18 M32 2 L36 12 M12 34 V44 M28 28 L30 40", pen.Main.Shade, 1.6f));
        pen.Oval(0, -44, 14, 6, Soot);
        pen.Rod("M-16 -42 Q0 -28 16 -42 M0 -34 L-6 -18 M0 -34 L7 -19", 4, Cinnabar);
    }

    public static void FurCoat(IconPen pen)
    {
        Robe(pen);
        // Seven tufts from x -33 to 33, each 16 across but only 11 apart, overlap into one fringe
        // along the hem.
        pen.Row(7, 11, 0, () => pen.Disc(-33, 49, 8, Pearl));
        // The origin moves to the neck because Fanned turns about it; the tufts then hang 22 units
        // out in an arc, with the middle one on top.
        pen.At(0, -46, 1, 0, () => pen.Fanned([-82, 82, -55, 55, -27, 27, 0], () => pen.Disc(0, 22, 10, Pearl)));
    }

    /// <summary>
    /// The second band comes last and crosses the first near (2, -25), hiding its end, so the front
    /// looks wrapped over. Swapping the two calls would leave that end showing. It belongs after
    /// the body and before the belt.
    /// </summary>
    private static void Collar(IconPen pen)
    {
        pen.Twin("M0 -46 H12 L0 -26", Soot);
        pen.Rod("M-13 -45 L2 -24", 6, Pearl);
        pen.Rod("M13 -45 Q4 -24 -12 -8", 6, Pearl);
    }
}
