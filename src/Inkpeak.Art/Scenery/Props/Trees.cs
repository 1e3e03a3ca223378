/*
 * Draws the trees, bushes, reeds and toadstools that regions plant, each as a small set of
 * variants in the caller's colours. A public method hands Prop.Several a drawing that runs on an
 * Easel, and rolls from easel.Any make the variants differ. The foot stands near y = 0 and heights
 * are negative, since y grows downwards. Later strokes cover earlier ones, so the order of calls
 * decides what is in front. Regions index and slice the returned arrays, so lowering the first
 * number given to Several can break them.
 */
namespace Inkpeak.Art;

/// <summary>Trees and what grows beneath them.</summary>
internal static class Trees
{
    private static readonly SKColor Bark = new(0xFF74513A);

    /// <summary>
    /// Place and scale of each pad, lowest first, so that a higher pad overlaps those below. The
    /// first three sit on the bough ends in Pines, as (-92, -200) does on the bough ending at (-96,
    /// -196); move both together.
    /// </summary>
    private static readonly (int X, int Y, float Size)[] PinePads =
        [(-92, -200, 0.9f), (94, -246, 0.92f), (-58, -300, 0.86f), (42, -332, 0.72f), (-4, -378, 0.8f)];

    /// <summary>A crooked pine; <paramref name="crest"/> lies on each pad of needles, as light or as snow.</summary>
    public static Prop[] Pines(SKColor needles, SKColor crest) => Prop.Several(4, 190, 450, easel =>
    {
        // One roll shifts both edges of the trunk, so it leans but keeps its girth: at height -150
        // a bend of 30 gives control points at 10 and 52, and any other bend also leaves them 42
        // apart. The boughs follow with half the bend, and the trunk, drawn after them, hides
        // their roots.
        var bend = easel.Any(14, 44);
        easel.Rod($"M{bend / 2} -150 Q-40 -160 -96 -196 M{bend / 2} -200 Q70 -206 100 -246 M0 -270 L-60 -300", Bark, 9);
        Trunk(easel, $"M-36 6 Q-14 -12 -14 -60 C{bend - 20} -150 {bend - 10} -200 -6 -350 H8" +
            $"C{bend + 16} -220 {bend + 22} -150 18 -60" +
            "Q18 -14 40 6 Q16 4 4 12 Q-12 2 -36 6Z", Bark);
        foreach (var (x, y, size) in PinePads)
        {
            easel.At(x + easel.Any(-8, 8), y + easel.Any(-8, 8), size, () => NeedlePad(easel, needles, crest));
        }
    });

    /// <summary>A round crown of leaves or blossom.</summary>
    public static Prop[] Broadleaves(SKColor leaves) => Prop.Several(3, 185, 410, easel =>
    {
        Trunk(easel, "M-34 6 Q-12 -16 -16 -90 Q-30 -140 -84 -190 L-66 -200 Q-20 -166 -4 -136 L4 -240 H22" +
            "L18 -140 Q44 -170 80 -192" +
            "L90 -178 Q30 -130 18 -84 Q14 -16 38 6 Q0 14 -34 6Z", Bark.Darker(0.1f));
        // The low middle crown comes last, in front of the others. The jitter is small enough to
        // keep the side crowns about the bough ends.
        foreach (var (x, y, size) in new[] { (0, -316, 1.08f), (-92, -250, 0.9f), (92, -246, 0.9f), (-6, -226, 0.86f) })
        {
            easel.At(x + easel.Any(-6, 6), y + easel.Any(-10, 10), size, () => Crown(easel, leaves));
        }
    });

    /// <summary>
    /// Built from back to front: dark fronds, trunk, crown, light fronds. The unequal counts keep
    /// the two curtains from lining up, with steps of about 21 and 27 units.
    /// </summary>
    public static Prop[] Willows(SKColor leaves) => Prop.Several(2, 180, 420, easel =>
    {
        Fronds(easel, leaves.Darker(0.3f), 15);
        Trunk(easel, "M-36 6 Q-6 -30 -22 -110 Q-30 -190 -8 -300 H14 Q2 -190 16 -116 Q26 -30 38 6 Q0 14 -36 6Z",
            Bark.Darker(0.2f));
        easel.Body(easel.Puff(0, -328, 118, 62, 11), leaves);
        Fronds(easel, leaves, 12);
    });

