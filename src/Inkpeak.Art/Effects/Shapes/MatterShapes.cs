/*
 * Paints the solid, smoky and wet sprites that the schools fling, whirl and drop. Each goes
 * through LightShapes.Draw, so the same rules of half sizes and a central origin hold. Where a
 * method takes a size, it scales both the room and the drawing. Within a picture the order of
 * calls is the stacking order: glows and rims first, bodies next, highlights last. The ink shapes
 * share WetInk and take only their sheen from the caller.
 */
using static Inkpeak.Art.LightShapes;

namespace Inkpeak.Art;

/// <summary>The stuff that skills throw about: fire, ice, stone, fumes and ink.</summary>
internal static class MatterShapes
{
    /// <summary>
    /// Nearly black, so on dark ground an ink shape is told apart only by the sheen painted around
    /// or beneath it.
    /// </summary>
    private static readonly SKColor WetInk = new(0xFF141A22);

    public static Sprite Flame(SKColor colour, float size = 1) =>
        Draw(74 * size, 74 * size, easel => Fittings.Flame(easel, 0, 36 * size, size, colour));

    /// <summary>
    /// The outline is written for size 1 and easel.At scales it; the half sizes must be multiplied
    /// by the same factor to keep the room in step. The inner patch lightens the upper half as a
    /// facet.
    /// </summary>
    public static Sprite Shard(SKColor colour, float size = 1) => Draw(52 * size, 20 * size, easel => easel.At(0, 0, size, () =>
        easel.Body("M48 0 L-8 -15 L-44 0 L-8 15Z", colour, () => easel.Patch("M48 0 L-8 -15 L-44 0Z", colour.Lighter(0.75f)))));

    public static Sprite Snowflake(SKColor colour, float size = 1) => Draw(104 * size, 104 * size, easel =>
    {
        const string Arm = "M0 0 V-92 M-20 -82 L0 -64 L20 -82 M-24 -52 L0 -34 L24 -52";
        easel.Glow(0, 0, 104 * size, colour.Faded(0.45f));
        // The wide coloured pass finishes its six arms before the white one begins; done arm by
        // arm, a later arm's colour would cover the white of earlier ones at the centre.
        foreach (var (tone, width) in new[] { (colour, 14), (SKColors.White, 6) })
        {
            for (var arm = 0; arm < 6; arm++) easel.At(0, 0, size, () => easel.Line(Arm, tone, width), arm * 60);
        }
    });

    public static Sprite Rubble(SKColor stone) => Draw(28, 24, easel =>
        easel.Body("M-22 -4 L-8 -19 L16 -14 L23 6 L4 19 L-16 13Z", stone,
            () => easel.Patch("M-22 -4 L2 0 L16 -14 L-8 -19Z", stone.Lighter(0.35f))));

    public static Sprite Fissures(SKColor glow) => Draw(180, 180, easel =>
    {
        easel.Glow(0, 0, 150, glow.Faded(0.6f));
        for (var crack = 0; crack < 8; crack++)
        {
            // Eight cracks stand 45 degrees apart, each shifted by up to 12, so neighbours stay at
            // least 21 degrees apart. The scale makes them reach between 120 and 172 units.
            easel.At(0, 0, easel.Any(0.7f, 1), () =>
            {
                easel.Patch("M14 -12 L66 -20 L96 4 L172 -6 L92 22 L62 2 L14 14Z", new SKColor(0xFF4A3020));
                easel.Line("M14 0 L64 -9 L94 12", glow, 5);
            }, crack * 45 + easel.Any(-12, 12));
        }
    });

    public static Sprite Fume(SKColor colour) => Draw(58, 48, easel =>
    {
        // The dark puff is larger and sits lower than the light one, so it shows mainly along the
        // underside as shade.
        easel.Patch(easel.Puff(0, 2, 52, 40, 7), colour.Darker(0.25f).Faded(0.8f));
        easel.Patch(easel.Puff(-4, -5, 42, 31, 7), colour.Faded(0.9f));
        easel.Line("M-16 6 q-10 -22 10 -22 q16 2 10 15 q-5 7 -11 0", colour.Lighter(0.55f), 3.5f);
    });

