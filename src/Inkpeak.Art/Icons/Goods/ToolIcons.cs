/*
 * Draws hand tools, socket drills and a few metal fittings. Pick, Hammer, Axe and Hoe call Handle
 * first and lay the head over its top end, all in upright coordinates that the enclosing call then
 * tilts. The drills share one private method and differ in the outline passed to it. Anvil reuses
 * Hammer as a small inset. Apart from the fixed Drills table there is no shared state.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The miner's and the smith's tools.</summary>
internal static class ToolIcons
{
    public static void Pick(IconPen pen) => pen.At(-2, 4, 1, 38, () =>
    {
        Handle(pen);
        // Both heads are centred on x = 0 and meet the handle at the same height, so the collar
        // below fits either. The ornate one only adds a barbed outline and reaches x 56 instead of
        // 52.
        if (pen.Ornate) pen.Twin("M0 -54 L18 -52 L24 -58 L30 -47 Q48 -38 56 -14 Q34 -33 0 -32", pen.Main);
        else pen.Twin("M0 -51 Q34 -50 52 -20 Q28 -36 0 -35", pen.Main);
        pen.Slab(0, -43, 18, 25, pen.Trim);
        if (pen.Ornate) pen.Gem(0, -43, 7, pen.Jewel);
    });

    public static void Hammer(IconPen pen) => pen.Slanted(() =>
    {
        Handle(pen);
        pen.Slab(0, -35, 54, 30, pen.Main);
        // The head is 54 wide, so its ends lie at ±27. The striking faces are centred there and
        // wrap over both edges.
        pen.Both(() => pen.Slab(27, -35, 11, 36, pen.Main));
        pen.Slab(0, -35, 17, 36, pen.Trim);
    });

    public static void Axe(IconPen pen) => pen.At(0, 5, 0.95f, 45, () =>
    {
        Handle(pen);
        pen.Solid("M14 -46 V-24 H-8 Q-20 -20 -30 -6 Q-48 -34 -32 -60 Q-20 -48 -8 -46Z", pen.Main);
        pen.Line("M-31 -52 Q-41 -34 -29 -14", pen.Main.Light, 3.5f);
    });

    public static void Hoe(IconPen pen) => pen.At(-6, 0, 1, 38, () =>
    {
        Handle(pen);
        pen.Rod("M0 -50 Q28 -58 32 -34", 7, pen.Main);
        // The blade's top edge at y -36 covers the end of the neck at (32, -34), so it is drawn
        // after the neck.
        pen.Solid("M22 -36 H42 L49 4 Q32 12 15 4Z", pen.Main);
        pen.Line("M19 1 Q32 7 45 1", pen.Main.Light, 3.5f);
    });

    public static void Chisel(IconPen pen) => pen.Slanted(() =>
    {
        pen.Twin("M0 -62 H13 L11 -40 L5 -20 V8 H0", pen.Main);
        pen.Patch("M-12 -61 H12 L11 -49 H-11Z", pen.Main.Light);
        pen.Twin("M0 6 H9 Q16 40 11 60 H0", Rosewood);
        // The two bands sit at y 7 and 59. The first covers the joint where the blade ends at 8
        // and the handle starts at 6; the second caps the butt.
        pen.Row(2, 0, 52, () => pen.Slab(0, 7, 24, 8, pen.Trim));
    });

    /// <summary>The bits that punch a socket, one for each kind of piece: a ring's, a belt's, a bangle's and a necklace's.</summary>
    public static readonly Action<IconPen>[] Drills =
    [
        pen => Drill(pen, "M0 -18 H24 L0 64"),
        pen => Drill(pen, "M0 -18 H26 V4 H19 V22 H13 V40 H7 L0 64"),
        pen => Drill(pen, "M0 -18 H9 V10 L26 22 Q24 44 0 64"),
        pen => Drill(pen, "M0 -18 H11 L5 52 L0 64"),
    ];

    private static void Drill(IconPen pen, string bit) => pen.At(0, 0, 1, 35, () =>
    {
        pen.Glow(0, 10, 50, pen.Main, 0.5f);
        var body = pen.Twin(bit, pen.Main);
        // The grooves run the full x -26 to 26 at four heights 15 apart, and the bit's own outline
        // trims them. That lets one set of grooves fit wide and narrow bits alike.
        pen.Inside(body, () => pen.Row(4, 0, 15, () => pen.Carve("M-26 8 L26 -12", pen.Main, 3)));
        pen.Hoop(0, -46, 12, 12, 7, pen.Trim);
        // The collar reaches down to y -14, past the bit's top at -18, and must come last to hide
        // that edge.
        pen.Twin("M0 -36 H16 L29 -24 V-14 H0", pen.Trim);
    });

    public static void Anvil(IconPen pen)
    {
        pen.Solid("M-56 4 H48 V18 Q24 20 22 32 Q24 42 38 44 V54 H-30 V44 Q-14 42 -14 30 Q-44 26 -56 4Z", Steel);
        pen.Glow(-12, 0, 34, Fire, 0.9f);
        pen.Beam("M-24 -6 L-42 -18 M-18 -14 L-26 -32 M-32 -2 L-48 -4", Amber);
        // Every material here is fixed, the hammer's look included, so this method takes no colour
        // from the pen's own look.
        pen.Place(Hammer, new IconLook(Gold, Cinnabar, Ruby), 18, -26, 0.62f, -125);
    }

    public static void Key(IconPen pen) => pen.Slanted(() =>
    {
        pen.Solid("M0 36 H22 V45 H13 V51 H22 V60 H0Z", pen.Main);
        pen.Rod("M0 -16 V62", 10, pen.Main);
        // The four loops turn round the origin, which is why it is moved to (0, -38) first. The
        // gem after it uses the same point in icon coordinates.
        pen.At(0, -38, 1, 0, () => pen.Around(4, () => pen.Hoop(0, -15, 11, 11, 7, pen.Main)));
        pen.Gem(0, -38, 11, pen.Jewel);
        pen.Slab(0, -4, 20, 7, pen.Main);
    });

    public static void Lock(IconPen pen)
    {
        pen.Rod("M-23 0 V-24 C-23 -56 23 -56 23 -24 V0", 11, Steel);
        // The body's top at y -12 lies above the shackle's ends at 0, so the shackle seems to
        // enter the lock.
        pen.Twin("M0 -12 H34 Q48 -10 46 8 Q52 34 28 44 Q12 46 0 54", pen.Main);
        pen.Twin("M0 3 A9 9 0 0 1 4 20 L7 34 H0", Soot);
        pen.Both(() => pen.Carve("M20 28 Q36 28 34 10 Q32 0 23 4 Q19 10 26 13", pen.Main));
    }

    public static void Gear(IconPen pen)
    {
        pen.Around(8, () => pen.Twin("M0 -54 H8 L12 -34 H0", pen.Main));
        // The ring is drawn over the teeth to hide their inner ends at 34 from the centre, leaving
        // only the tips outside.
        pen.Hoop(0, 0, 29, 29, 22, pen.Main);
        pen.Carve("M0 -30 A30 30 0 1 0 0.1 -30", pen.Main);
        pen.Orb(0, 0, 17, Jade);
    }

    /// <summary>
    /// The shaft runs from y -52 to 60, and the tool heads are placed against that top end. The
    /// grip spans 28 to 56; its four wrap marks, 6 apart, begin at 35, 41, 47 and 53 and so stay on
    /// it.
    /// </summary>
    private static void Handle(IconPen pen)
    {
        pen.Rod("M0 -52 V60", 10, Wood);
        pen.Slab(0, 42, 13, 28, Cinnabar);
        pen.Row(4, 0, 6, () => pen.Line("M-6 35 L6 31", Cinnabar.Shade, 1.5f));
    }
}
