/*
 * Lays out the places of 35 talents and paints the tree that carries them. Twig is the one source
 * of positions: Fork, the leaf clusters and the branches are all derived from it, so wood and
 * fruit stay together when its formula changes. The tree is painted as sky, crown, ground and
 * wood, with the wood last so that the boughs run over the leaves. The remaining sprites are
 * separate pieces, centred in their own squares.
 */
namespace Inkpeak.Art;

/// <summary>The old tree on whose seven boughs the talents hang, and where each of them hangs.</summary>
public static class TalentTreePicture
{
    public const float Width = 910;
    public const float Height = 1100;
    /// <summary>
    /// An odd count gives a middle bough straight above the trunk, since Boughs / 2 is its index,
    /// 3. The spacing in Twig is fixed, so a larger count spreads past the picture's sides.
    /// </summary>
    public const int Boughs = 7;
    public const int FruitsToABough = 5;

    private const float FrameSide = 150;
    private const float Middle = Width / 2;
    private const float Crotch = 930;

    private static readonly SKColor Bark = new(0xFF7A5638);
    private static readonly SKColor Leaf = new(0xFF2F6B5C);
    private static readonly SKColor Haze = new(0xFFE8D6AE);

    public static Sprite Sprite { get; } = new("talent-tree", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), new SKColor(0xFF16303F), Haze);
        canvas.Glow(60, 60, 170, Palette.Paper.Faded(0.4f));
        canvas.Fill(Shapes.Circle(66, 62, 36), Palette.Paper);
        new InkPeak(110, 850, 230, 260).Paint(canvas, new(0xFF55757A), Haze, 0.6f);
        new InkPeak(790, 830, 240, 280).Paint(canvas, new(0xFF55757A), Haze, 0.6f);
        PaintCrown(canvas);
        // The centre lies 40 below the picture, so only the top of the mound shows, from 1035
        // down.
        canvas.Inked(Shapes.Oval(Middle, Height + 40, 430, 105), Leaf.Lighter(0.15f));
        PaintWood(canvas, Palette.Ink, 4);
        PaintWood(canvas, Bark, 0);
        var grain = "M432 930 Q448 990 410 1046 M462 915 Q474 980 456 1056 M488 950 Q484 1010 520 1052";
        canvas.Stroke(Shapes.Svg(grain), Bark.Darker(0.5f), 4);
        canvas.Stroke(Shapes.Svg("M420 940 Q432 990 396 1034"), Bark.Lighter(0.3f), 5);
        canvas.Sparks(Palette.GoldBright, 26);
    });

    /// <summary>A pearl, to be tinted.</summary>
    public static Sprite Fruit { get; } = new("talent-fruit", 100, 100, canvas =>
    {
        canvas.Fill(Shapes.Circle(50, 50, 42), SKColors.White, Palette.PaperDeep.Darker(0.4f));
        canvas.Fill(Shapes.Oval(42, 24, 18, 9), SKColors.White, blur: 3);
    });

    /// <summary>
    /// The disc stops 17 short of the sprite's edge, which leaves room for its blur.
    /// </summary>
    public static Sprite Halo { get; } = new("talent-halo", 150, 150, canvas =>
    {
        canvas.Fill(Shapes.Circle(75, 75, 58), Palette.GoldBright, blur: 7);
        canvas.Stroke(Shapes.Circle(75, 75, 54), Palette.Cinnabar, 7);
    });

    /// <summary>Behind a lit talent: an open flower of eight gold petals.</summary>
    public static Sprite LitFrame { get; } = new("talent-frame-lit", FrameSide, FrameSide, canvas =>
    {
        canvas.Translate(FrameSide / 2, FrameSide / 2);
        // Each petal is one curve between two points at radius 46, pulled towards a control point
        // at 74. A quadratic curve goes only part of the way, so the tip comes to about 58.
        using var petals = Shapes.Build(path =>
        {
            for (var i = 0; i < 8; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8);
                var (left, right) = (MathF.SinCos(MathF.Tau * (i - 0.5f) / 8), MathF.SinCos(MathF.Tau * (i + 0.5f) / 8));
                // Only the first petal sets a start; the others go on from where the last one
                // ended, which keeps the outline in one piece.
                if (i == 0) path.MoveTo(left.Cos * 46, left.Sin * 46);
                path.QuadTo(cos * 74, sin * 74, right.Cos * 46, right.Sin * 46);
            }
            path.Close();
        });
        canvas.Glow(0, 0, 70, Palette.GoldBright.Faded(0.5f));
        canvas.Inked(petals, Palette.Gold, 5);
        canvas.Stroke(Shapes.Circle(0, 0, 49), Palette.GoldBright, 4);
    });

    /// <summary>Behind a talent within reach: a plain jade ring, notched at the four quarters.</summary>
    public static Sprite OpenFrame { get; } = new("talent-frame-open", FrameSide, FrameSide, canvas =>
    {
        canvas.Translate(FrameSide / 2, FrameSide / 2);
        canvas.Inked(Shapes.Circle(0, 0, 57), Palette.Jade, 5);
        for (var i = 0; i < 4; i++)
        {
            // Undoes the turn after each notch. Rotations add up, so without it the second notch
            // would land at 180 degrees instead of 135.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(45 + 90 * i);
            canvas.Inked(Shapes.Svg("M-9 -66 L0 -52 L9 -66Z"), Palette.Paper, 3);
        }
    });

    /// <summary>Behind a talent out of reach: a square of dull stone, set on its corner and clasped shut.</summary>
    public static Sprite ClosedFrame { get; } = new("talent-frame-closed", FrameSide, FrameSide, canvas =>
    {
        canvas.Translate(FrameSide / 2, FrameSide / 2);
        using var stone = Shapes.Svg("M0 -70 L70 0 L0 70 L-70 0Z");
        canvas.Inked(stone, new SKColor(0xFF6E7472), 5);
        canvas.Stroke(Shapes.Svg("M0 -60 L60 0 L0 60 L-60 0Z"), new SKColor(0xFF4A504F), 3);
        canvas.Inked(Shapes.Box(-10, 48, 20, 16, 3), Palette.Ink.Mix(Palette.Gold, 0.3f), 3);
    });

    /// <summary>Where a fruit hangs. The outer boughs droop, which rounds the crown.</summary>
    public static SKPoint Twig(int bough, int fruit)
    {
        // Both indexes count from zero and are not checked; fruit 0 is the lowest. Side runs from
        // -3 to 3 and is squared for the droop, so left and right match. Spread is widest, 129, at
        // fruit 3. For bough 6, fruit 4: side 3, spread 127.7, so x is 838.1 and y is 665 - 572 +
        // 135 = 228.
        var side = bough - Boughs / 2;
        var spread = 129 - 1.3f * (fruit - 3) * (fruit - 3);
        return new(Middle + side * spread, 665 - fruit * 143 + side * side * 15);
    }

    /// <summary>Where a bough has left the trunk, below its first fruit.</summary>
    public static SKPoint Fork(int bough) => Twig(bough, 0) + new SKPoint((Boughs / 2 - bough) * 7, 96);

    private static void PaintCrown(SKCanvas canvas)
    {
        // The fixed seed gives the same leaves at each painting. An extra random call, or a
        // changed order of calls, shifts every leaf after it.
        var random = new Random(Boughs);
        // Counts down from the top row, so that lower clusters overlap the ones above.
        for (var fruit = FruitsToABough - 1; fruit >= 0; fruit--)
        {
            for (var bough = 0; bough < Boughs; bough++)
            {
                var at = Twig(bough, fruit);
                canvas.Fill(Shapes.Oval(at.X, at.Y, 84, 76), Leaf.Darker(0.55f), blur: 8);
                for (var leaf = 0; leaf < 46; leaf++)
                {
                    var (angle, reach) = (random.Between(0, MathF.Tau), random.Between(34, 74));
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(at.X + MathF.Cos(angle) * reach, at.Y - 8 + MathF.Sin(angle) * reach * 0.85f);
                    canvas.RotateRadians(angle + random.Between(-0.6f, 0.6f));
                    // Sine is negative in the upper half, because y grows downwards. A leaf
                    // straight above the centre gets 0.3 more jade and reaches 0.65 at most; one
                    // below stays under 0.35.
                    var light = random.Between(0, 0.35f) + Math.Max(0, -MathF.Sin(angle)) * 0.3f;
                    canvas.Fill(Shapes.Svg("M-8 0 Q8 -12 26 0 Q8 12 -8 0Z"), Leaf.Darker(0.45f).Mix(Palette.Jade, light));
                }
            }
        }
    }

    /// <summary>Painted twice, the first time wider and in ink, so that trunk and boughs share one outline.</summary>
    private static void PaintWood(SKCanvas canvas, SKColor colour, float rim)
    {
        var trunk = Shapes.Svg(
            "M400 900 Q425 990 380 1030 Q350 1052 300 1066 Q370 1070 410 1052 Q420 1076 400 1092 Q450 1084 466 1060 "
            + "Q500 1088 550 1086 Q524 1070 526 1054 Q570 1068 620 1060 Q540 1040 520 1010 Q496 970 512 900 Q455 860 400 900Z");
        canvas.Fill(trunk, colour);
        // A stroke lies half on each side of its path: the ink pass is 9 wide and the bark pass 1,
        // which leaves a rim of 4.
        canvas.Stroke(trunk, colour, 1 + 2 * rim);
        for (var bough = 0; bough < Boughs; bough++)
        {
            var (side, from) = (bough - Boughs / 2, Twig(bough, 0));
            // Roots stand 11 apart, from 422 to 488, within the trunk's neck. Fork lies 96 below
            // the first fruit and a little nearer the trunk.
            var (root, fork) = (Middle + side * 11, Fork(bough));
            var limb = Shapes.Build(path =>
            {
                path.MoveTo(root, Crotch + 50);
                // The first control is straight above the root and the second below the fork, so
                // the limb leaves the trunk upright and rises into the fork. For an outer bough
                // the first is at 930 - 50 + 36 = 916.
                path.CubicTo(new(root, Crotch - 50 + side * side * 4), fork + new SKPoint(-side * 6, 80 - side * side * 3), fork);
                path.LineTo(from);
            });
            canvas.Stroke(limb, colour, 27 + 2 * rim);
            for (var fruit = 1; fruit < FruitsToABough; fruit++)
            {
                var (low, high) = (Twig(bough, fruit - 1), Twig(bough, fruit));
                // The bend changes sides from one stretch to the next and between neighbouring
                // boughs, while both ends stay on the fruits' places.
                var bend = (bough + fruit) % 2 == 0 ? 26 : -26;
                var twig = Shapes.Build(path =>
                {
                    path.MoveTo(low);
                    path.QuadTo((low.X + high.X) / 2 + bend, (low.Y + high.Y) / 2, high.X, high.Y);
                });
                // Bark widths taper 20, 16, 12, 8 for fruits 1 to 4. They would reach zero at
                // fruit 6, which limits how far FruitsToABough can grow.
                canvas.Stroke(twig, colour, 24 - 4 * fruit + 2 * rim);
            }
        }
    }
}