    /// <summary>A lucky cloud: a white puff in a rim of <paramref name="trim"/>, with a curl drawn on it.</summary>
    public static Sprite LuckyCloud(SKColor trim) => Draw(66, 46, easel =>
    {
        easel.Glow(0, 0, 60, trim.Faded(0.3f));
        // Only the edge of this puff stays visible under the paper-coloured one, about 6 units at
        // the sides and 7 below, and that is the rim.
        easel.Patch(easel.Puff(0, 3, 58, 36, 6), trim.Darker(0.15f));
        easel.Patch(easel.Puff(0, 1, 52, 31, 6), Palette.Paper);
        easel.Patch(easel.Puff(-4, -4, 40, 22, 5), SKColors.White);
        easel.Line("M-26 12 q-14 -20 6 -24 q16 -1 12 13 q-4 8 -12 2 M8 14 q4 -14 20 -12 q10 2 6 10", trim, 4);
    });

    public static Sprite Bubble(SKColor colour) => Draw(20, 20, easel =>
    {
        easel.Dot(0, 0, 16, 16, colour.Faded(0.75f));
        easel.Ring(0, 0, 16, 16, colour.Darker(0.4f), 3);
        easel.Dot(-5, -6, 5, 4, SKColors.White.Faded(0.85f));
    });

    public static Sprite Leaf(SKColor colour) => Draw(30, 16, easel =>
        easel.Body("M-26 0 Q0 -22 26 0 Q0 22 -26 0Z", colour, () => easel.Line("M-26 0 H16", colour.Lighter(0.6f), 2)));

    public static Sprite Gale(SKColor colour) => Draw(140, 140, easel =>
    {
        // One pair of curves is repeated at 0, 120 and 240 degrees; the pale curve lies on the
        // deeper one and leaves it showing as an edge.
        for (var arm = 0; arm < 3; arm++)
        {
            easel.At(0, 0, 1, () =>
            {
                easel.Patch("M-30 -60 C40 -150 160 -70 124 40 C116 -50 50 -90 -30 -60Z", colour.Faded(0.85f));
                easel.Patch("M-10 -76 C50 -134 146 -66 126 20 C122 -56 56 -104 -10 -76Z", colour.Lighter(0.85f));
            }, arm * 120);
        }
    });

    public static Sprite Blot(SKColor sheen) => Draw(130, 130, easel =>
    {
        easel.Glow(0, 0, 130, sheen.Faded(0.7f));
        easel.Patch(easel.Puff(0, 0, 76, 72, 9), WetInk.Faded(0.4f));
        easel.Patch(easel.Puff(0, 0, 54, 52, 7), WetInk);
        // Eleven splashes at steps of 33 degrees end at 330, which leaves a gap of 30 to the
        // first. Each starts at 30 units or less from the centre, inside the solid puff, so none
        // looks detached.
        for (var splash = 0; splash < 11; splash++)
        {
            easel.At(0, 0, easel.Any(0.6f, 1), () =>
            {
                easel.Patch("M30 -17 Q60 -2 88 -7 A7 7 0 0 1 88 7 Q60 2 30 17Z", WetInk);
                easel.Dot(114, 3, 6, 5, WetInk);
            }, splash * 33 + easel.Any(-12, 12));
        }
    });

    public static Sprite InkDrop(SKColor sheen, float size = 1) => Draw(34 * size, 20 * size, easel => easel.At(0, 0, size, () =>
    {
        const string Drop = "M-30 0 Q-4 -4 12 -11 A11 11 0 1 1 12 11 Q-4 4 -30 0Z";
        // Drawn before the body, which hides the inner half of the line and leaves a rim of about
        // 2.5 units.
        easel.Line(Drop, sheen.Faded(0.7f), 5);
        easel.Patch(Drop, WetInk);
    }));

