/*
 * Paints small ground details such as grass, pebbles, cracks and clouds. Each factory gives one
 * painter to Prop.Several, which runs it for 2 to 4 variants with a different seed, a shrinking
 * size and, for odd ones, a mirrored canvas. Chance values come from the easel's Any, so a
 * variant's look depends on its seed. Within a painter, shapes are laid from back to front.
 */
namespace Inkpeak.Art;

/// <summary>Small things that are painted into the ground.</summary>
internal static class Litter
{
    public static Prop[] Tufts(SKColor colour) => Prop.Several(4, 34, 46, easel =>
    {
        for (var blade = -2; blade <= 2; blade++)
        {
            // Blades fan out from roots 4 units apart, leaning 19 more per step and up to 8 either
            // way. Outer ones lose 4 units of length per step, so the outermost are 18 to 36 long.
            // The remainder of -1 is -1, not 0, so both odd blades get the lighter colour.
            easel.Leaf(blade * 4, 0, blade * 19 + easel.Any(-8, 8), easel.Any(26, 44) - Math.Abs(blade) * 4, 6,
                blade % 2 == 0 ? colour : colour.Lighter(0.18f));
        }
    });

    public static Prop[] Flowers(SKColor petal, SKColor leaf) => Prop.Several(2, 38, 44, easel =>
    {
        for (var flower = -1; flower <= 1; flower++)
        {
            var (x, y) = (flower * 20 + easel.Any(-4, 4), easel.Any(-30, -8));
            // Leaf and stem both end 20 below the head, so they stay joined wherever chance puts
            // it. The petals then cover the top of the stem.
            easel.Leaf(x, y + 20, easel.Any(30, 60), 18, 7, leaf);
            easel.Line($"M{x} {y} v20", leaf, 2);
            easel.Patch(easel.Puff(x, y, 9, 8, 5), petal);
            easel.Dot(x, y, 2.6f, 2.6f, Palette.Gold);
        }
    });

    public static Prop[] Pebbles(SKColor colour) => Prop.Several(3, 36, 24, easel =>
    {
        // Gives three stones, of size 11, 8 and 5; the next value, 2, ends the loop. Each is a
        // shadow, a body and a highlight around the same chance point.
        for (var size = 11f; size > 4; size -= 3)
        {
            var (x, y) = (easel.Any(-22, 22), easel.Any(-12, 10));
            easel.Dot(x + 1, y + 3, size + 1, size * 0.65f, colour.Darker(0.5f).Faded(0.55f));
            easel.Dot(x, y, size, size * 0.65f, colour);
            easel.Dot(x - 2, y - 2, size / 2, size / 4, colour.Lighter(0.22f));
        }
    });

    public static Prop[] FallenLeaves(SKColor colour) => Prop.Several(3, 50, 44, easel =>
    {
        for (var i = 0; i < 4; i++)
        {
            easel.Leaf(easel.Any(-26, 26), easel.Any(-20, 0), easel.Any(0, 360), 21, 10, colour.Lighter(i * 0.08f));
        }
    });

    public static Prop[] Cracks(SKColor colour, SKColor glow = default) => Prop.Several(3, 70, 40, easel =>
    {
        // Kept in a variable because it holds chance values: all three strokes must follow the
        // same line. The second piece starts with M, so it joins the first without a space.
        var course = $"M-58 -6 l24 {easel.Any(-14, 6)} l18 12 l26 {easel.Any(-16, -4)} l20 10 l24 -8" +
            "M-16 -2 l8 14 M10 -12 l6 -12";
        easel.Line(course, glow.Faded(0.4f), 14);
        // The default glow is fully transparent, so without a glow this stroke leaves no mark and
        // the crack is a plain line.
        easel.Line(course, glow, 6);
        easel.Line(course, colour, 2.6f);
    });

    public static Prop[] Glints(SKColor colour) => Prop.Several(2, 36, 44, easel =>
    {
        easel.Glow(0, -10, 34, colour.Faded(0.45f));
        easel.Leaf(-5, 0, -28, 22, 9, colour);
        easel.Leaf(4, 0, 14, 32, 11, colour.Lighter(0.4f));
    });

