/*
 * Holds two scenes painted through GrowthScene's Paint, each from back to front. Cutting sets two
 * halves of a boulder apart and lays the stroke of light in the gap. Hat plants bamboo with
 * PaintBamboo, covers its feet with the ledge, and finishes with rain over everything, the hat
 * included.
 */
using static Inkpeak.Art.GrowthScene;

namespace Inkpeak.Art;

/// <summary>The pictures of the cutting and hat tracks.</summary>
public static class TrainingPictures
{
    private static readonly SKColor Boulder = new(0xFF6F7F80);
    private static readonly SKColor Bamboo = new(0xFF2F6B55);

    /// <summary>A boulder falling apart along a sword stroke.</summary>
    public static Sprite Cutting { get; } = Paint("split-boulder", new(0xFF5A3038), new(0xFFF2CB9B), canvas =>
    {
        canvas.Fill(Shapes.Circle(250, 270, 70), Palette.Cinnabar);
        canvas.Ledge(580, new(0xFF57605C));
        canvas.Glow(Middle, 420, 280, Palette.GoldBright.Faded(0.8f));
        canvas.Inked(Shapes.Svg("M488 290 L400 270 L316 318 L268 420 L282 540 L330 588 L388 590Z"), Boulder, 5);
        canvas.Inked(Shapes.Svg("M540 312 L612 352 L660 450 L650 556 L596 594 L436 594Z"), Boulder.Darker(0.12f), 5);
        canvas.Fill(Shapes.Svg("M484 293 L400 274 L320 320 L300 366 L392 338 L466 350Z"), Palette.Paper.Faded(0.25f));
        const string cracks = "M392 338 L350 440 L372 500 M350 440 L284 470 M612 352 L572 450 L596 540 M572 450 L500 490";
        canvas.Stroke(Shapes.Svg(cracks), Palette.Ink.Faded(0.45f), 4);
        // Two curves share both end points but bend differently, which makes a sliver with sharp
        // tips. The same path is filled blurred in gold, then plain in white for the core.
        var stroke = Shapes.Svg("M575 170 Q470 380 390 640 Q505 410 575 170Z");
        canvas.Fill(stroke, Palette.GoldBright, blur: 16);
        canvas.Fill(stroke, SKColors.White);
        canvas.Piece(700, 300, 1.9f, -5, IconLook.Bright, BladeIcons.Sword);
        canvas.Mist(200, 640, 260);
        canvas.Sparks(Palette.GoldBright, 24);
    });

    /// <summary>A straw hat in a bamboo grove, in the rain.</summary>
    public static Sprite Hat { get; } = Paint("hat-in-rain", new(0xFF3F6A6A), new(0xFFDDE6CF), canvas =>
    {
        foreach (var (x, lean) in new[] { (60f, 3f), (135, -2), (215, 4), (720, -4), (800, 2), (870, -3) })
        {
            PaintBamboo(canvas, x, lean);
        }
        canvas.Ledge(590, new(0xFF5E7468));
        canvas.Glow(Middle, 400, 300, Palette.Paper.Faded(0.6f));
        // The with expression changes a copy, so the shared red look keeps its own main material.
        canvas.Piece(Middle, 385, 3.4f, 0, IconLook.Red with { Main = IconMaterial.Straw }, HeadwearIcons.StrawHat);
        // A fixed seed makes the rain fall in the same places at each painting.
        var random = new Random(3);
        for (var drop = 0; drop < 110; drop++)
        {
            var streak = $"M{random.Next((int)Width)} {random.Next((int)Height)} l-11 44";
            canvas.Stroke(Shapes.Svg(streak), SKColors.White.Faded(0.3f), 2);
        }
    });

    private static void PaintBamboo(SKCanvas canvas, float x, float lean)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The foot lies below the picture by x % 70, such as 60 for x = 60 and 5 for x = 215, so
        // the joints of neighbouring stalks do not line up. Moving before turning makes the stalk
        // lean about that foot.
        canvas.Translate(x, Height + x % 70);
        canvas.RotateDegrees(lean);
        for (var joint = 1; joint <= 7; joint++)
        {
            canvas.Inked(Shapes.Box(-11, -joint * 130, 22, 126, 7), Bamboo, 2);
            if (joint < 3) continue;
            // The remainder, 0 or 1, becomes -1 or 1, so leaves change sides from joint to joint.
            // At x = 60, joint 3 gives the right side and joint 4 the left.
            var (side, y) = ((joint + (int)x) % 2 * 2 - 1, -joint * 130);
            for (var leaf = 0; leaf < 3; leaf++)
            {
                var (tipX, tipY) = (side * (120 - leaf * 26), leaf * 42 - 16);
                // One curve goes out to the tip and a second returns to the start. Only the
                // outward control is raised by 24, which gives the leaf its width: leaf 0 on the
                // right has its tip at 120, -16 and that control at 60, -32.
                canvas.Fill(
                    Shapes.Svg($"M0 {y} q{tipX / 2} {tipY / 2 - 24} {tipX} {tipY} q{-tipX / 2} {-tipY / 2} {-tipX} {-tipY}Z"),
                    Bamboo.Darker());
            }
        }
    }
}
