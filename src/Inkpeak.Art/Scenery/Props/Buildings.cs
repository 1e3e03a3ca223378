/*
 * Draws each building as a Prop whose callback paints it on an easel, from parts in Fittings and
 * plain blocks. Paint order is depth order: what comes later covers what came before, so walls are
 * laid first and roofs, plinths and signs hide their raw edges. The ground is near y = 0 and up is
 * negative; a Block is placed by its middle and its lower edge. BothSides takes the right half of
 * a symmetrical front, so moving a part there moves its twin too.
 */
using static Inkpeak.Art.Fittings;

namespace Inkpeak.Art;

/// <summary>Houses, halls and gates, seen from the front.</summary>
internal static class Buildings
{
    /// <summary>A whitewashed house; with a sign it is a shop.</summary>
    public static Prop House(SKColor tiles, string sign = "") => new(290, 410, easel =>
    {
        // The wall spans -230 to -20. The roof, with eaves at -212, later covers its top, and the
        // plinth, 22 high, covers its foot.
        easel.Block(0, -20, 420, 210, Palette.Paper);
        easel.Block(0, -20, 420, 44, Stone.Darker(0.1f));
        easel.BothSides(() =>
        {
            Window(easel, 134, -88, 90, 75, Wood);
            easel.Block(206, -20, 18, 210, Wood);
            easel.Block(62, -20, 16, 210, Wood);
            // One leaf of the double door: 54 wide and centred on 27, it ends at x = 0, where its
            // mirror image meets it.
            easel.Block(27, -20, 54, 140, sign == "" ? Wood : RedWood);
            easel.Ring(12, -86, 6, 6, Palette.Gold, 3);
            easel.Patch(Shapes.Box(56, -150, 12, 84), Palette.Cinnabar);
        });
        // Shade under the eaves. It has to come after the wall and before the roof, which hides
        // its upper 10 units in the middle of the front.
        easel.Patch(Shapes.Box(-212, -222, 424, 36), Palette.Ink.Faded(0.25f));
        Plinth(easel, 460, 22, Stone);
        Roof(easel, -212, 278, 160, tiles, 0.7f);
        easel.BothSides(() => Lantern(easel, 236, -212, 0.9f));
        if (sign != "") Plaque(easel, sign, -166, 40);
        Jar(easel, -176, 14, 0.7f);
    })
    { Light = Lamplight.Faded(0.2f) };

    public static Prop Hall(SKColor tiles, string name) => new(400, 590, easel =>
    {
        // The upper storey comes first because its foot, at -330, must vanish behind the lower
        // roof, which rises from -250 to -350.
        easel.Block(0, -330, 380, 110, RedWood.Darker(0.15f));
        Roof(easel, -420, 300, 130, tiles);
        easel.Block(0, -40, 580, 230, RedWood.Darker(0.3f));
        easel.Block(0, -40, 120, 170, Palette.LacquerDeep);
        easel.Glow(0, -100, 60, Lamplight.Faded(0.7f));
        easel.BothSides(() =>
        {
            Window(easel, 128, -84, 75, 120, RedWood.Darker(0.3f));
            Window(easel, 234, -84, 75, 120, RedWood.Darker(0.3f));
            // Gives columns at 74, 181 and 288, which frame the windows centred on 128 and 234.
            // The three spacings have to change together.
            for (var x = 74; x < 300; x += 107) easel.Block(x, -40, 24, 220, RedWood);
        });
        easel.Block(0, -220, 610, 34, Palette.JadeDeep);
        for (var x = -280; x <= 280; x += 40) easel.Line($"M{x - 8} -232 h16", Palette.Gold, 5);
        Plinth(easel, 680, 42, Stone.Lighter(0.2f));
        Roof(easel, -250, 388, 100, tiles, 0.56f);
        easel.BothSides(() => Lantern(easel, 330, -250));
        // Fills the gap between the roofs: at size 44 it reaches from -356 up to -416, just under
        // the upper eaves at -420 and clear of the lower roof's top at -350.
        Plaque(easel, name, -356, 44);
    })
    { Light = Lamplight.Faded(0.25f) };

