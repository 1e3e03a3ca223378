/*
 * Paints the wings that WornWings can take as its callback. A wing has its root near the origin
 * and reaches left and mostly up, into negative x and y. WornWings mirrors it for the right side
 * and reads its bounds to fit a box, so artwork added far out makes the pair smaller there.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The six wings that a hero can earn; each paints the left one of a pair.</summary>
internal static class WingStyles
{
    public static void Crane(FigurePen pen) => pen.FeatherWing(Snow, Raven);

    public static void Bamboo(FigurePen pen)
    {
        const string cane = "M0 0 Q-30 -60 -96 -92";
        // Dyes.Bamboo needs its full name, as plain Bamboo means this method here.
        pen.Along("M-14 -24 Q-44 -68 -96 -92", 5, () => pen.Fan(0, 0, 3, -84, -16, () =>
            pen.Leaf("M0 0 Q24 3 48 -3", Dyes.Bamboo, 13, () => pen.Line("M0 0 Q24 3 48 -3", Venom, 1.4f))), 1.25f);
        // The cane goes over the leaves' stalks, and one path serves both cane and joints so that
        // the joints stay on it.
        pen.Taper(cane, Jade, 11, 6, () => pen.Along(cane, 6, () => pen.Line("M0 -7 V7", Pine, 3)));
    }

    public static void Ice(FigurePen pen)
    {
        pen.Glow(-70, -44, 84, Frost.Faded(0.5f));
        // A positive turn lifts the tip, so the shards grow as they climb, from about 88 long to
        // 154.
        pen.At(0, 0, () => Shard(pen), 0.66f, -26);
        pen.At(0, 0, () => Shard(pen), 0.85f, -2);
        pen.At(0, 0, () => Shard(pen), 1.05f, 20);
        pen.At(0, 0, () => Shard(pen), 1.15f, 42);
        pen.Twinkle(-136, -22, Frost);
        pen.Twinkle(-128, -84, Frost, 0.7f);
    }

    public static void Flame(FigurePen pen)
    {
        pen.Fan(-6, 0, 2, -122, -98, () => pen.At(0, 0, () => pen.EyedPlume(Red, Wine), 0.9f));
        pen.Along("M-110 -84 Q-70 -86 -34 -56", 4, () => pen.Blaze(0, 0, Ember, 1, -46), 0.7f);
        pen.FeatherWing(Red, Gold);
    }

    public static void Thunder(FigurePen pen)
    {
        pen.Glow(-74, -50, 92, Orchid.Faded(0.5f));
        // Four bolts at -26, -4, 18 and 40 degrees, with a glow at their tips; the dark limb drawn
        // next covers the roots where they meet.
        pen.Fan(0, 0, 4, -26, 40,
            () => pen.Shape("M0 0 L-62 -26 L-58 -12 L-108 -32 L-102 -18 L-152 -24 L-90 2 L-94 -10 L-46 10 L-48 -2Z",
            Violet, () => pen.Glow(-140, -24, 90, Frost.Lighter())));
        pen.Taper("M0 0 Q-20 -46 -62 -72", Night, 18, 4);
        pen.Jewel(-50, -62, 6, Orchid);
    }

    public static void InkRoc(FigurePen pen)
    {
        pen.Glow(-84, -50, 104, Sun.Faded(0.45f));
        pen.Streak("M-10 10 Q-90 0 -150 44 M-10 14 Q-60 30 -96 66 M-60 -80 Q-120 -104 -146 -146", Raven.Faded(0.7f), 15);
        pen.At(0, 0, () => pen.FeatherWing(Raven, Steel), 1.24f);
        pen.Taper("M0 0 Q-15 -64 -82 -94 Q-92 -102 -84 -112", Gold, 8, 2);
        pen.Along("M-176 -70 Q-170 -10 -128 14", 4, () => pen.Dot(0, 0, 5, Raven), 0.5f);
    }

    private static void Shard(FigurePen pen) => pen.Shape("M0 0 L-92 -15 L-134 0 L-92 14Z", Frost, () =>
    {
        // Lights the half above the ridge, which runs along y 0.
        pen.Patch("M0 0 L-92 -15 L-134 0Z", Snow.Faded(0.75f));
        pen.Line("M-92 -15 L-100 0 L-92 14", Sky, 1.4f);
    });
}