    public static Prop[] Bamboo(SKColor green) => Prop.Several(4, 160, 520, easel =>
    {
        for (var stalk = 0; stalk < 5; stalk++)
        {
            // Stalks 0 to 4 land at -44, 22, -22, 44 and 0, so neighbours in drawing order stand
            // apart. Each is lower on the picture and lighter than the last, which puts the
            // brightest in front.
            var (x, tone) = ((stalk * 3 % 5 - 2) * 22, green.Darker(0.36f - stalk * 0.09f));
            easel.At(x, stalk * 4 - 12, easel.Any(0.76f, 1), () => Stalk(easel, tone), x * 0.13f + easel.Any(-2, 2));
        }
        easel.Body("M46 14 Q48 -16 60 -38 Q72 -14 72 14Z", new SKColor(0xFFB89A5C));
    });

    public static Prop[] Snags(SKColor wood) => Prop.Several(3, 150, 370, easel =>
    {
        // Rolled once and used twice, for the tips of the two arms in the outline and for the
        // twigs on them; separate rolls would part twig from arm.
        var (left, right) = (easel.Any(-250, -200), easel.Any(-290, -230));
        easel.Rod($"M-60 -176 l-14 -70 l14 -30 M58 -214 l52 6 l22 -24 M6 -270 l-36 -44 M-112 {left} l-20 -24 M84 {right} l-8 -44",
            wood, 5);
        Trunk(easel, $"M-44 6 Q-14 -20 -20 -80 Q-6 -110 -24 -140 L-70 -170 L-116 {left} L-62 -184 L-8 -160" +
            "Q-12 -250 24 -350 Q10 -250 16 -190" +
            $"L52 -216 L86 {right} L66 -206 L22 -160 Q30 -100 16 -70 Q20 -16 50 6 L14 2 L0 14 L-12 2Z", wood);
        easel.Dot(0, -96, 7, 13, wood.Darker(0.7f));
    });

    public static Prop[] Bushes(SKColor leaves, SKColor bloom) => Prop.Several(3, 88, 104, easel =>
    {
        easel.At(-22, -44, 0.62f, () => Crown(easel, leaves.Darker(0.1f)));
        easel.At(28, -26, 0.54f, () => Crown(easel, leaves));
        for (var i = 0; i < 7; i++) easel.Patch(easel.Puff(easel.Any(-52, 54), easel.Any(-62, -16), 7, 6, 5), bloom);
    });

    public static Prop[] Reeds(SKColor stem, SKColor plume, float size = 1) => Prop.Several(3, 100 * size, 200 * size, easel =>
    {
        // Scales the strokes to match the extents given to Several, so the numbers below hold for
        // size 1.
        easel.Canvas.Scale(size);
        for (var reed = 0; reed < 9; reed++)
        {
            var (x, top) = (reed * 8 - 34, easel.Any(-145, -85));
            easel.Leaf(x, 4, x * 1.1f, easel.Any(60, 104), 10, stem.Darker(easel.Any(0, 0.35f)));
            easel.Line($"M{x} 2 Q{x} {top / 2} {x * 1.5f + 8} {top}", stem.Darker(0.3f));
            // The plume starts one unit left of the stem's tip and six below it, so the two
            // overlap without a gap.
            easel.Leaf(x * 1.5f + 7, top + 6, 24 + x * 0.4f, 52, 15, plume.Darker(easel.Any(0, 0.16f)));
        }
    });

    public static Prop[] Toadstools(SKColor cap) => Prop.Several(2, 84, 140, easel =>
    {
        easel.Glow(0, -60, 80, cap.Faded(0.3f));
        foreach (var (x, y, size) in new[] { (-6, -4, 1f), (44, 6, 0.55f), (-44, 10, 0.42f) })
        {
            easel.At(x, y, size, () =>
            {
                easel.Body("M-13 0 Q-4 -40 -9 -76 H9 Q8 -40 15 0 Q0 7 -13 0Z", Palette.PaperDeep);
                easel.Body("M-52 -70 Q-44 -122 0 -122 Q44 -122 52 -70 Q0 -54 -52 -70Z", cap);
                // Spots at (-25, -85), (0, -102) and (25, -85) follow the curve of the cap.
                for (var spot = -1; spot <= 1; spot++) easel.Dot(spot * 25, Math.Abs(spot) * 17 - 102, 8, 6, cap.Lighter(0.7f));
            }, x * 0.3f);
        }
    }, cap.Faded(0.24f));