    public static Prop[] Ripples(SKColor colour) => Prop.Several(3, 50, 16, easel =>
        easel.Line($"M-44 -6 q14 8 28 0 q14 8 28 0 M{easel.Any(-10, 12)} 10 q15 7 30 0", colour));

    public static Prop[] LilyPads(SKColor leaf, SKColor bloom) => Prop.Several(2, 62, 54, easel =>
    {
        foreach (var (x, y, size) in new[] { (-22, -14, 1f), (28, 4, 0.7f) })
        {
            easel.At(x, y, size, () =>
            {
                easel.Dot(2, 5, 35, 19, Palette.Ink.Faded(0.16f));
                // The arc takes the long way round the ellipse, from (30, 9) to (34, -2), which
                // leaves a narrow notch open on the right.
                easel.Patch("M0 0 L30 9 A34 19 0 1 1 34 -2Z", leaf);
                easel.Line("M0 0 L-24 -8 M0 0 L-18 11 M0 0 L4 -14", leaf.Lighter(0.25f), 2);
            });
        }
        // Counts down so that the widest petals, at 68, lie at the back and the upright ones in
        // front. They brighten inwards from 0.06 to 0.5. The lambda captures the loop variable
        // itself, so it has to run before the next turn.
        for (var petal = 2; petal >= 0; petal--)
        {
            easel.At(-10, -16, 1, () => easel.BothSides(() => easel.Leaf(0, 0, petal * 34, 29, 14,
                bloom.Lighter(0.5f - petal * 0.22f))));
        }
    });

    public static Prop[] CloudWisps(SKColor shade) => Prop.Several(4, 112, 80, easel =>
    {
        easel.Patch(easel.Puff(0, -16, 96, 34, 9), shade.Faded(0.6f));
        // Sits higher than the shaded puff: its lower edge is near 6, the other's near 18, so a
        // strip of shade shows underneath.
        easel.Patch(easel.Puff(-4, -30, 84, 36, 8), SKColors.White.Faded(0.92f));
        easel.Line("M-40 -18 q-16 -22 8 -26 q18 2 10 16 q-6 6 -11 -2 M6 -16 q26 6 44 -8", shade);
    });

    /// <summary>Loose dabs of a brush, lighter and darker than the soil.</summary>
    public static Prop[] Dabs(SKColor light, SKColor dark) => Prop.Several(4, 140, 170, easel =>
    {
        for (var i = 0; i < 26; i++)
        {
            easel.Dot(easel.Any(-112, 112), easel.Any(-160, 14), easel.Any(5, 24), easel.Any(2, 5), i % 2 == 0 ? light : dark);
        }
    });

    /// <summary>The long ridges that wind leaves in sand and snow.</summary>
    public static Prop[] Drifts(SKColor light, SKColor dark) => Prop.Several(4, 140, 110, easel =>
    {
        for (var ridge = 0; ridge < 3; ridge++)
        {
            // Ridges run from far to near, at y -70, -40 and -10. Even a full-size one shifted by
            // 24 reaches only 134 of the half width of 140.
            easel.At(easel.Any(-24, 24), ridge * 30 - 70, easel.Any(0.6f, 1), () =>
            {
                easel.Patch("M-110 6 Q-50 -24 0 -6 T110 -10 Q60 24 0 4 T-110 6Z", dark);
                easel.Line("M-100 0 Q-50 -24 0 -7 T100 -6", light, 2.5f);
            });
        }
    });

    public static Prop[] Blots() => Prop.Several(3, 54, 26, easel =>
    {
        // Taken once, so that the blot and its splashes have the same strength.
        var ink = Palette.Ink.Faded(easel.Any(0.3f, 0.7f));
        easel.Patch(easel.Puff(0, -4, easel.Any(14, 30), 10, 7), ink);
        for (var i = 0; i < 4; i++) easel.Dot(easel.Any(-46, 46), easel.Any(-20, 16), 4, 2.5f, ink);
    });

    public static Prop[] Stars() => Prop.Several(4, 60, 50, easel =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Used for both radii, which keeps the star round.
            var radius = easel.Any(1.5f, 4.5f);
            easel.Dot(easel.Any(-54, 54), easel.Any(-44, 18), radius, radius, SKColors.White);
        }
    });
}
