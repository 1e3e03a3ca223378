/*
 * Builds gems, rocks, fragments and ink goods from faceted or solid outlines, mostly in the pen's
 * main material with a jewel or trim accent. Five cut gems share Cut and differ only in their
 * corner string; VeinedStone gets its boulder from Rock; Inkstone places Inkstick as a smaller
 * picture inside its own. Fragment differs from the rest in returning a drawing action instead of
 * drawing. No method keeps state, and glows come first so that they lie behind the stone.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Stones, ores, crystals and broken things.</summary>
internal static class MineralIcons
{
    public static void Ore(IconPen pen)
    {
        // This lump goes before the grey rock, which hides its lower part, so it seems to grow
        // from behind. The three lumps after the rock sit on its face.
        pen.Faceted("M-6 -50 L18 -44 L26 -10 L-16 -6 L-20 -30Z", pen.Main);
        pen.Faceted("M-34 -22 L-8 -16 L22 -22 L48 2 L52 32 L24 46 L-32 46 L-53 18Z", Stone);
        pen.Faceted("M-30 2 L-8 -4 L6 16 L-6 34 L-32 26Z", pen.Main);
        pen.Faceted("M26 -2 L46 -18 L56 6 L38 22 L22 14Z", pen.Main);
        pen.Faceted("M16 36 L30 32 L36 48 L14 52Z", pen.Main);
        pen.Sparkle(-6, -38, 13);
    }

    public static void VeinedStone(IconPen pen)
    {
        pen.Glow(0, 0, 62, pen.Jewel, 0.6f);
        Rock(pen, pen.Main);
        // Each side vein starts on a bend of the main one, at (-4, -18), (10, -2) and (-6, 18). If
        // a bend moves, the matching start has to move too, or the branch comes loose.
        pen.Beam("M6 -42 L-4 -18 L10 -2 L-6 18 L0 42 M-4 -18 L-30 -12 M10 -2 L38 4 M-6 18 L-32 24", pen.Jewel, 3.5f);
    }

    /// <summary>
    /// The origin moves to y 42 so that it becomes the common foot of the crystals: turning one by
    /// its angle swings the tip and leaves the foot in place.
    /// </summary>
    public static void Cluster(IconPen pen) => pen.At(0, 42, 1, 0, () =>
    {
        pen.Glow(0, -38, 58, pen.Main, 0.55f);
        // Scale sets the length of one shared crystal shape: 98 × 0.74 is about 73 for the first
        // and 98 for the tallest. The two shortest come last and stand in front.
        foreach (var (angle, scale) in new[] { (-32, 0.74f), (34, 0.8f), (2, 1f), (-62, 0.48f), (64, 0.5f) })
        {
            pen.At(0, 0, scale, angle, () => pen.Faceted("M0 -98 L18 -74 L12 0 H-12 L-18 -74Z", pen.Main));
        }
        // The stone base covers the crystals' feet, so it stays after the loop.
        pen.Faceted("M-18 -10 H14 L30 12 H-32Z", Stone);
    });

    public static void SpiritStone(IconPen pen)
    {
        pen.Glow(0, 0, 60, pen.Main);
        pen.At(0, 0, 1, 22, () => pen.Faceted("M0 -56 L27 -26 V26 L0 56 L-27 26 V-26Z", pen.Main));
        pen.Gem(-40, -18, 9, pen.Main, 4);
        pen.Gem(40, 24, 11, pen.Main, 4);
        pen.Sparkle(4, -26, 14);
    }

    public static void Brilliant(IconPen pen) => Cut(pen, "M-26 -38 H26 L50 -10 L0 50 L-50 -10Z");

    public static void StepCut(IconPen pen) => Cut(pen, "M-20 -48 H20 L36 -32 V32 L20 48 H-20 L-36 32 V-32Z");

    public static void Trillion(IconPen pen) => Cut(pen, "M-8 -46 H8 L52 28 L44 42 H-44 L-52 28Z");

    public static void Marquise(IconPen pen) => Cut(pen, "M0 -56 L27 -26 L34 0 L27 26 L0 56 L-27 26 L-34 0 L-27 -26Z");

    public static void Pentagon(IconPen pen) => Cut(pen, "M0 -48 L48 -12 L30 45 H-30 L-48 -12Z");

    public static void Sand(IconPen pen)
    {
        pen.Twin("M0 -34 C14 -32 24 -2 46 18 H0", pen.Main);
        foreach (var (x, y) in new[] { (-4, -16), (10, -4), (-18, 4), (24, 8), (0, 7) }) pen.Gem(x, y, 4.5f, pen.Jewel, 4);
        pen.Twin("M0 18 Q34 18 54 10 Q50 40 20 43 V50 H0", pen.Trim);
        pen.Sparkle(-28, -26, 12);
        pen.Sparkle(28, -36, 9);
    }

    public static void BladeShard(IconPen pen) => pen.Slanted(() =>
    {
        pen.Glow(0, 0, 56, pen.Jewel, 0.5f);
        var blade = pen.Solid("M0 -64 L23 -34 V30 L12 20 L4 46 L-8 28 L-23 40 V-34Z", pen.Main);
        // The patch covers x 0 to 30, the right half, and is larger than the blade; the blade's
        // outline trims it. This shades one side of the ridge.
        pen.Inside(blade, () => pen.Patch("M0 -70 H30 V50 H0Z", pen.Main.Shade.Faded(0.5f)));
        pen.Beam("M0 -40 V-26 L-9 -16 L0 -6 L9 -16 L0 -26 M0 -6 V18", pen.Jewel, 2.5f);
        pen.Faceted("M16 38 L26 50 L12 56Z", pen.Main);
        pen.Faceted("M-12 46 L-6 60 L-20 54Z", pen.Main);
    });

    public static void Potsherd(IconPen pen) => pen.At(0, 2, 1, -12, () =>
    {
        // The broken edge is shared by the pale backing and the glazed face, so the two always
        // match. It opens with a line command and closes the path, so it works only after a prefix
        // that ends at a point, here (40, -12).
        const string Break = "L30 4 L20 8 L22 26 L4 30 L-6 48 L-20 38 Q-52 26 -44 -4 Q-38 -20 -22 -24Z";
        pen.Hoop(-40, -16, 11, 13, 6, pen.Main);
        // The pale copy is shifted by 5 right and 3 down and drawn first. What stays visible along
        // the edge reads as the thickness of the clay.
        pen.At(5, 3, 1, 0, () => pen.Solid($"M-24 -40 H26 L20 -24 L40 -12 {Break}", Paper));
        var sherd = pen.Solid($"M-24 -40 H26 L20 -24 L40 -12 {Break}", pen.Main);
        pen.Inside(sherd, () =>
        {
            pen.Line("M-50 0 Q0 14 44 0", Paper.Body, 20);
            // Four key-pattern hooks step 19 across, with a drift of 0.8 down each time. They lie
            // on the pale band drawn just before.
            pen.Row(4, 19, 0.8f, () => pen.Line("M-40 11 V0 H-28 V8 H-34", pen.Main.Outline, 2.6f));
            pen.Line("M-46 -17 Q0 -6 44 -17 M-46 21 Q0 34 44 21", pen.Main.Outline, 2.5f);
        });
        pen.Rod("M-29 -42 Q0 -35 28 -42", 9, pen.Main);
        pen.Solid("M30 38 L44 28 L50 42 L38 50Z", pen.Main);
    });

    /// <summary>A broken piece of a treasure; each of a set comes from a different side of it.</summary>
    public static Action<IconPen> Fragment(float degrees) => pen => pen.At(0, 0, 1, degrees, () =>
    {
        pen.Glow(0, 0, 58, pen.Jewel, 0.5f);
        var piece = pen.Solid("M-48 -20 Q0 -62 48 -22 L34 -2 L38 10 L16 22 L4 50 L-12 28 L-26 26 L-28 4Z", pen.Main);
        pen.Inside(piece, () =>
        {
            pen.Rod("M-54 -12 Q0 -60 54 -14", 9, pen.Trim);
            pen.Both(() => pen.Carve("M12 10 C34 8 32 -16 20 -12 Q16 -8 21 -4 M0 16 V34", pen.Main, 2.2f));
        });
        pen.Setting(0, -6, 9);
    });

    public static void RebirthStone(IconPen pen)
    {
        pen.Glow(0, 0, 62, pen.Main);
        // The wings are drawn before the stone so that it covers their roots. Fine and Ornate are
        // tested separately, so either extra can appear without the other.
        if (pen.Ornate) pen.Both(() => pen.Wing(22, 8, 0.72f, pen.Trim));
        pen.Twin("M0 -50 C30 -48 44 22 28 40 Q18 50 0 50", pen.Main);
        pen.Beam("M0 6 C10 4 8 -10 -2 -10 C-20 -8 -20 22 0 24 C28 22 26 -22 0 -26", pen.Jewel, 3.5f);
        if (pen.Fine) pen.Twin("M0 38 L14 42 L36 28 Q34 54 0 55", pen.Trim);
    }

    public static void Core(IconPen pen)
    {
        pen.Glow(0, 0, 60, pen.Jewel);
        // The seven flames have their inner corners about 31 from the centre, and the orb drawn
        // next has radius 34, so it hides them. A smaller orb would expose the roots.
        if (pen.Fine) pen.Around(7, () => pen.Solid("M-14 -28 Q-6 -52 20 -52 Q8 -42 14 -28Z", pen.Jewel));
        pen.Orb(0, 0, 34, pen.Jewel);
        pen.Twin("M0 -22 Q14 0 0 22", Soot);
    }

    public static void Inkstone(IconPen pen)
    {
        pen.Oval(0, 22, 54, 28, pen.Main);
        // The same oval is drawn again 12 higher, and the strip left showing below is the slab's
        // side.
        pen.Oval(0, 10, 54, 28, pen.Main);
        pen.Oval(4, 13, 38, 17, Soot);
        pen.Gloss("M-20 16 Q-10 23 6 23", 2.5f);
        pen.Cloud(-28, -10, 0.9f, pen.Trim);
        // The inkstick gets a look of its own, so it keeps its colours whatever material the
        // inkstone is drawn in.
        pen.Place(Inkstick, new IconLook(Obsidian, Gold, Ruby), 24, -18, 0.6f);
    }

    public static void Inkstick(IconPen pen) => pen.At(0, 0, 1, 30, () =>
    {
        pen.Slab(4, 3, 38, 98, Soot);
        pen.Slab(-2, -1, 38, 98, pen.Main);
        pen.Line("M-15 -44 H11 V42 H-15Z M-2 -32 C-18 -20 12 -12 -2 0 C-16 12 10 18 -4 32", pen.Trim.Body, 2.5f);
        pen.Orb(-1, -33, 5, pen.Jewel);
    });

    public static void Foil(IconPen pen)
    {
        pen.Fanned([-16, 4], () => pen.Slab(0, 0, 76, 76, pen.Main, 1));
        pen.At(0, 0, 1, 22, () =>
        {
            pen.Solid("M-38 -38 H38 V14 L14 38 H-38Z", pen.Main);
            // The fold uses the same two points, (38, 14) and (14, 38), as the cut corner of the
            // sheet above. Both paths must change together to keep the crease closed.
            pen.Solid("M38 14 L14 38 Q18 24 12 12Z", pen.Main);
            pen.Line("M-26 -2 L-2 -26 M-26 14 L14 -26", pen.Main.Light, 4);
        });
        pen.Sparkle(-18, -42, 13);
    }

    private static void Rock(IconPen pen, IconMaterial material) =>
        pen.Faceted("M-20 -38 L16 -46 L42 -18 L51 20 L28 45 L-26 46 L-51 18 L-42 -16Z", material);

    /// <summary>
    /// The sparkle's place is fixed at (-15, -20) for every cut, so a new outline should contain
    /// that point. Trillion, the tightest there, has its left edge at about x -23 on that height.
    /// </summary>
    private static void Cut(IconPen pen, string corners)
    {
        pen.Glow(0, 0, 62, pen.Main, 0.5f);
        pen.Faceted(corners, pen.Main);
        pen.Sparkle(-15, -20, 15);
    }
}
