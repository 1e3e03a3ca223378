/*
 * Draws six kinds of headgear, each method complete in itself and sharing only the pen's look and
 * its Fine and Ornate flags. The order of calls is the order of depth: tails, plumes, pins and
 * cords first, then the crown of the hat, then the band or brim that hides the seams, and the
 * jewel near the end. Moving a call can therefore bare an edge that a later shape was meant to
 * cover.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Hats, helmets and crowns.</summary>
internal static class HeadwearIcons
{
    public static void Headscarf(IconPen pen)
    {
        pen.Both(() => pen.Solid("M28 4 Q54 8 52 50 L42 42 L36 52 Q40 26 24 20Z", pen.Trim));
        pen.Twin("M0 -48 Q18 -50 22 -38 Q24 -24 18 -12 H0", pen.Main);
        pen.Line("M0 -46 V-20 M-11 -44 Q-14 -32 -9 -20 M11 -44 Q14 -32 9 -20", pen.Main.Shade);
        // The wrap starts at y -22 and the topknot ends at -12, so the wrap hides the knot's foot.
        pen.Twin("M0 -22 Q38 -22 40 20 H0", pen.Main);
        pen.Carve("M-30 -4 Q-8 0 12 16 M30 -4 Q14 -2 2 7", pen.Main);
        pen.Rod("M-36 -30 L38 -25", 4.5f, Paper);
        pen.Orb(39, -25, 5.5f, pen.Jewel);
        pen.Twin("M0 14 Q24 14 41 8 V26 Q24 33 0 33", pen.Trim);
        pen.Slab(0, 23, 20, 15, pen.Fine ? pen.Jewel : Paper, 4);
    }

    public static void StrawHat(IconPen pen) => pen.At(0, 0, 1, -8, () =>
    {
        pen.Rod("M-26 16 Q-16 42 0 44 Q16 42 26 16 M0 44 L-7 55 M0 44 L8 54", 3.5f, Cinnabar);
        var cone = pen.Twin("M0 -40 Q28 -10 57 8 Q44 28 0 28", pen.Main);
        // The ribs and the band are kept within the cone because they overrun it: the band ends at
        // x 28, where the cone's edge is only about 26 from the middle.
        pen.Inside(cone, () =>
        {
            pen.Both(() => pen.Line("M0 -40 L9 28 M0 -40 L26 26 M0 -40 L43 20", pen.Main.Shade, 1.3f));
            pen.Carve("M-46 0 Q0 28 46 0", pen.Main, 1.5f);
            pen.Rod("M-28 -15 Q0 2 28 -15", 6, pen.Trim);
        });
        pen.Orb(0, -39, 6, pen.Fine ? pen.Jewel : pen.Main);
    });

    public static void Helmet(IconPen pen)
    {
        pen.Solid("M0 -36 C-8 -62 30 -62 44 -34 Q32 -42 26 -40 L32 -28 Q16 -46 0 -36Z", Cinnabar);
        pen.Twin("M0 0 H32 V42 Q16 36 0 38", Soot);
        // Three neck plates climb from the lowest, each 13 higher and 4 further in; the dome comes
        // afterwards and covers the top of the stack.
        pen.Both(() => pen.Row(3, -4, -13, () => pen.Solid("M27 30 L46 26 L52 44 L28 52Z", pen.Main)));
        pen.Twin("M0 -34 Q38 -32 39 8 H0", pen.Main);
        pen.Twin("M0 -46 L6 -32 L4 4 H0", pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(28, 0, 0.62f, pen.Trim));
        // Comes after the crest strip, which ends at y 4, so that the brow band closes over its
        // foot.
        pen.Twin("M0 -4 Q20 4 40 0 V11 Q16 8 0 22", pen.Trim);
        if (pen.Fine) pen.Gem(0, 4, 9, pen.Jewel);
    }

    public static void HairCrown(IconPen pen)
    {
        pen.Rod("M-52 16 L46 6", 6, pen.Trim);
        if (pen.Fine) pen.Tassel(48, 10, 1.1f);
        pen.Orb(49, 6, 7, pen.Jewel);
        // The shift to y 34 puts the petals' common foot, their turning point, behind the band
        // that spans 26 to 48. The angle 0 stands last in both lists, so the middle petal lies
        // over its neighbours.
        pen.At(0, 34, 1, 0, () => pen.Fanned(pen.Ornate ? [-36, 36, -19, 19, 0] : [-21, 21, 0], () =>
        {
            pen.Twin("M0 0 H10 C26 -34 18 -62 0 -78", pen.Main);
            pen.Line("M0 -14 V-62", pen.Trim.Body);
        }));
        pen.Twin("M0 26 Q16 26 31 22 L29 42 Q14 48 0 48", pen.Trim);
        pen.Setting(0, 30, 8);
    }

    public static void Diadem(IconPen pen)
    {
        pen.Oval(0, 20, 40, 10, Soot);
        if (pen.Ornate) pen.Both(() => pen.Tassel(46, 20, 1.1f, 0, pen.Jewel));
        pen.Both(() => pen.Wing(10, 6, 0.92f, pen.Main));
        pen.Twin("M0 -52 C4 -36 22 -26 16 -4 Q14 8 26 26 H0", pen.Main);
        pen.Twin("M0 22 Q24 22 44 12 L41 31 Q22 42 0 42", pen.Trim);
        // The step of 15 across and 4 up follows the curve of the band: the pearls fall at (15,
        // 31) and (30, 27) on each side.
        pen.Both(() => pen.Row(2, 15, -4, () => pen.Orb(15, 31, 4, Pearl)));
        pen.Orb(0, 32, 5, pen.Jewel);
        pen.Faceted("M0 -28 L11 -8 L0 12 L-11 -8Z", pen.Jewel);
    }

    public static void ScholarCap(IconPen pen)
    {
        pen.Both(() => pen.Solid("M28 -4 Q58 0 50 26 Q46 40 55 50 Q34 44 40 22 Q42 10 28 8Z", pen.Trim));
        pen.Twin("M0 -50 Q24 -50 27 -34 L32 24 H0", pen.Main);
        pen.Both(() => pen.Carve("M6 -47 L7 0 M17 -44 L20 0", pen.Main));
        pen.Twin("M0 -18 Q14 -2 35 -4 L36 32 Q18 38 0 38", pen.Main);
        pen.Rod("M-35 30 Q0 40 35 30", 7, pen.Trim);
        if (pen.Ornate) pen.Taiji(0, 10, 13);
        else pen.Setting(0, 11, 8);
    }
}