    /// <summary>A ball of wet ink flying right, its tail the hairs of a brush that runs dry behind it.</summary>
    public static Sprite InkBolt(SKColor sheen) => Draw(140, 48, easel =>
    {
        easel.Glow(16, 0, 46, sheen.Faded(0.5f));
        easel.Patch("M16 -24 Q-50 -20 -136 -2 Q-60 0 -136 6 Q-50 22 16 24Z", WetInk.Faded(0.25f));
        for (var hair = 0; hair < 9; hair++)
        {
            // The hairs run from y -18.4 to 18.4 around the middle one, number 4.
            var (y, width) = ((hair - 4) * 4.6f, easel.Any(2.2f, 4.2f));
            // The middle hair trails to about -136, and each step outwards ends 15 units sooner,
            // which gives a pointed brush. Drift grows with y, so the hairs spread towards their
            // tips.
            var (tip, drift) = (-136 + Math.Abs(hair - 4) * 15 + easel.Any(-12, 8), y * 0.5f + easel.Any(-4, 4));
            easel.Patch($"M14 {y - width} Q{tip / 2} {y + drift / 2 - width / 2} {tip} {y + drift}" +
                $"Q{tip / 2} {y + drift / 2 + width / 2} 14 {y + width}Z", hair == 6 ? sheen.Faded(0.9f) : WetInk);
        }
        // The ball comes after the hairs to hide their blunt roots at x 14.
        easel.Dot(16, 0, 26, 24, sheen.Faded(0.85f));
        easel.Dot(16, 0, 23, 21, WetInk);
        easel.Patch("M2 -11 Q12 -20 27 -15 Q14 -13 6 -5Z", Palette.Paper.Faded(0.8f));
        easel.Dot(30, 9, 4, 3, sheen.Faded(0.9f));
        easel.Dot(-58, -21, 4, 4, WetInk);
        easel.Dot(-92, 17, 3, 3, WetInk);
        easel.Dot(-36, 19, 2.5f, 2.5f, sheen.Faded(0.8f));
    });

    /// <summary>A circle in one stroke of a brush that runs dry.</summary>
    public static Sprite BrushCircle(SKColor sheen) => Draw(160, 160, easel =>
    {
        // The band spans radii 94 to 150, wider than the hairs, so sheen shows on both edges and
        // through the gaps.
        easel.Ring(0, 0, 122, 122, sheen.Faded(0.35f), 56);
        for (var hair = 0; hair < 13; hair++)
        {
            var radius = 102 + hair * 3.2f;
            // The outer hairs stop up to 102 degrees before the middle one, like a stroke running
            // dry. The earliest end is 290 - 102 = 188 degrees; it must stay above 180, because
            // the arc below sets the large-arc flag and would otherwise take a different course.
            var end = SKMatrix.CreateRotationDegrees(easel.Any(290, 340) - Math.Abs(hair - 6) * 17).MapPoint(radius, 0);
            easel.Line($"M{radius} {-easel.Any(0, 12)} A{radius} {radius} 0 1 1 {end.X} {end.Y}", hair == 9 ? sheen : WetInk,
                easel.Any(3, 6));
        }
    });

    public static Sprite InkWave(SKColor sheen) => Draw(150, 130, easel =>
    {
        const string Wave = "M-140 110 Q-110 -40 -10 -100 Q70 -136 116 -70 Q92 -84 84 -66 Q112 -54 104 -24" +
            "Q86 -48 68 -40 Q80 -22 66 -6" +
            "Q44 -56 14 -26 Q-20 40 130 110 Q0 132 -140 110Z";
        // A copy 4 percent larger and 5 units higher goes behind the wave, so that its sheen edges
        // the crest.
        easel.At(0, -5, 1.04f, () => easel.Wash(Wave, sheen, sheen.Faded(0)));
        easel.Wash(Wave, WetInk, WetInk.Faded(0.25f));
        // Six puffs, 40 units apart and 36 in half-width, overlap into a line of foam along the
        // foot, each tinted by up to 0.3 towards the sheen.
        for (var x = -100; x <= 100; x += 40) easel.Patch(easel.Puff(x, 100, 36, 22, 6), WetInk.Mix(sheen, easel.Any(0, 0.3f)));
        easel.Line("M-104 92 Q-76 -30 10 -82 Q50 -100 78 -86 M-66 98 Q-56 0 8 -56 M-26 102 Q-36 50 -18 12",
            Palette.Paper.Faded(0.8f), 4);
    });
}
