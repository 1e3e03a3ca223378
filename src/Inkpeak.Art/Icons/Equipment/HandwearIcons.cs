/*
 * Draws bracelets and finger rings, each in one pass from back to front. The bracelets and
 * ThumbRing build their own bodies, while the other rings hand Band a callback that draws only the
 * head. Band lays the hoop first and calls the head last, within the same tilt, so a head can hide
 * the top of the hoop and needs no placing of its own. The pen's Fine and Ornate flags add details
 * or swap a plain one for a richer one.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Bracelets and rings.</summary>
internal static class HandwearIcons
{
    public static void Bangle(IconPen pen) => pen.At(0, 0, 1, -28, () =>
    {
        pen.Hoop(0, 0, 46, 33, 16, pen.Main);
        pen.Gloss("M-42 -16 Q-32 -33 -10 -36", 3);
        if (pen.Fine) pen.Both(() => pen.Slab(45, 0, 21, 13, pen.Trim));
        if (pen.Ornate) pen.Both(() => pen.Cloud(19, 31, 0.62f, pen.Trim));
        if (pen.Fine) pen.Setting(0, 33, 9);
    });

    public static void Bracer(IconPen pen) => pen.At(0, 0, 1, 32, () =>
    {
        // The spikes go first so that the body, drawn next, hides their roots.
        if (pen.Ornate) pen.Both(() => pen.Row(3, -2, 20, () => pen.Solid("M24 -22 L44 -32 L26 -6Z", pen.Trim)));
        pen.Twin("M0 -38 H31 Q22 6 22 42 Q12 49 0 49", pen.Main);
        pen.Oval(0, -38, 31, 10, pen.Trim);
        pen.Oval(0, -39, 24, 5, Soot);
        pen.Rod("M-26 -14 Q0 -4 26 -14 M-21 36 Q0 45 21 36", 7, pen.Trim);
        if (pen.Fine) pen.Setting(0, 15, 9);
        else pen.Line("M-8 4 L8 16 L-8 28 M8 4 L-8 16 L8 28", Straw.Light, 2.5f);
    });

    public static void Cuff(IconPen pen) => pen.At(0, 0, 1, -14, () =>
    {
        pen.Twin("M0 -18 H48 V18 Q44 40 0 40", pen.Main);
        // The with expression makes a darkened copy for the far inner wall and leaves pen.Main as
        // it was for the carving further down.
        pen.Oval(0, -18, 47, 20, pen.Main with { Light = pen.Main.Shade, Body = pen.Main.Shade });
        pen.Oval(0, -8, 33, 9, Soot);
        pen.Hoop(0, -18, 47, 20, 6, pen.Trim);
        pen.Rod("M-48 18 Q-44 40 0 40 Q44 40 48 18", 6, pen.Trim);
        pen.Both(() => pen.Carve("M22 28 V10 L38 5 V19 L29 22", pen.Main));
        // The blossom shares its centre with the gem and must come before it, so that only the
        // petals show round the stone.
        if (pen.Ornate) pen.Blossom(0, 20, 1.15f, pen.Trim, pen.Jewel, 6);
        pen.Gem(0, 20, 12, pen.Jewel);
    });

    public static void Bells(IconPen pen)
    {
        pen.Hoop(0, -14, 44, 29, 10, pen.Main);
        pen.Both(() => pen.Orb(44, -16, 8, pen.Jewel));
        // Each link sits on the hoop: at x 32 the hoop's lower edge is near y 6 and the link at 25
        // - 18 = 7; at x 0 they are at 15 and 17.
        foreach (var (x, y) in new[] { (-32, 25), (32, 25), (0, 35) })
        {
            pen.Orb(x, y - 18, 6, pen.Jewel);
            pen.Orb(x, y, 14, pen.Trim);
            // The coordinates are whole numbers, so no decimal separator can enter the path. The
            // bell at (-32, 25) gives "M-45 23 q13 5 26 0 M-32 32 v6", whose small letters are
            // relative moves.
            pen.Line($"M{x - 13} {y - 2} q13 5 26 0 M{x} {y + 7} v6", pen.Trim.Outline);
            pen.Dot(x, y + 6, 2.8f, pen.Trim.Outline);
        }
    }

    public static void BeadString(IconPen pen) => pen.At(0, -2, 1, -35, () =>
    {
        pen.Both(() => pen.Tassel(3, 36, 0.95f, -22));
        // Nine beads stand 40 degrees apart. At radius 34 their centres are about 23 units from
        // each other, a little under the bead's width of 24, so the string closes without gaps.
        pen.Around(9, () => pen.Orb(0, 34, 12, pen.Main));
        // Two steps of 40 degrees make 80, so each jewel covers a bead exactly; a change of the
        // count above needs new angles here.
        if (pen.Fine) pen.Fanned([-80, 80], () => pen.Orb(0, 34, 12, pen.Jewel));
        if (pen.Ornate) pen.Blossom(0, 34, 1, pen.Trim, pen.Jewel, 6);
        pen.Setting(0, 34, 9);
    });

    public static void Braid(IconPen pen)
    {
        pen.At(0, -8, 1, 0, () => pen.Around(16, () => pen.Rod("M-8 33 L8 40", 8, Cinnabar)));
        pen.Both(() => pen.Orb(31, 14, 10, pen.Jewel));
        // The coin is given a look made from this pen's own materials, so it matches the braid's
        // set.
        pen.Place(WealthIcons.Coin, new IconLook(pen.Main, pen.Trim, pen.Jewel), 0, 32, 0.44f);
    }

    public static void ThumbRing(IconPen pen) => pen.At(0, 0, 1, 24, () =>
    {
        pen.Twin("M0 -26 H34 Q38 2 34 30 Q26 44 0 44", pen.Main);
        pen.Oval(0, -26, 34, 16, pen.Main);
        pen.Oval(0, -26, 23, 9, Soot);
        pen.Rod("M-35 26 Q0 48 35 26", 5, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(6, 14, 0.62f, pen.Trim));
        if (pen.Fine) pen.Setting(0, 12, 9);
        else pen.Carve("M-24 14 V0 L-8 4 V20 L8 20 V4 L24 0 V14", pen.Main, 2.5f);
    });

    public static void LeafRing(IconPen pen) => Band(pen, () =>
    {
        pen.Both(() => pen.Leaf(0, -16, 1.05f, 62, pen.Trim));
        if (pen.Fine) pen.Leaf(0, -16, 1.05f, 0, pen.Trim);
        pen.Orb(0, -19, 11, pen.Jewel);
    });

    public static void Ring(IconPen pen) => Band(pen, () =>
    {
        pen.Twin("M0 -30 H20 L11 -10 H0", pen.Trim);
        if (pen.Fine) pen.Faceted("M-13 -52 H13 L25 -36 L0 -12 L-25 -36Z", pen.Jewel);
        else pen.Orb(0, -31, 14, pen.Jewel);
    });

    public static void Signet(IconPen pen) => Band(pen, () =>
    {
        // The plate spans y -48 to -4 and the stone -42 to -10, which leaves a rim of 6 above and
        // below.
        pen.Slab(0, -26, 54, 44, pen.Trim, 9);
        pen.Faceted("M-14 -42 H14 L20 -36 V-16 L14 -10 H-14 L-20 -16 V-36Z", pen.Jewel);
    });

    public static void FlowerRing(IconPen pen) => Band(pen, () =>
    {
        pen.Blossom(0, -24, 1.5f, pen.Jewel, pen.Trim, 6);
        pen.Orb(0, -24, 10, Pearl);
    });

    public static void SerpentRing(IconPen pen) => Band(pen, () =>
    {
        pen.Glow(2, -24, 30, pen.Jewel);
        pen.Orb(4, -22, 14, pen.Jewel);
        // The body starts at (-26, 0), about 31 from the hoop's centre at (0, 17), so it grows
        // straight out of the band.
        pen.Rod("M-26 0 C-40 -30 -26 -48 -4 -45", 12, pen.Main);
        pen.Solid("M-12 -50 Q4 -60 24 -43 Q10 -34 -10 -38Z", pen.Main);
        pen.Dot(7, -47, 2.8f, pen.Jewel.Shade);
        pen.Solid("M20 -2 Q34 -10 27 -32 Q44 -12 32 8Z", pen.Main);
    });

    /// <summary>
    /// The hoop's top lies near y -14 in the tilted space, so a head should be drawn round that
    /// height or above to cover it.
    /// </summary>
    private static void Band(IconPen pen, Action head) => pen.At(0, 1, 1, 20, () =>
    {
        pen.Hoop(0, 17, 31, 31, 12, pen.Main);
        pen.Gloss("M-32 22 Q-34 8 -26 -3", 2.5f);
        if (pen.Ornate) pen.Both(() => pen.Wing(14, -10, 0.62f, pen.Trim));
        head();
    });
}
