/*
 * Paints a mine entrance with its cart, and a list of crystal pictures by grade. Sprite lays down
 * sky and far peaks, then PaintCliff, then the earth that hides the cliff's foot. PaintAdit and
 * PaintCart follow, each drawn round its own origin, which Sprite places with At; the two origins
 * belong together, since the cart has to stand on the rails that the adit lays. Trees and boulders
 * close the foreground.
 */
namespace Inkpeak.Art;

/// <summary>A timbered adit in a mountainside, with a laden cart before it.</summary>
public static class MinePicture
{
    private static readonly SKColor Sky = new(0xFFA9C7C2);
    private static readonly SKColor Cliff = new(0xFF7D8782);
    private static readonly SKColor Earth = new(0xFFC2A97C);
    private static readonly SKColor Timber = new(0xFF8A5A36);
    private static readonly SKColor Lamplight = new(0xFFFFC860);

    /// <summary>The vein being worked, from one star to four.</summary>
    public static IReadOnlyList<Sprite> Veins { get; } =
        [.. Enumerable.Range(1, 4).Select(stars => Rocks.Crystals(Palette.Grades[stars], 0.7f + 0.1f * stars)[0].Sprite)];

    public static Sprite Sprite { get; } = new("mine", 920, 660, canvas =>
    {
        var easel = new Easel(canvas, seed: 3);
        canvas.Fill(Shapes.Box(0, 0, 920, 660), Sky, Palette.Paper);
        easel.Dot(790, 110, 52, 52, Palette.Cinnabar.Faded(0.85f));
        new InkPeak(860, 150, 220, 400).Paint(canvas, new(0xFF5C837F), Palette.Paper, 0.6f);
        new InkPeak(60, 90, 240, 440).Paint(canvas, new(0xFF6A8E8A), Palette.Paper, 0.6f);
        PaintCliff(easel);
        easel.Wash("M0 520 Q300 490 560 506 T920 490 V660 H0Z", Earth, Earth.Darker(0.3f));
        easel.At(370, 514, 1, () => PaintAdit(easel));
        // At y 622 the rails of the adit are near x 277 and 427, with their middle at about 352,
        // so the cart stands between them. Moving the adit means moving this too.
        easel.At(350, 622, 1, () => PaintCart(easel));
        var pines = Trees.Pines(Palette.JadeDeep, Palette.Jade);
        // At x 610 the cliff's edge lies near y 235, so a floor of 250 roots this pine in the
        // rock.
        easel.Stand(pines[0], 610, 250, 0.46f);
        easel.Stand(pines[1], 60, 560, 0.8f);
        var boulders = Rocks.Boulders(Cliff, Palette.Jade);
        easel.Stand(boulders[0], 870, 640, 0.9f);
        easel.Stand(boulders[1], 90, 660, 0.8f);
    });

    private static void PaintCliff(Easel easel) => easel.Body(
        "M-10 540 V330 L80 290 L130 190 L230 150 L300 62 L400 40 L480 110 L530 210 L660 250 L720 370 L820 420 L870 540Z",
        Cliff,
        () =>
        {
            // The shadow reaches well beyond the ridge into the sky, and the flecks below are also
            // strewn over a box larger than the cliff; both count on Body to keep its details
            // within the outline.
            easel.Patch("M400 40 L420 170 L520 290 L580 540 H900 V0Z", Cliff.Darker(0.3f).Faded(0.7f));
            easel.Patch("M300 62 L400 40 L340 130 L230 200 L130 190 L230 150Z", Cliff.Lighter(0.3f));
            easel.Line("M130 190 L160 300 L120 400 M340 130 L310 190 M660 250 L630 350 L680 470 M720 370 L750 470",
                Cliff.Darker(0.5f), 3);
            for (var fleck = 0; fleck < 46; fleck++)
            {
                easel.Leaf(easel.Any(60, 800), easel.Any(120, 500), easel.Any(40, 80), easel.Any(10, 26), 6, Palette.GoldBright);
            }
        });

    private static void PaintAdit(Easel easel)
    {
        easel.Wash("M-130 0 V-230 H130 V0Z", Palette.Ink, Palette.Ink.Mix(Timber, 0.35f));
        easel.Glow(0, -70, 110, Lamplight.Faded(0.55f));
        easel.Line("M-80 -20 V-170 H80 V-20 M-44 -40 V-122 H44 V-40", Timber.Darker(0.45f), 11);
        for (var sleeper = 0; sleeper < 7; sleeper++)
        {
            // Sleepers grow and spread towards the viewer. The first is at y -10 and 90 wide, the
            // seventh at 6 * 6 * 3 + 6 * 9 - 10 = 152 and 246 wide, and the gaps widen from 12 to
            // 42. The drift of -4 a step follows the middle of the rails.
            easel.Block(-sleeper * 4, sleeper * sleeper * 3 + sleeper * 9 - 10, 90 + sleeper * 26, 7 + sleeper, Timber);
        }

        easel.Rod("M-24 -28 L-120 160 M24 -28 L70 160", Cliff.Lighter(0.3f), 5);
        easel.BothSides(() =>
        {
            easel.Block(130, 4, 32, 240, Timber);
            easel.Rod("M120 -170 L76 -218", Timber, 12);
            easel.Line("M176 -230 V-190", Palette.Ink);
            easel.Glow(176, -166, 74, Lamplight.Faded(0.7f));
            easel.Ball(176, -166, 21, 27, Palette.Cinnabar.Lighter(0.15f));
        });
        easel.Block(0, -216, 390, 34, Timber);
        easel.Block(0, -222, 170, 62, Palette.Lacquer);
        // The sign stands outside the BothSides call, so it is written once and not mirrored.
        easel.Write("金砂洞", 0, -238, 44, Palette.GoldBright);
    }

    private static void PaintCart(Easel easel)
    {
        foreach (var (x, y) in new[] { (0, -126), (-40, -110), (42, -112), (-12, -102), (20, -100) })
        {
            // The lumps share one outline; the last argument, from -80 to 84 with x, keeps them
            // from looking alike. They are painted before the cart, whose front hides their lower
            // parts.
            easel.At(x, y, 1, () => easel.Body("M-24 10 L-20 -14 L2 -24 L24 -8 L20 16Z", Palette.Gold.Lighter(0.15f)), x * 2);
        }

        easel.BothSides(() => easel.Block(56, 16, 20, 52, Palette.Lacquer, 8));
        easel.Body("M-84 -96 H84 L68 -10 H-68Z", Timber, () => easel.Line("M-90 -66 H90 M-90 -38 H90", Timber.Darker(0.5f)));
        easel.Block(0, -88, 182, 14, Palette.Lacquer);
    }
}
