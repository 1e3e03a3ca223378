/*
 * Paints hanging charms and medals, in general with cord or tassel at the back, then the body,
 * then the stones. The pen's look supplies the main, trim and jewel colours, and its tier flags
 * switch on wings, clouds or finer caps. Rosette builds on HonourIcons.Medal and TigerTally on
 * ZodiacIcons.Tiger, so changes to those drawings show here too.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Medals, tokens and charms.</summary>
internal static class CharmIcons
{
    public static void Token(IconPen pen) => pen.At(0, 0, 1, 12, () =>
    {
        pen.Tassel(0, 31, 0.85f);
        pen.Hoop(0, -49, 7, 7, 4, Cinnabar);
        if (pen.Ornate) pen.Both(() => pen.Wing(20, -8, 0.68f, pen.Trim));
        // The larger plate in trim comes first and the smaller one in the main material goes on
        // top, which leaves a border of trim.
        pen.Twin("M0 -48 Q10 -36 29 -33 L25 26 L0 38", pen.Trim);
        pen.Twin("M0 -38 Q8 -30 21 -27 L18 21 L0 30", pen.Main);
        pen.Carve("M-13 16 L-5 0 L0 8 L5 2 L13 16Z", pen.Main);
        pen.Orb(0, -15, 7, pen.Fine ? pen.Jewel : pen.Trim);
    });

    public static void JadeDisc(IconPen pen)
    {
        pen.Tassel(0, 28, 0.95f);
        pen.At(0, -7, 1, 0, () =>
        {
            if (pen.Ornate) pen.Around(4, () => pen.Slanted(() => pen.Cloud(0, -42, 0.6f, pen.Trim)));
            // A band 28 wide on a radius of 25 runs from 11 to 39, which leaves a hole of radius
            // 11.
            pen.Hoop(0, 0, 25, 25, 28, pen.Main);
            pen.Around(8, () => pen.Carve("M-6 -21 C-10 -34 8 -34 5 -25 Q2 -22 0 -26", pen.Main, 1.7f));
        });
        // The cord stops at y -18, the upper edge of the hole: the disc's centre at -7 less 11. It
        // comes after the disc so that it passes over the band.
        pen.Rod("M0 -54 V-18", 5, Cinnabar);
        pen.Orb(0, -48, 6, pen.Jewel);
    }

    public static void StarMedal(IconPen pen)
    {
        pen.Twin("M0 -55 H22 V-34 L0 -20", pen.Jewel);
        pen.Line("M-10 -53 V-29 M10 -53 V-29", pen.Jewel.Light, 3);
        pen.At(0, 14, 1, 0, () =>
        {
            if (pen.Ornate) pen.Both(() => pen.Wing(14, 0, 0.82f, pen.Trim));
            // Four shorter rays in trim lie on the slant behind the four main ones and make a star
            // of eight points. The setting comes last and covers the middle, where the rays all
            // meet.
            pen.Slanted(() => pen.Around(4, () => pen.Faceted("M0 -38 L11 -16 L0 0 L-11 -16Z", pen.Trim)));
            pen.Around(4, () => pen.Faceted("M0 -44 L13 -16 L0 0 L-13 -16Z", pen.Main));
            pen.Setting(0, 0, 12);
        });
    }

    public static void Rosette(IconPen pen)
    {
        // The medal has to come first, because the blossom and gem cover its face.
        HonourIcons.Medal(pen);
        pen.Blossom(0, -10, 1.2f, pen.Trim, pen.Jewel, 6);
        pen.Gem(0, -10, 11, pen.Jewel);
    }

    public static void TigerTally(IconPen pen) => pen.At(0, -2, 1, -8, () =>
    {
        pen.Tassel(-4, 20, 1.1f, 8);
        pen.Rod("M-42 2 C-62 -8 -54 -42 -36 -34 Q-30 -28 -38 -24", 7, pen.Main);
        var back = pen.Solid("M-46 26 C-56 -14 -28 -20 -10 -13 Q6 -10 20 -20 L36 4 L30 26Z", pen.Main);
        // Four stripes, 13 units apart, start at x -38, -25, -12 and 1. They begin above the back,
        // and the clip trims them to its curve.
        pen.Inside(back, () => pen.Row(4, 13, 0, () => pen.Patch("M-38 -22 H-30 Q-26 -6 -32 6 Q-32 -8 -38 -22Z", Soot.Shade)));
        pen.Solid("M-46 20 C-48 2 -22 2 -24 18 Q-10 18 -12 28 H-42Z", pen.Main);
        pen.Solid("M14 8 Q24 4 28 17 H44 Q54 20 50 28 H14Z", pen.Main);
        // The turn of 8 degrees cancels the -8 of the whole tally, so the head stands upright.
        pen.At(30, -14, 0.56f, 8, () => ZodiacIcons.Tiger(pen));
    });

    public static void Teardrop(IconPen pen)
    {
        pen.Glow(0, 8, 54, pen.Jewel, 0.5f);
        pen.Hoop(0, -46, 8, 8, 4, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(16, -2, 0.8f, pen.Trim));
        pen.Faceted("M-11 -34 H11 L31 14 L20 42 L0 54 L-20 42 L-31 14Z", pen.Jewel);
        // The finer cap hangs in long prongs and leaves room for the orb below, which is added
        // under the same condition.
        pen.Twin(pen.Fine ? "M0 -42 H11 L24 -6 L9 -18 L0 -4" : "M0 -42 H11 L16 -26 H0", pen.Trim);
        if (pen.Fine) pen.Orb(0, -27, 5.5f, pen.Jewel);
    }

    public static void JadeFish(IconPen pen)
    {
        pen.Rod("M24 -28 C30 -62 56 -50 36 -26", 3.5f, Cinnabar);
        // Tail and fins come before the body, which covers their roots.
        pen.Solid("M-8 26 Q10 8 38 14 Q24 24 20 32 Q30 38 32 52 Q4 52 -8 36Z", pen.Trim);
        pen.Solid("M-6 -40 Q-30 -52 -50 -34 L-42 -28 L-53 -16 L-36 0Z M10 -12 Q26 -8 22 6 Q8 2 2 -8Z", pen.Trim);
        var body = pen.Solid("M44 -22 C30 -54 -34 -50 -41 -4 C-44 26 -18 44 6 34 C-22 20 -14 -8 14 -8 Q34 -8 44 -22Z", pen.Jewel);
        pen.Inside(body, () => pen.Carve(
            "M16 -42 Q4 -26 16 -8 M-2 -38 q-10 6 -2 12 q-8 6 2 12 M-18 -32 q-8 10 2 13 q-4 10 6 11 M-33 -14 q-2 12 8 10 q0 "
                + "10 8 9", pen.Jewel));
        pen.Orb(26, -26, 4.5f, Soot);
    }

    public static void CagedOrb(IconPen pen)
    {
        pen.Glow(0, -2, 56, pen.Jewel);
        pen.Tassel(0, 29, 0.9f);
        pen.Hoop(0, -48, 7, 7, 4, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(24, 0, 0.66f, pen.Trim));
        pen.Orb(0, -3, 32, pen.Jewel);
        // The bars run from y -37 to 31, just beyond the orb's -35 to 29, and the two caps that
        // follow cover their ends.
        pen.Both(() => pen.Rod("M2 -37 C26 -24 26 18 2 31", 4, pen.Trim));
        pen.Twin("M0 -44 Q16 -42 21 -29 L8 -31 L0 -22", pen.Trim);
        pen.Twin("M0 20 L8 27 L19 24 Q14 35 0 36", pen.Trim);
        pen.Gem(0, -35, 5.5f, pen.Jewel, 4);
    }
}
