/*
 * Paints the glowing sprites, from sparks and rings to bolts, swords and comets. A method passes
 * Draw half the width and height of its picture and a function that paints around the origin; most
 * then give their outline to Radiant for the coloured rim and pale heart. Shapes that fly or point
 * do so to the right, because the layers turn them from there. MatterShapes borrows Draw as well.
 */
namespace Inkpeak.Art;

/// <summary>Shapes of pure light. Each has a white heart and a deep rim, so that it shows on snow as well as in a cave.</summary>
internal static class LightShapes
{
    public static Sprite Burst(SKColor colour) => Draw(110, 110, easel =>
    {
        easel.Glow(0, 0, 110, colour.Faded(0.75f));
        // Sixteen points stand 22.5 degrees apart. Odd ones are notches at radius 24, multiples of
        // four are long rays and the rest short ones, so four long rays alternate with four short.
        var rays = Enumerable.Range(0, 16).Select(i => SKMatrix.CreateRotationDegrees(i * 22.5f)
            .MapPoint(i % 2 == 1 ? 24 : i % 4 == 0 ? easel.Any(84, 102) : easel.Any(48, 64), 0));
        Radiant(easel, Shapes.Polygon([.. rays]), colour);
    });

    public static Sprite Star(SKColor colour) => Draw(30, 30, easel =>
    {
        easel.Glow(0, 0, 30, colour.Faded(0.6f));
        Radiant(easel, Shapes.Svg("M0 -23 Q3 -3 23 0 Q3 3 0 23 Q-3 3 -23 0 Q-3 -3 0 -23Z"), colour, 0.5f);
    });

    /// <summary>
    /// The widest point lies halfway to the right tip, which gives a long tail on the left. The
    /// margin of 8 holds the 6 units by which the outer stroke passes the tip.
    /// </summary>
    public static Sprite Streak(SKColor colour, float length = 30) => Draw(length + 8, 16, easel =>
        Radiant(easel, Shapes.Svg($"M{-length} 0 L{length * 0.5f} -5 L{length} 0 L{length * 0.5f} 5Z"), colour, 0.6f));

    public static Sprite Crescent(SKColor colour) => Draw(100, 150, easel =>
    {
        easel.Patch("M-50 -134 Q190 0 -50 134 Q20 0 -50 -134Z", colour.Faded(0.35f));
        // Both curves share their ends, and the middle of a quadratic curve goes only half the way
        // to its control point: the edges cross the axis at x 70 and 33, a blade 37 thick.
        Radiant(easel, Shapes.Svg("M-50 -134 Q190 0 -50 134 Q116 0 -50 -134Z"), colour);
    });

    public static Sprite Claws(SKColor colour) => Draw(80, 100, easel =>
    {
        // Three claws, at -34, 0 and 34. The outer two are 17 units shorter at each end.
        for (var x = -34; x <= 34; x += 34)
        {
            Radiant(easel, Shapes.Svg($"M{x + 26} {Math.Abs(x) / 2 - 88}" +
                $"Q{x + 22} 10 {x - 30} {88 - Math.Abs(x) / 2} Q{x - 4} 0 {x + 26} {Math.Abs(x) / 2 - 88}Z"), colour);
        }
    });

    public static Sprite Ring(SKColor colour) => Draw(170, 170, easel =>
    {
        // The wide faint band goes down first, then the rim and its light core. The rim's radius
        // of 154 is what a layer's Size multiplies.
        easel.Ring(0, 0, 142, 142, colour.Faded(0.22f), 44);
        easel.Ring(0, 0, 154, 154, colour, 15);
        easel.Ring(0, 0, 154, 154, colour.Lighter(0.8f), 6);
    });

    /// <summary>Lightning that ends on the origin.</summary>
    public static Sprite Bolt(SKColor colour, int seed, float length = 460) => new Prop(90, length + 20, easel =>
    {
        // The outline climbs the left side and comes back down the right, so right is filled from
        // the front; appended in climbing order, the polygon would cross itself.
        List<SKPoint> left = [], right = [];
        for (var joint = 1; joint <= 8; joint++)
        {
            // Odd joints swing right and even ones left, about 57.5 units apart in height for a
            // length of 460.
            var (x, y) = ((joint % 2 * 2 - 1) * easel.Any(8, 40), -length * joint / 8 + easel.Any(0, 24));
            // The bolt widens from 6.3 at the first joint to 14.1 at the seventh and closes at the
            // eighth.
            var width = joint == 8 ? 0 : 5 + joint * 1.3f;
            left.Add(new(x - width, y - 8));
            right.Insert(0, new(x + width, y + 8));
            // Joints 3 and 6 throw a fork downwards, to the side on which the joint lies.
            if (joint % 3 == 0) easel.Line($"M{x} {y} l{x * 0.6f} 22 l-8 14 l{x * 0.6f} 26", colour.Lighter(0.5f), 4);
        }
        Radiant(easel, Shapes.Polygon([SKPoint.Empty, .. left, .. right]), colour);
    }, seed).Sprite;