    /// <summary>
    /// Marks are strewn over a fixed box without regard to the outline, so keeping them on the bark
    /// is left to Body. Of the 34, 12 are light.
    /// </summary>
    private static void Trunk(Easel easel, string outline, SKColor bark) => easel.Body(outline, bark, () =>
    {
        for (var i = 0; i < 34; i++)
        {
            easel.Line($"M{easel.Any(-22, 44)} {easel.Any(-260, -6)} q4 8 0 18",
                i % 3 == 0 ? bark.Lighter(0.2f) : bark.Darker(0.35f), 2.5f);
        }
    });

    private static void NeedlePad(Easel easel, SKColor needles, SKColor crest) => easel.Body(
        "M-88 12 Q-98 -12 -66 -18 Q-62 -44 -28 -40 Q-6 -64 24 -44 Q58 -50 64 -20 Q98 -14 88 12 Q66 26 44 17" +
        "Q22 30 0 19 Q-24 30 -44 17 Q-68 26 -88 12Z",
        needles, () =>
        {
            easel.Patch(easel.Puff(0, 28, 110, 22, 14), needles.Darker(0.3f));
            easel.Patch(easel.Puff(-8, -42, 78, 32, 12), crest);
            for (var x = -62; x < 70; x += 31) easel.Line($"M{x} 8 l-10 -11 M{x} 8 v-15 M{x} 8 l10 -11", needles.Darker(0.4f), 2);
        });

    /// <summary>
    /// The given colour is the middle tone: a darker base shows at the lower right, because both
    /// lighter layers are shifted up and to the left.
    /// </summary>
    private static void Crown(Easel easel, SKColor leaves) => easel.Body(easel.Puff(0, 0, 86, 66, 11), leaves.Darker(0.14f), () =>
    {
        easel.Patch(easel.Puff(-8, -18, 84, 58, 11), leaves);
        easel.Patch(easel.Puff(-20, -34, 50, 28, 8), leaves.Lighter(0.22f));
        for (var i = 0; i < 16; i++)
        {
            easel.Leaf(easel.Any(-66, 66), easel.Any(-34, 50), easel.Any(-60, 60), 14, 8,
                i % 2 == 0 ? leaves.Lighter(0.4f) : leaves.Darker(0.2f));
        }
    });

    private static void Fronds(Easel easel, SKColor leaves, int count)
    {
        for (var frond = 0; frond < count; frond++)
        {
            // Spreads the fronds evenly from -146 to 146 before the jitter. The count must be at
            // least 2, as it is divided by count - 1.
            var x = (frond / (count - 1f) * 2 - 1) * 146 + easel.Any(-6, 6);
            // Fronds within 40 of the middle end 70 higher, which leaves the trunk in view.
            var (top, tip) = (MathF.Abs(x) * 0.4f - 336, easel.Any(-170, -84) - (MathF.Abs(x) < 40 ? 70 : 0));
            easel.Line($"M{x * 0.3f} -366 Q{x} -368 {x} {top + 20} V{tip}", leaves.Darker(0.3f), 2.5f);
            for (var y = top; y < tip; y += 15)
            {
                // Heights are negative, so the remainder is too, and steps of 15 alternate the
                // side: -336 gives -6 and a turn of -22, then -321 gives -21 and 22.
                easel.Leaf(x, y, 180 + (y % 30 < -15 ? 22 : -22), 32, 10, leaves.Lighter(easel.Any(0, 0.3f)));
            }
        }
    }

    private static void Stalk(Easel easel, SKColor green)
    {
        easel.Rod("M0 0 V-440", green.Lighter(0.14f), 12);
        easel.Line("M-3 0 V-440", green.Lighter(0.42f));
        for (var y = -50; y > -450; y -= 64)
        {
            easel.Line($"M-9 {y} h18", green.Darker(0.65f), 3.5f);
            // The joints at -50, -114 and -178 stay bare; the four from -242 up bear leaves.
            if (y > -220) continue;
            var side = easel.Any(0, 1) < 0.5f ? -1 : 1;
            easel.Line($"M0 {y} l{side * 26} -22", green.Darker(0.5f), 2.5f);
            for (var leaf = 0; leaf < 4; leaf++)
            {
                easel.Leaf(side * 24, y - 20, side * (34 + leaf * 36 + easel.Any(-9, 9)), easel.Any(52, 72), 14,
                    green.Darker(easel.Any(0.1f, 0.5f)));
            }
        }
    }
}
