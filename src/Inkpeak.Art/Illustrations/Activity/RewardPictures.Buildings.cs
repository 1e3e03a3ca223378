/*
 * Adds three banners with architecture to the landscapes. Each calls Landscape for the background
 * and passes a foreground that raises one or more roofs with PaintPavilion, then hangs or posts
 * something beneath. PaintPavilion works from a centre, the height of the eaves and half the
 * distance between the posts, so what belongs to a building has to be placed from the same numbers
 * by hand.
 */
namespace Inkpeak.Art;

// The pictures that show a building.
public static partial class RewardPictures
{
    private const float Site = 670;

    /// <summary>A temple bell at sunrise.</summary>
    public static Sprite MorningBell { get; } = Landscape("morning-bell", new(0xFFE99E78), Palette.JadeDeep, sunX: 380, canvas =>
    {
        PaintPavilion(canvas, Site, eaves: 100, half: 100);
        // The hanger starts on the beam, which spans y 100 to 120, and ends at 136, behind the top
        // of the bell at 132, so the bell has to be painted after it.
        canvas.Stroke(Shapes.Svg($"M{Site} 112 v24"), Palette.Ink, 6);
        var bell = Shapes.Svg($"M{Site - 56} 238 q16 -20 16 -62 q0 -44 40 -44 t40 44 q0 42 16 62 q-56 16 -112 0Z");
        canvas.Inked(bell, Palette.Gold, 3);
        canvas.Stroke(Shapes.Svg($"M{Site - 39} 170 q39 10 78 0 M{Site - 45} 214 q45 12 90 0"), Palette.GoldDeep, 4);
        for (var stud = -2; stud <= 2; stud++) canvas.Fill(Shapes.Circle(Site + stud * 15, 196, 4), Palette.GoldDeep);
    });

    /// <summary>A memorial archway of three bays.</summary>
    public static Sprite Archway { get; } = Landscape("archway", Palette.Gold.Lighter(0.2f), Slate, sunX: 280, canvas =>
    {
        // The side bays come first. Their inner posts, at x 600 and 740, are almost covered by
        // those of the middle bay at 598 and 742, so three bays seem to stand on four posts.
        PaintPavilion(canvas, Site - 125, eaves: 170, half: 55);
        PaintPavilion(canvas, Site + 125, eaves: 170, half: 55);
        PaintPavilion(canvas, Site, eaves: 98, half: 72);
        canvas.Inked(Shapes.Box(Site - 52, 116, 104, 44, 4), Palette.BlueDeep, 3);
        canvas.Stroke(Shapes.Box(Site - 45, 123, 90, 30, 2), Palette.Gold, 3);
        for (var boss = -1; boss <= 1; boss++) canvas.Fill(Shapes.Circle(Site + boss * 24, 138, 7), Palette.GoldBright);
    });

    /// <summary>The golden list, posted under a roof.</summary>
    public static Sprite HonourRoll { get; } = Landscape("honour-roll", Palette.Jade.Lighter(0.2f), Slate, sunX: 230, canvas =>
    {
        PaintPavilion(canvas, Site - 30, eaves: 84, half: 160);
        canvas.Inked(Shapes.Box(Site - 170, 112, 280, 140, 4), Palette.GoldBright, 3);
        for (var column = 0; column < 9; column++)
        {
            // Columns run from right to left, from x 752 to 528, which leaves 28 units to either
            // edge of the board. The first three, on the right, get the red mark.
            var x = Site + 82 - column * 28;
            canvas.Fill(Shapes.Circle(x, 132, 6), column < 3 ? Palette.Cinnabar : Palette.GoldDeep);
            // The product is taken before the remainder, so the last stroke is 10 to 31 long and
            // looks irregular without a random source: columns 0 to 4 give 10, 17, 24, 31 and 16.
            // The longest ends at y 233, inside the board that ends at 252.
            var name = Shapes.Svg($"M{x} 150 q6 8 -2 16 m2 10 q-6 8 2 16 m-2 10 v{10 + column * 7 % 22}");
            canvas.Stroke(name, Palette.Ink.Faded(0.75f), 5);
        }
    });

    /// <summary>Two red posts and a beam under a roof with upturned eaves.</summary>
    private static void PaintPavilion(SKCanvas canvas, float x, float eaves, float half)
    {
        // Posts are as long as the whole picture, so they run off the bottom whatever the height
        // of the eaves.
        canvas.Inked(Shapes.Box(x - half - 9, eaves, 18, Height), Palette.CinnabarDeep, 3);
        canvas.Inked(Shapes.Box(x + half - 9, eaves, 18, Height), Palette.CinnabarDeep, 3);
        canvas.Inked(Shapes.Box(x - half - 16, eaves, half * 2 + 32, 20), Palette.Cinnabar, 3);

        var (left, right, ridge) = (x - half, x + half, eaves - 50);
        // The outline is symmetric about x, from 50 above the eaves to 4 below them, with tips 56
        // beyond the posts. Half has to be more than 10, or the ends of the ridge would cross.
        // Invariant formatting keeps a decimal comma out of the path data.
        var roof = Shapes.Svg(FormattableString.Invariant(
            $"M{left - 56} {eaves - 22} q50 4 66 -28 H{right - 10} q16 32 66 28 q-10 26 -50 26 H{left - 6} q-40 0 -50 -26Z"));
        canvas.Inked(roof, Palette.JadeDeep, 3);
        canvas.Inside(roof, () =>
        {
            // Ribs are 60 long on a roof 54 high and start near its tips, so they depend on the
            // clipping to end at its edge.
            for (var rib = left - 40; rib < right + 50; rib += 16)
            {
                canvas.Fill(Shapes.Box(rib, ridge, 2, 60), Palette.Ink.Faded(0.3f));
            }
        });
        canvas.Inked(Shapes.Box(left + 2, ridge - 7, half * 2 - 4, 11, 5), Palette.Gold, 2.5f);
    }
}
