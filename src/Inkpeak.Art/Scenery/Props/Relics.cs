/*
 * Paints gravestones, ruins, bones and weapons as props. All but Guardian go through Prop.Several,
 * so they come as seeded variants that may stray from their cell; Guardian is a single prop that
 * stays at the centre. Most painters lay an outline with Body, add shade and marks in its nested
 * painter, and finish with a base or rubble that covers the foot.
 */
using static Inkpeak.Art.Fittings;

namespace Inkpeak.Art;

/// <summary>What the dead and the long gone have left: graves, ruins and bones.</summary>
internal static class Relics
{
    private static readonly SKColor Bone = new(0xFFE8DFC6);

    public static Prop[] Steles(SKColor stone) => Prop.Several(2, 76, 220, easel =>
    {
        easel.Body("M-42 -20 V-166 Q-42 -204 0 -204 Q42 -204 42 -166 V-20Z", stone, () =>
        {
            easel.Patch("M28 -210 h20 V0 h-20Z", stone.Darker(0.22f));
            // Four signs, at y -166, -136, -106 and -76, are built from a few strokes with chance
            // offsets, so they resemble writing but spell nothing.
            for (var y = -166; y < -50; y += 30)
            {
                easel.Line($"M-18 {y} h24 M{easel.Any(-12, 0)} {y - 7} v22 M-16 {y + 9} l20 {easel.Any(-3, 6)}",
                    stone.Darker(0.55f));
            }
        });
        easel.Block(0, 6, 122, 32, stone.Darker(0.1f), 6);
    });

    public static Prop[] Barrows(SKColor turf) => Prop.Several(3, 140, 230, easel =>
    {
        // Pole and streamer come first, so that the mound hides the foot of the pole.
        easel.Rod("M76 -40 L92 -214", Wood.Darker(0.2f), 3);
        easel.Body("M92 -212 Q120 -190 112 -150 Q128 -126 120 -100 Q100 -130 98 -156 Q104 -186 90 -196Z", Palette.Paper);
        easel.Body("M-122 -6 Q-92 -126 0 -126 Q92 -126 122 -6 Q0 24 -122 -6Z", turf, () =>
        {
            for (var i = 0; i < 26; i++)
            {
                easel.Leaf(easel.Any(-100, 100), easel.Any(-104, 0), easel.Any(-30, 30), 22, 6, turf.Darker(0.3f));
            }
        });
        // The headstone is drawn around its own foot and leans by up to 8 about that point, in
        // front of the mound.
        easel.At(-14, 14, 1, () =>
        {
            easel.Body("M-30 0 V-70 Q0 -104 30 -70 V0Z", Stone.Darker(0.15f));
            easel.Line("M-10 -64 h20 M0 -72 v52 M-10 -46 h20", Stone.Darker(0.6f));
        }, easel.Any(-8, 8));
    });

    public static Prop[] Columns(SKColor stone) => Prop.Several(3, 90, 330, easel =>
    {
        // The height at which the shaft is broken off.
        var top = easel.Any(-300, -170);
        // The jagged steps add up to 72 units across, from -36 to 36, so that the right side drops
        // straight down; keep that sum when changing them. For top -200 the break starts at -180,
        // peaks at -204 and ends at -166.
        easel.Body($"M-36 -20 V{top + 20} l16 -24 l16 18 l18 -10 l22 30 V-20Z", stone, () =>
        {
            easel.Patch("M14 -330 h30 V0 h-30Z", stone.Darker(0.2f));
            easel.Line("M-18 0 V-330 M0 0 V-330 M-36 -110 q36 12 72 0 M-36 -126 q36 12 72 0", stone.Darker(0.3f), 2.5f);
        });
        easel.Block(0, 6, 104, 34, stone, 5);
        easel.Body("M48 16 l4 -28 l26 -4 l8 28Z", stone);
    });

