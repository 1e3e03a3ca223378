/*
 * Paints a valley with five buildings framed by rock, and a small square picture of each building.
 * Both draw on Estate, which holds the buildings with their places in the valley: Sprite paints
 * them there, while Portrait ignores the place and fits the building to its tile. Sprite works
 * from back to front, from sky and peaks through ground, trees and buildings to PaintMouth, whose
 * rock must come last to cover the edges of the view.
 */
namespace Inkpeak.Art;

/// <summary>The cave dwelling's valley, seen through the mouth of its cave, and its five buildings one by one.</summary>
public static class CavePicture
{
    private const float PortraitSide = 160;

    private static readonly SKColor Sky = new(0xFF9CCBC4);
    private static readonly SKColor Meadow = new(0xFF9DBB83);
    private static readonly SKColor Rock = new(0xFF34474A);

    /// <summary>
    /// The order here is the order of Portraits, so moving an entry changes which index shows which
    /// building. Static initialisers run from top to bottom and Portraits reads this array at once,
    /// so it has to stay above it.
    /// </summary>
    private static readonly (Prop Prop, float X, float Y, float Size)[] Estate =
    [
        (Buildings.Hut(new(0xFFD0B064)), 180, 322, 0.32f),
        (Buildings.Hall(Palette.BlueDeep, "藏书阁"), 440, 276, 0.29f),
        (Buildings.House(Palette.Lacquer, "工"), 610, 336, 0.27f),
        (Buildings.Pavilion(Palette.Cinnabar), 760, 300, 0.27f),
        (Buildings.Pagoda(Palette.JadeDeep), 280, 256, 0.25f),
    ];

    /// <summary>The herb garden, the library, the workshop, the pavilion of fortune and the cultivation tower.</summary>
    public static IReadOnlyList<Sprite> Portraits { get; } = [.. Estate.Select(building => Portrait(building.Prop))];

    public static Sprite Sprite { get; } = new("cave", 920, 380, canvas =>
    {
        var easel = new Easel(canvas, seed: 8);
        canvas.Fill(Shapes.Box(0, 0, 920, 380), Sky, Palette.Paper);
        canvas.Glow(480, 90, 240, Palette.Paper);
        new InkPeak(170, 60, 190, 260).Paint(canvas, new(0xFF5E8F88), Palette.Paper, 0.5f);
        new InkPeak(660, 40, 200, 290).Paint(canvas, new(0xFF4B7F78), Palette.Paper, 0.6f);
        easel.Wash("M654 110 H668 Q676 190 684 256 H640 Q650 190 654 110Z", SKColors.White.Faded(0.4f), SKColors.White);
        easel.Wash("M0 260 Q240 226 460 246 T920 244 V380 H0Z", Meadow.Lighter(0.35f), Meadow.Darker(0.15f));
        easel.Wash("M420 276 H460 Q440 320 520 380 H360 Q420 320 420 276Z", Palette.PaperDeep, Palette.PaperDeep.Darker(0.1f));
        var blossoms = Trees.Broadleaves(new(0xFFF0A9B4));
        easel.Stand(blossoms[0], 580, 266, 0.26f);
        easel.Stand(blossoms[1], 130, 272, 0.28f);
        // A smaller Y is farther off, so sorting by it lets nearer buildings overlap farther ones:
        // the pagoda at 256 goes first and the house at 336 last.
        foreach (var (prop, x, y, size) in Estate.OrderBy(building => building.Y)) easel.Stand(prop, x, y, size);
        var herbs = Trees.Bushes(Palette.Jade, Palette.Cinnabar);
        // The four plants stand at x 270, 296, 322 and 348 in a zigzag of 330 and 344; the
        // remainder by 3 brings the fourth back to the first bush.
        for (var herb = 0; herb < 4; herb++) easel.Stand(herbs[herb % 3], 270 + herb * 26, 330 + herb % 2 * 14, 0.24f);
        PaintMouth(easel);
    });

    private static void PaintMouth(Easel easel)
    {
        // One outline makes both rock and opening: it runs round the picture ten units outside the
        // canvas, then turns in along the jagged mouth, which is open at the bottom from x 140 to
        // 800.
        easel.Body(
            "M-10 -10 H930 V390 H800 L852 330 L866 230 L842 140 L812 108 L800 150 L778 74 L720 46 L704 84 L684 36 "
            + "L560 20 L546 50 L528 18 L380 22 L366 44 L350 24 L230 42 L214 92 L192 54 L136 84 L120 140 L102 112 "
            + "L60 190 L52 290 L76 346 L140 390 H-10Z",
            Rock,
            () => easel.Line(
                "M20 60 L70 90 L36 180 M110 20 L150 46 M900 70 L860 90 L896 220 L880 320 M760 14 L810 56",
                Rock.Lighter(0.2f), 4));
        foreach (var (x, length) in new[] { (84, 11), (160, 6), (270, 4), (744, 6), (832, 10) })
        {
            // Leaves hang 17 units apart, so a vine of 11 ends at y 184; the turns 140 and 220
            // mirror each other and put them on alternate sides.
            for (var leaf = 0; leaf < length; leaf++)
            {
                easel.Leaf(x, 14 + leaf * 17, leaf % 2 == 0 ? 140 : 220, 28, 11, Palette.Jade.Darker(easel.Any(0, 0.35f)));
            }
        }
    }

    private static Sprite Portrait(Prop building) => new("cave-building", PortraitSide, PortraitSide, canvas =>
    {
        var easel = new Easel(canvas);
        var size = building.Sprite.Size;
        easel.Body(Shapes.Box(2, 2, PortraitSide - 4, PortraitSide - 4, 16), Sky.Lighter(0.4f), () =>
        {
            easel.Dot(PortraitSide / 2, PortraitSide, PortraitSide, 46, Meadow);
            // The smaller ratio wins, so the building keeps its shape and fits both ways. One of
            // 400 by 500 gets min(0.4, 0.284) and becomes about 114 by 142.
            easel.Stand(building, PortraitSide / 2, PortraitSide - 16, MathF.Min(160 / size.Width, 142 / size.Height));
        });
    });
}