    public static Prop Pagoda(SKColor tiles) => new(220, 760, easel =>
    {
        // Goes from the top down so that each roof covers the foot of the storey above it.
        for (var floor = 4; floor >= 0; floor--)
        {
            // Storeys shrink by 0.11 and their bases stand at -30, -172, -298, -408 and -502. The
            // rise has to stay below the scaled roof top: the ground floor's roof ends at -188, 16
            // above the next base.
            easel.At(0, -30 - floor * (150 - floor * 8), 1 - floor * 0.11f, () =>
            {
                easel.Block(0, 0, 230, 130, Palette.PaperDeep);
                easel.BothSides(() => easel.Block(104, 0, 20, 130, RedWood));
                easel.Body("M-28 0 V-56 Q0 -92 28 -56 V0Z", Lamplight);
                Roof(easel, -100, 204, 58, tiles, 0.5f);
                easel.BothSides(() => easel.Ball(196, -108, 7, 10, Palette.Gold));
            });
        }
        // Starts where the top storey ends: -502 less 158 at scale 0.56 is about -590, and the
        // ridge's raised tips go slightly higher.
        easel.Rod("M0 -596 V-700", Palette.Gold, 5);
        for (var disc = 0; disc < 4; disc++) easel.Ball(0, -610 - disc * 20, 24 - disc * 5, 8, Palette.Gold);
        Plinth(easel, 320, 32, Stone);
    });

    public static Prop Pavilion(SKColor tiles) => new(220, 420, easel =>
    {
        easel.Body("M-170 -24 L-130 -70 H130 L170 -24Z", Stone.Lighter(0.25f));
        // The far columns are darker, and stand higher on the floor at -58. The near ones, at -24,
        // follow after the table so that they pass in front of it.
        easel.BothSides(() => easel.Block(84, -58, 17, 180, RedWood.Darker(0.25f)));
        easel.Block(0, -40, 26, 44, Stone);
        easel.Ball(0, -86, 46, 13, Stone.Lighter(0.2f));
        easel.BothSides(() =>
        {
            easel.Rod("M70 -72 H130 M72 -72 V-28 M100 -72 V-28", RedWood, 5);
            easel.Block(132, -24, 21, 210, RedWood);
        });
        easel.Block(0, -200, 290, 26, Palette.JadeDeep);
        Plinth(easel, 340, 24, Stone);
        // A ridge share of 0.08 draws the roof almost to a point, 17 units either side of the
        // middle, which the golden ball then crowns.
        Roof(easel, -220, 208, 140, tiles, 0.08f);
        easel.Ball(0, -384, 14, 18, Palette.Gold);
    });

    /// <summary>An archway, wide enough for a road to pass through.</summary>
    public static Prop Gate(SKColor posts, SKColor tiles, string name) => new(340, 500, easel =>
    {
        easel.BothSides(() =>
        {
            easel.Block(220, -232, 130, 24, Palette.JadeDeep);
            easel.Block(272, 0, 24, 270, posts);
            easel.Block(272, 6, 44, 48, Stone);
            easel.At(226, 0, 1, () => Roof(easel, -266, 104, 54, tiles));
            // The main posts follow the side roof to cover its inner end. Their inner faces, at
            // 144 on either side, leave 288 units for the road, or 264 between the stone feet.
            easel.Block(160, 0, 32, 380, posts);
            easel.Block(160, 8, 56, 64, Stone);
            easel.Body("M144 -290 H84 Q110 -280 116 -264 Q140 -262 144 -236Z", Palette.Gold);
        });
        easel.Block(0, -290, 370, 26, Palette.JadeDeep);
        easel.Block(0, -360, 370, 24, posts);
        Roof(easel, -382, 250, 84, tiles, 0.68f);
        // The board widens by 44 for each character: five make 246, while six make 290 and would
        // overlap the posts.
        Plaque(easel, name, -306, 44);
        foreach (var x in new[] { -216, 216 }) Lantern(easel, x, -232, 0.85f);
    })
    { Shadow = 0 };

