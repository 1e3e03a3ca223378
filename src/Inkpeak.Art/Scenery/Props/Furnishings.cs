/*
 * Builds free-standing props from vector shapes painted around the foot, where y is 0 and heights
 * are negative. A factory passes a half width, a height and a painter to Prop, and the sprite gets
 * 24 more units of room below the foot. Later shapes cover earlier ones, so the order of the calls
 * runs from back to front and matters. Props that burn or glow also set Light, the pool on the
 * ground, and Flicker, whose position has to agree with the lamp or flame in the painter.
 */
using static Inkpeak.Art.Fittings;

namespace Inkpeak.Art;

/// <summary>Lamps, vessels and other things that people keep about them.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Lantern and Flicker share x 46, so moving one means moving the other. With no flameSize,
    /// Flicker draws its halo and returns before the tongues. Without the explicit Shadow the prop
    /// would get 0.9 of its half width, 90, for a thin post.
    /// </summary>
    public static Prop LanternPost() => new(100, 300, easel =>
    {
        easel.Rod("M0 -216 L38 -256", Wood, 5);
        easel.Rod("M0 0 V-280 M-16 -258 H58", Wood, 10);
        easel.Block(0, 6, 36, 30, Stone);
        Lantern(easel, 46, -254, 0.95f);
    })
    { Shadow = 44, Light = Lamplight.Faded(0.3f), Flicker = new(46, -224, Lamplight) };

    public static Prop StoneLantern(SKColor stone, SKColor light) => new(72, 210, easel =>
    {
        easel.Block(0, 6, 70, 22, stone);
        easel.Block(0, -14, 28, 66, stone);
        easel.Block(0, -90, 52, 46, stone);
        easel.Block(0, -78, 72, 14, stone);
        easel.Block(0, -98, 26, 28, light.Lighter(0.3f));
        easel.Ball(0, -176, 10, 12, stone);
        easel.Body("M-56 -146 Q-22 -146 -8 -170 H8 Q22 -146 56 -146 Q44 -130 0 -132 Q-44 -130 -56 -146Z", stone.Darker(0.12f));
        // Painted last, so that the glow also falls on the stone around the window. The window
        // spans -98 to -126, and both this centre and the Flicker's -112 lie within it.
        easel.Glow(0, -110, 66, light.Faded(0.5f));
    })
    { Shadow = 52, Light = light.Faded(0.3f), Flicker = new(0, -112, light) };

    public static Prop Brazier(SKColor fire) => new(76, 220, easel =>
    {
        easel.Rod("M-32 4 L-12 -80 M32 4 L12 -80 M0 10 V-80", Palette.Lacquer, 6);
        // The flame comes before the bowl, whose rim at -108 then hides the flame's root at -100.
        // The live Flicker is rooted at -104, also below the rim.
        Flame(easel, 0, -100, 1, fire);
        easel.Body("M-46 -108 H46 Q40 -70 0 -70 Q-40 -70 -46 -108Z", Bronze.Darker(0.3f));
    })
    { Shadow = 46, Light = fire.Faded(0.36f), Flicker = new(0, -104, fire, flameSize: 1) };

    public static Prop Campfire() => new(90, 130, easel =>
    {
        for (var i = 0; i < 8; i++)
        {
            // Eight stones stand 45 degrees apart on an ellipse 58 wide and 20 deep, centred 12
            // above the foot: i = 0 gives (58, -12) and i = 2 gives (0, 8). Wood and flame follow,
            // so they cover the stones at the back.
            easel.Ball(MathF.Cos(i * MathF.Tau / 8) * 58, MathF.Sin(i * MathF.Tau / 8) * 20 - 12, 15, 11, Stone);
        }
        easel.Rod("M-34 -4 L30 -26 M34 -4 L-30 -26", Wood, 10);
        Flame(easel, 0, -12, 1, Fire);
    })
    { Light = Lamplight.Faded(0.45f), Flicker = new(0, -12, Fire, flameSize: 1) };

    public static Prop Well() => new(130, 280, easel =>
    {
        easel.BothSides(() => easel.Block(74, -10, 14, 190, Wood));
        easel.Body("M-68 -64 V-6 Q0 34 68 -6 V-64Z", Stone, () =>
            easel.Line("M-68 -34 Q0 4 68 -34 M-30 -44 v24 M24 -44 v26 M-4 -14 v28 M46 -22 v26 M-48 -22 v26", Stone.Darker(0.4f),
                2.5f));
        // The rim goes over the body, then the water over the rim. The water is 20 units narrower
        // on each side, which leaves a ring of stone showing.
        easel.Ball(0, -64, 68, 24, Stone.Lighter(0.25f));
        easel.Ball(0, -63, 48, 14, Palette.BlueDeep);
        easel.Rod("M-74 -156 H96 v20 h14", Wood, 7);
        easel.Line("M0 -156 V-118 M-8 -163 v14 M8 -163 v14", Straw, 5);
        easel.Body("M-17 -120 H17 L13 -92 H-13Z", Wood);
        Roof(easel, -192, 118, 56, Slate);
    });

    public static Prop Censer() => new(110, 290, easel =>
    {
        easel.Line("M-14 -170 q-22 -26 0 -48 t-4 -56 M14 -170 q24 -22 6 -44 t10 -44", SKColors.White.Faded(0.45f), 7);
        easel.Line("M-14 -120 v-50 M0 -120 v-58 M14 -120 v-50", Palette.Cinnabar);
        easel.BothSides(() =>
        {
            easel.Body("M30 -50 H56 Q52 -16 66 4 H42 Q44 -20 30 -50Z", Bronze);
            easel.Rod("M60 -106 Q90 -110 86 -152 H70", Bronze, 8);
        });
        easel.Body("M-62 -118 Q-86 -38 0 -34 Q86 -38 62 -118Z", Bronze, () =>
        {
            // Runs for x = -60, -35, -10, 15 and 40. Each hook is 17 wide on a pitch of 25, so 8
            // units of bronze stay free between neighbours.
            for (var x = -60; x < 60; x += 25) easel.Line($"M{x} -76 v-18 h17 v12 h-9", Palette.Gold, 2.5f);
        });
        easel.Block(0, -112, 144, 16, Bronze.Lighter(0.15f), 6);
    })
    { Shadow = 84 };

    public static Prop Banner(SKColor cloth) => new(90, 350, easel =>
    {
        easel.Rod("M0 0 V-318 M-8 -300 H76", Wood, 6);
        easel.Body("M0 -342 L8 -318 H-8Z", Palette.Gold);
        easel.Body("M12 -296 H72 Q62 -220 78 -136 L46 -156 L18 -130 Q6 -220 12 -296Z", cloth);
        easel.Ring(42, -244, 16, 16, Palette.GoldBright, 3.5f);
        easel.Line("M42 -260 q12 8 0 16 t0 16 M24 -200 h38 M24 -188 h14 m10 0 h14", Palette.GoldBright);
        easel.Block(0, 6, 34, 22, Stone);
    })
    { Shadow = 40 };

    /// <summary>
    /// The painter is shared by two variants: the first at full size, the second at 0.85 and
    /// mirrored, because Several flips the odd ones.
    /// </summary>
    public static Prop[] Goods() => Prop.Several(2, 104, 140, easel =>
    {
        // The second crate's foot at -72 sits 2 units below the top of the first, at -74, so no
        // gap shows between them.
        foreach (var (x, y, side) in new[] { (-46, 0, 74), (-38, -72, 52) })
        {
            easel.Block(x, y, side, side, Wood.Lighter(0.2f));
            // A frame 8 units inside the crate, then its diagonal. For side 74 at x -46 it starts
            // at (-75, -8) and runs 58 each way. After Z the pen is back at that start, so the
            // last l goes from the lower left corner to the upper right.
            easel.Line($"M{x - side / 2 + 8} {y - 8} h{side - 16} v{16 - side} h{16 - side}Z l{side - 16} {16 - side}",
                Wood.Darker(0.3f));
        }
        Jar(easel, 26, 0, 1);
        Jar(easel, 68, 14, 0.7f);
    });

    public static Prop Fence() => new(68, 96, easel =>
    {
        easel.Rod("M-60 -24 H60 M-60 -56 H60", Straw.Darker(0.25f), 5);
        // Four stakes, at x = -45, -15, 15 and 45, each with its own top between 70 and 86 units
        // up, so that all of them clear the upper rail at -56.
        for (var x = -45; x < 60; x += 30) easel.Rod($"M{x} 2 V{easel.Any(-86, -70)}", Straw, 7);
    });

    public static Prop NoticeBoard() => new(140, 290, easel =>
    {
        easel.BothSides(() => easel.Block(90, 2, 16, 210, RedWood));
        easel.Block(0, -62, 176, 130, Wood);
        foreach (var (x, paper) in new[] { (-52, Palette.Paper), (0, Palette.Cinnabar), (52, Palette.GoldBright) })
        {
            // Each notice is drawn from its top edge, which is the origin here, and the last
            // argument tilts it by up to 5 either way. It hangs from -168 to -80, inside a board
            // that spans -62 to -192.
            easel.At(x, -168, 1, () =>
            {
                easel.Patch(Shapes.Box(-22, 0, 44, 88), paper);
                easel.Line("M-12 12 v40 M0 12 v62 M12 12 v50", Palette.Ink.Faded(0.6f));
            }, easel.Any(-5, 5));
        }
        Roof(easel, -196, 130, 56, Slate, 0.7f);
    });

    public static Prop Forge() => new(150, 270, easel =>
    {
        easel.Body("M-130 2 Q-134 -120 -84 -150 L-78 -250 H-30 L-24 -150 Q26 -120 22 2Z", new SKColor(0xFF9C7460), () =>
            easel.Line("M-130 -30 H22 M-130 -110 H22 M-90 -150 h70 M-90 -184 h70 M-90 -218 h70", Wood.Darker(0.4f), 2.5f));
        easel.Body("M-92 -18 V-60 Q-54 -112 -16 -60 V-18Z", Palette.Ink);
        // x -54 is the middle of the dark opening, which runs from -92 to -16. The Flicker uses
        // the same x and has to follow if the opening moves.
        Flame(easel, -54, -20, 0.7f, Fire);
        easel.Block(82, 12, 58, 44, Wood, 8);
        easel.Body("M54 -32 L66 -52 Q36 -54 26 -78 H134 V-60 L100 -52 L110 -32Z", Slate);
    })
    { Light = new(0x50FF9A3C), Flicker = new(-54, -16, Fire, flameSize: 0.55f) };

    public static Prop OreCart() => new(110, 160, easel =>
    {
        // The middle heap comes last and so lies over the other two. Only -46 is below -9 and gets
        // Stone; 40 and -4 get gold. The tub is painted afterwards, and its edge at -100 hides the
        // heaps' bases at -90.
        foreach (var x in new[] { -46, 40, -4 })
        {
            easel.Body($"M{x - 30} -90 l6 -32 l26 -16 l26 18 l4 30Z", x < -9 ? Stone : Palette.Gold);
        }
        easel.Body("M-88 -100 H88 L72 -22 H-72Z", Wood,
            () => easel.Line("M-88 -74 H88 M-88 -48 H88 M-54 -100 v80 M54 -100 v80", Wood.Darker(0.4f)));
        easel.BothSides(() =>
        {
            easel.Ball(44, -16, 23, 23, Palette.Lacquer);
            easel.Dot(44, -16, 6, 6, Stone);
        });
    });
}