    public static Sprite Crackle(SKColor colour) => Draw(54, 26, easel =>
        Radiant(easel, Shapes.Svg("M-46 4 L-14 -16 L-10 -2 L18 -14 L20 -4 L46 -4 L12 12 L10 2 L-18 15 L-22 0Z"), colour, 0.7f));

    /// <summary>A column of light that stands on the origin.</summary>
    public static Sprite Pillar(SKColor colour) => new Prop(96, 420, easel =>
    {
        foreach (var half in (ReadOnlySpan<int>)[92, 66, 34])
        {
            // The widest column is drawn first in the plain colour and the narrower ones over it
            // in paler tones, so the washes add up to a bright core.
            var tone = colour.Lighter(1 - half / 92f);
            easel.Wash($"M{-half} 0 V-420 H{half} V0 A{half} {half * 0.4f} 0 0 1 {-half} 0Z", tone.Faded(0), tone.Faded(0.42f));
        }
    }, depth: 40).Sprite;

    /// <summary>A head of light with a tail behind it, flying right.</summary>
    public static Sprite Comet(SKColor colour) => Draw(130, 56, easel =>
    {
        easel.Glow(0, 0, 56, colour.Faded(0.7f));
        easel.Patch("M4 -27 Q-30 -34 -84 -22 L-56 -14 L-128 0 L-58 12 L-92 26 Q-30 34 4 27 A27 27 0 0 0 4 -27Z",
            colour.Faded(0.9f));
        easel.Patch("M4 -20 Q-30 -20 -84 0 Q-30 20 4 20 A20 20 0 0 0 4 -20Z", colour.Mix(new SKColor(0xFFFFF4B0), 0.7f));
        easel.Dot(6, 0, 14, 13, SKColors.White);
    });

    /// <summary>A spear of ice in a cold glow, flying right: a faceted point, two barbs and a mist behind.</summary>
    public static Sprite Icicle(SKColor colour) => Draw(124, 44, easel =>
    {
        easel.Glow(8, 0, 54, colour.Faded(0.55f));
        easel.Patch("M36 -17 Q-40 -15 -122 -2 V2 Q-40 15 36 17Z", colour.Faded(0.22f));
        easel.Patch("M20 -9 Q-30 -8 -92 0 Q-30 8 20 9Z", colour.Lighter(0.5f).Faded(0.4f));
        const string Spear = "M104 0 L44 -15 L6 -10 L-18 -26 L-12 -8 L-50 0 L-12 8 L-18 26 L6 10 L44 15Z";
        Radiant(easel, Shapes.Svg(Spear), colour, 0.9f);
        // The facets repeat corners of Spear, so a change to that outline must be made here too.
        // Upper faces are paler than lower ones, as if lit from above.
        easel.Patch("M104 0 L44 -15 L6 -10 L-12 -8 L-50 0Z", colour.Lighter(0.55f).Faded(0.8f));
        easel.Patch("M-18 -26 L-12 -8 L6 -10Z", colour.Lighter(0.25f));
        easel.Patch("M-18 26 L-12 8 L6 10Z", colour);
        easel.Line(Spear, colour.Darker(0.45f), 2.5f);
        easel.Line("M94 0 L46 -7 M88 2 L-40 0", SKColors.White, 3);
        easel.Dot(78, -4, 7, 3, SKColors.White);
        Radiant(easel, Shapes.Svg("M100 -14 Q102 -2 114 0 Q102 2 100 14 Q98 2 86 0 Q98 -2 100 -14Z"), colour, 0.35f);
    });

    public static Sprite Sword(SKColor colour) => Draw(130, 44, easel =>
    {
        easel.Patch("M60 -18 L-128 -4 V4 L60 18 L104 0Z", colour.Faded(0.3f));
        Radiant(easel, Shapes.Svg("M92 0 L64 -11 H-44 L-40 -28 L-56 -20 V-6 H-92 V6 H-56 V20 L-40 28 L-44 11 H64Z"), colour);
        easel.Line("M-44 0 H70", colour, 2.5f);
    });

    public static Sprite Draw(float halfWidth, float halfHeight, Action<Easel> paint) =>
        Prop.Flat(halfWidth, halfHeight, paint).Sprite;

    /// <summary>
    /// The order makes the rim: the fill covers the inner half of both strokes, which leaves a
    /// solid edge of 4 units and a faint halo out to 10, times the weight. Thin shapes need a small
    /// weight, or the rim swamps the heart.
    /// </summary>
    private static void Radiant(Easel easel, SKPath shape, SKColor colour, float weight = 1)
    {
        easel.Canvas.Stroke(shape, colour.Faded(0.28f), 20 * weight);
        easel.Canvas.Stroke(shape, colour, 8 * weight);
        easel.Patch(shape, colour.Lighter(0.9f));
    }
}
