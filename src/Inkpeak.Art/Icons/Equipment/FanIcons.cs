/*
 * Paints fans, whisks and a brush, each around its own pivot or axis: At or Slanted places and
 * tilts the frame, and Fanned repeats a part at the listed angles about that frame's origin. Parts
 * listed later lie on top, which is why middle feathers and petals come last. Colours come mainly
 * from the pen's look, and its tier flags add tassels, gems and other ornaments.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The Taoist's fans and whisks, and the painter's brush.</summary>
internal static class FanIcons
{
    public static void FoldingFan(IconPen pen) => pen.At(0, 26, 1, 0, () =>
    {
        // The frame's origin is the rivet of the fan. Ribs and panels share these angles so that
        // each panel is centred on its rib.
        float[] ribs = [-51, -34, -17, 0, 17, 34, 51];
        // Plain ribs end at y -30, just under the panels that start at -28; ornate ones run to -71
        // and stick out past the edge at -67.
        pen.Fanned(ribs, () => pen.Rod(pen.Ornate ? "M0 0 V-71" : "M0 0 V-30", 4, pen.Trim));
        pen.Fanned(ribs, () =>
        {
            // A panel is 9.8 wide to each side at a height of 65, about 8.6 degrees, or half of
            // the 17 degree step, so neighbours just touch. Another number of ribs needs another
            // width.
            pen.Solid("M-4.2 -28 L-9.8 -65 L0 -67 L9.8 -65 L4.2 -28Z", pen.Main);
            pen.Line("M-8 -61 L0 -62 L8 -61", pen.Trim.Body, 2.5f);
        });
        pen.Fanned([-60, 60], () => pen.Rod("M0 10 V-64", 5.5f, pen.Trim));
        if (pen.Fine) pen.Blossom(0, -44, 0.62f, pen.Jewel, pen.Trim);
        if (pen.Fine) pen.Tassel(0, 2);
        pen.Orb(0, 0, 5, pen.Jewel);
    });

    public static void FeatherFan(IconPen pen) => pen.At(-14, 16, 1, 38, () =>
    {
        // Pairs go from the outside in, so the upright feather lies over all the others.
        pen.Fanned([-44, 44, -23, 23, 0], () =>
        {
            var plume = pen.Twin("M0 0 C18 -26 18 -58 0 -72", pen.Main);
            // The dot is centred on the feather's tip and clipped to it, so that it colours just
            // the end.
            pen.Inside(plume, () => pen.Dot(0, -72, 15, pen.Jewel.Body));
            pen.Line("M0 -8 V-56 M0 -30 L7 -40 M0 -38 L-7 -48", pen.Main.Shade, 1.4f);
        });
        pen.Rod("M0 0 V44", 9, pen.Trim);
        pen.Twin("M0 -22 Q20 -20 22 -8 Q10 0 0 12", pen.Trim);
        if (pen.Ornate) pen.Taiji(0, -9, 11);
        else pen.Orb(0, -8, 6, pen.Jewel);
    });

    public static void LeafFan(IconPen pen) => pen.Slanted(() =>
    {
        pen.Tassel(2, 60, 0.9f, -112);
        pen.Twin("M0 -56 C18 -72 44 -52 34 -26 Q24 -14 28 -2 Q28 22 0 28", pen.Main);
        pen.Both(() => pen.Carve("M0 16 Q14 12 22 0 M0 0 Q16 -10 26 -28 M0 -20 Q14 -32 20 -52", pen.Main));
        pen.Twin("M0 -48 L5 24 V64 H0", pen.Trim);
        pen.Setting(0, 24, 6);
    });

    public static void Whisk(IconPen pen)
    {
        // The hair is placed in the untilted frame and the handle follows, tilted by 32 degrees.
        // Its top lands near (12, -41), over the roots of the hair, so a change of tilt or
        // position would bare them.
        pen.Solid(
            "M2 -42 C34 -70 62 -36 52 2 Q46 26 54 44 Q42 40 38 28 Q36 44 26 55 Q28 38 22 28 L14 38 C24 4 36 -36 10 -32Z", Pearl);
        pen.Line("M14 -42 C50 -54 44 -4 39 22 M20 -38 C42 -34 32 4 28 22", Pearl.Shade, 1.6f);
        pen.At(-18, 6, 1, 32, () =>
        {
            pen.Rod("M0 -42 V46", 10, pen.Main);
            pen.Twin("M0 -56 H11 Q12 -42 5 -34 H0", pen.Trim);
            pen.Orb(0, 48, 7, pen.Trim);
            if (pen.Fine) pen.Tassel(-4, -32, 1, 20);
            if (pen.Fine) pen.Gem(0, -45, 6, pen.Jewel);
            if (pen.Ornate) pen.Taiji(0, -10, 11);
        });
    }

    public static void LotusWhisk(IconPen pen)
    {
        pen.Solid("M14 -30 C0 -70 -56 -58 -52 -14 Q-50 6 -57 20 Q-44 14 -42 2 Q-40 20 -46 34 Q-30 22 -29 4 L-22 14 C-24 -10 "
            + "-18 -38 4 -22Z", Pearl);
        pen.Line("M4 -36 C-20 -60 -48 -40 -43 -4 M-4 -36 C-26 -44 -34 -20 -31 0", pen.Jewel.Body, 2.2f);
        pen.At(26, 8, 1, -24, () =>
        {
            pen.Tassel(2, 40, 0.9f, 100);
            pen.Rod("M0 -26 V42", 10, pen.Main);
            pen.Row(3, 0, 11, () => pen.Line("M-4 8 L4 3", pen.Trim.Body, 2.5f));
            // The inner At moves the origin to the lotus, so that the petals turn about their own
            // base and not about the middle of the handle.
            pen.At(0, -18, 1, 0, () => pen.Fanned([-42, 42, 0], () => pen.Twin("M0 0 C14 -8 10 -22 0 -30", pen.Trim)));
            pen.Setting(0, -18, 6);
            pen.Orb(0, 43, 7, pen.Trim);
        });
    }

    public static void Brush(IconPen pen) => pen.Slanted(() =>
    {
        if (pen.Fine) pen.Tassel(2, -64, 0.9f, -45);
        pen.Rod("M0 -64 V12", 12, pen.Main);
        pen.Slab(0, -62, 16, 10, pen.Trim);
        var tuft = pen.Solid("M-9 20 C-26 42 -4 56 4 76 C8 56 24 40 9 20Z", Pearl);
        // The ink's upper edge is jagged, between y 38 and 48, and the rest of the patch is
        // oversized, since the clip cuts it to the tuft.
        pen.Inside(tuft, () => pen.Patch("M-20 46 L-9 40 L-5 48 L0 38 L6 47 L10 39 L20 46 V80 H-20Z", Obsidian.Body));
        // The collar spans y 4 to 22 and so hides both the end of the handle at 12 and the top of
        // the tuft at 20; it has to follow them.
        pen.Twin("M0 4 H7 L13 22 H0", pen.Trim);
        if (pen.Ornate) pen.Gem(0, 13, 6, pen.Jewel);
    });
}