    public static Prop Hut(SKColor thatch) => new(220, 330, easel =>
    {
        easel.Body(Shapes.Box(-150, -170, 300, 174, 4), new SKColor(0xFFC7A878), () =>
        {
            for (var x = -150; x < 150; x += 20) easel.Line($"M{x} 4 V-170", Wood.Faded(0.4f), 2.5f);
        });
        easel.Block(-54, 4, 76, 122, Wood.Darker(0.45f));
        Window(easel, 70, -54, 75, 60, Wood);
        // The relative steps form the ragged lower edge. They end at x = -166, and Z closes the
        // last 40 units to the left corner, so the steps must keep that sum if they are altered.
        easel.Body("M-206 -140 Q-150 -220 -112 -300 H112 Q150 -220 206 -140 l-40 12 l-30 -8 l-44 12 l-46 -8" +
            "l-48 10 l-50 -10 l-44 8 l-40 -12 l-30 8Z",
            thatch, () =>
            {
                for (var i = 0; i < 70; i++)
                {
                    // The lean grows with the distance from the middle, so straws fan outwards: at
                    // x = 190 one moves 13.3 sideways over its 28 down.
                    var x = easel.Any(-190, 190);
                    easel.Line($"M{x} {easel.Any(-300, -150)} l{x * 0.07f} 28",
                        i % 2 == 0 ? thatch.Darker(0.22f) : thatch.Lighter(0.25f), 2.5f);
                }
            });
        easel.Rod("M-122 -302 H122", Wood, 12);
        Jar(easel, 160, 12, 0.7f);
    });

    public static Prop Tent(SKColor cloth) => new(200, 300, easel =>
    {
        // The ropes come before the cloth, which hides their upper ends.
        easel.Line("M-186 8 L-120 -110 M186 8 L120 -110", Wood);
        easel.Rod("M0 -200 V-286", Wood, 5);
        easel.Body("M3 -286 Q36 -290 66 -270 Q34 -268 3 -252Z", Palette.Cinnabar);
        easel.Body("M-150 0 L-134 -112 Q-44 -150 0 -222 Q44 -150 134 -112 L150 0 Q0 28 -150 0Z", cloth, () =>
        {
            easel.Line("M-140 -108 Q0 -78 140 -108", Palette.CinnabarDeep, 18);
            easel.Line("M0 -222 Q-30 -140 -76 -100 L-86 10 M0 -222 Q30 -140 76 -100 L86 10", cloth.Darker(0.3f));
        });
        // Its base lies at y = 13 to meet the sagging hem, which at x = 44 hangs at about 12.8.
        easel.Body("M-44 13 Q-12 -30 0 -88 Q12 -30 44 13Z", Palette.Lacquer);
    });

    public static Prop Stall(SKColor awning, SKColor wares) => new(160, 280, easel =>
    {
        easel.BothSides(() => easel.Block(116, 0, 12, 210, Wood));
        easel.Block(0, 2, 236, 66, Wood);
        easel.Line("M-112 -22 H112 M-112 -42 H112", Wood.Darker(0.3f), 2.5f);
        easel.Block(0, -62, 260, 14, Wood.Lighter(0.25f));
        for (var basket = -1; basket <= 1; basket++)
        {
            var colour = basket == 0 ? Palette.Paper : basket < 0 ? wares : new SKColor(0xFF8DBB5A);
            // The rear piece comes first, so the front two overlap it; the basket then covers the
            // bottoms of those.
            foreach (var (x, y) in new[] { (0, -112), (-15, -98), (15, -98) }) easel.Ball(basket * 76 + x, y, 13, 12, colour);
            easel.Body($"M{basket * 76 - 34} -94 h68 l-8 20 h-52Z", Straw);
        }
        // Seven scallops of 41.7 make 291.9, which closes the awning's lower edge from 146 to
        // -146. A new width needs a new count or step.
        var scallops = string.Concat(Enumerable.Repeat(" q-20.85 30 -41.7 0", 7));
        easel.Body($"M-146 -186 L-112 -262 H112 L146 -186{scallops}Z", awning, () =>
        {
            // Takes every other scallop: the stripes end at -83.4, 0 and 83.4, which are scallop
            // centres.
            for (var stripe = -2; stripe <= 2; stripe += 2)
            {
                easel.Patch($"M{stripe * 32 - 16} -262 h32 L{stripe * 41.7f + 21} -186 v30 h-42 v-30Z", Palette.Paper);
            }
        });
    });
}