    public static Prop[] Walls(SKColor brick) => Prop.Several(3, 170, 230, easel => easel.Body(
        $"M-154 6 V-150 h40 v-60 h84 v30 h42 v{easel.Any(30, 60)} h50 v40 h44 V-54 h48 V6Z", brick, () =>
        {
            for (var course = 0; course < 8; course++)
            {
                // Odd courses start 28 units further right, half the pitch of 56, so the joints
                // are staggered. Bricks measure 53 by 27 on a pitch of 56 by 30, which leaves 3
                // units of the wall's own colour as mortar. The grid covers more than the ruin's
                // outline at its highest, -210.
                for (var x = course % 2 * 28 - 182; x < 160; x += 56)
                {
                    easel.Patch(Shapes.Box(x, -24 - course * 30, 53, 27, 4), brick.Lighter(easel.Any(0.05f, 0.3f)));
                }
            }
            // The doorway has to follow the bricks, or they would cover it.
            easel.Body("M-98 8 V-76 Q-66 -124 -34 -76 V8Z", brick.Darker(0.6f));
        }));

    public static Prop[] Skeletons() => Prop.Several(2, 170, 150, easel =>
    {
        easel.Rod("M-70 -10 Q40 -30 150 0", Bone, 9);
        for (var rib = 0; rib < 5; rib++)
        {
            // Ribs stand 34 units apart and shrink towards the tail: the first rises 118 units,
            // the fifth 58.
            easel.Rod($"M{rib * 34 - 34} -8 q{40 - rib * 4} {rib * 9 - 70} -12 {rib * 15 - 118}", Bone, 8);
        }
        easel.Body("M-84 -54 Q-70 -100 -44 -108 Q-62 -84 -62 -46Z", Bone);
        easel.Body("M-158 0 Q-160 -26 -126 -36 Q-106 -70 -70 -56 Q-48 -30 -66 4 l-22 4 l-8 -10 l-10 10 l-10 -10 l-10 10Z", Bone);
        easel.Dot(-96, -32, 11, 9, Palette.Lacquer);
    });

    public static Prop[] Swords() => Prop.Several(3, 90, 290, easel =>
    {
        // Only the sword is inside At, so it leans about the point where it enters the ground. The
        // stones are painted afterwards, upright, and hide that point.
        easel.At(0, 0, 1, () =>
        {
            easel.Body("M-15 0 L-18 -186 H18 L15 0Z", new SKColor(0xFFB9C8CC),
                () => easel.Patch("M0 0 V-190 H20 V0Z", Slate.Faded(0.4f)));
            easel.Block(0, -196, 15, 58, Palette.CinnabarDeep);
            easel.Body("M-42 -202 Q0 -190 42 -202 Q36 -178 0 -174 Q-36 -178 -42 -202Z", Bronze);
            easel.Ball(0, -260, 12, 12, Bronze);
        }, easel.Any(-12, 12));
        easel.Body("M-46 10 l14 -24 l24 6 l20 -10 l22 8 l14 20Z", Stone.Darker(0.25f));
    });

    public static Prop Guardian(SKColor stone) => new(84, 240, easel =>
    {
        // This tuft lies behind the figure, so it comes before the body. Mane, face and features
        // follow from back to front, and the plinth comes last to cover the lower edge at -50.
        easel.Body(easel.Puff(48, -104, 22, 32, 6), stone.Darker(0.1f));
        easel.Body("M-48 -50 Q-56 -110 -28 -146 H28 Q56 -110 48 -50Z", stone);
        easel.BothSides(() => easel.Block(22, -48, 26, 62, stone.Lighter(0.1f), 11));
        easel.Body(easel.Puff(0, -168, 58, 54, 12), stone.Darker(0.15f));
        easel.Ball(0, -164, 36, 33, stone.Lighter(0.12f));
        easel.BothSides(() =>
        {
            easel.Dot(15, -172, 5, 5, Palette.Ink);
            easel.Line("M6 -180 l18 -6 M0 -158 q10 16 20 2", stone.Darker(0.65f));
        });
        easel.Dot(0, -161, 8, 5, stone.Darker(0.65f));
        easel.Ball(0, -116, 10, 10, Palette.Cinnabar);
        easel.Block(0, 6, 116, 46, stone.Darker(0.08f));
        easel.Block(0, -38, 130, 14, stone);
    });
}
