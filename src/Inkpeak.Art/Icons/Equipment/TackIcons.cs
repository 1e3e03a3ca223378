/*
 * Draws a mount's tack and lists the finished sprites. The list is built once, when the type is
 * initialised, by handing each drawing method and a look to IconPen.Sprite; the lantern's drawing
 * is borrowed from HonourIcons. Leather, Gold and Soot are fixed in the drawings, so a change of
 * look alters only what uses the pen's own materials.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The five parts of a mount's tack.</summary>
public static class TackIcons
{
    /// <summary>Saddle, crest, lantern, stirrup and shoe.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        IconPen.Sprite("tack-saddle", Saddle, IconLook.Red),
        IconPen.Sprite("tack-crest", Crest, IconLook.Red),
        IconPen.Sprite("tack-lantern", HonourIcons.Lantern, IconLook.Red),
        IconPen.Sprite("tack-stirrup", Stirrup, IconLook.Golden),
        IconPen.Sprite("tack-shoe", Shoe, IconLook.Bright),
    ];

    private static void Saddle(IconPen pen)
    {
        pen.Twin("M0 -10 H44 L50 36 Q26 50 0 50", pen.Main);
        pen.Line("M-42 31 Q0 52 42 31", Gold.Body, 3);
        pen.Twin("M0 -16 Q24 -16 34 -38 Q48 -46 52 -34 Q46 18 0 20", Leather);
        pen.Orb(0, 3, 6, Gold);
    }

    private static void Crest(IconPen pen)
    {
        pen.At(0, 4, 1, 0, () => pen.Fanned([-34, 34, 0], () => pen.Twin("M0 0 C18 -18 16 -42 0 -60", pen.Main)));
        pen.Twin("M0 -8 Q18 8 48 2 Q44 28 20 34 L0 56", Gold);
        pen.Gem(0, 20, 11, pen.Jewel);
    }

    private static void Stirrup(IconPen pen)
    {
        pen.Rod("M0 -22 C-34 -18 -42 16 -36 42 H36 C42 16 34 -18 0 -22", 9, pen.Main);
        pen.Slab(0, 44, 88, 14, pen.Main);
        // The strap spans y -56 to -16 and is drawn last, so it covers the top of the bow at -22.
        pen.Slab(0, -36, 20, 40, Leather);
    }

    private static void Shoe(IconPen pen)
    {
        // The path is left open, with its ends at x -24 and 24, which makes the gap at the foot of
        // the shoe.
        pen.Rod("M-24 46 C-60 0 -38 -42 0 -42 C38 -42 60 0 24 46", 20, pen.Main);
        pen.Both(() =>
        {
            // Three nail holes are given for one side; Both makes them six.
            foreach (var (x, y) in new[] { (18, -38), (38, -10), (35, 24) }) pen.Dot(x, y, 3.2f, Soot.Body);
        });
    }
}
