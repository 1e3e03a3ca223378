/*
 * Paints two tall settings on the sky and far peaks that GrowthScene.Paint lays down before
 * calling each callback. One is a triple arch made by a helper that draws a single gate of any
 * width and height; the other is a rock above banks of mist. Both take their ground level from one
 * constant. The name given to Paint also shifts the peaks, by its length, so a new name can change
 * the picture.
 */
using static Inkpeak.Art.GrowthScene;

namespace Inkpeak.Art;

/// <summary>The places in which the role shows its title and its wings.</summary>
public static class LookPictures
{
    private const float Floor = 630;

    private static readonly SKColor Stone = new(0xFF8C9A94);

    /// <summary>A memorial arch at sunrise.</summary>
    public static Sprite Archway { get; } = Paint("archway", new(0xFF3C5A6B), new(0xFFF0CF9E), canvas =>
    {
        canvas.Glow(Middle, 440, 330, Palette.GoldBright.Faded(0.7f));
        canvas.Fill(Shapes.Box(0, Floor - 40, Width, Height), Stone.Lighter(0.3f), Stone.Darker(0.5f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The side gates stand at x 185 and 735. The taller middle gate is painted after both,
            // so its roof and posts cover theirs where they meet.
            PaintGate(canvas, Middle + side * 275, 75, 340);
            canvas.Glow(Middle + side * 275, 430, 60, Palette.GoldBright.Faded(0.6f));
            // Starts at 372, the lower edge of the gate's beam, which is 32 deep from 340.
            canvas.Stroke(Shapes.Svg($"M{Middle + side * 275} 372 V476"), Palette.GoldDeep, 4);
            canvas.Inked(Shapes.Oval(Middle + side * 275, 425, 27, 31), Palette.Cinnabar, 3);
        }
        PaintGate(canvas, Middle, 200, 178);
        canvas.Mist(120, Floor - 20, 200);
        canvas.Mist(810, Floor - 10, 200);
    });

    /// <summary>A rock above the clouds, with cranes passing.</summary>
    public static Sprite CloudSea { get; } = Paint("cloud-sea", new(0xFF35618A), new(0xFFDDEBEA), canvas =>
    {
        canvas.Glow(Middle, 390, 320, Palette.Paper.Faded(0.7f));
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(150, 200, 1.2f), (235, 160, 0.8f), (770, 185, 1)])
        {
            canvas.At(x, y, size, () =>
                canvas.Fill(Shapes.Svg("M-44 -12 Q-16 -22 0 0 Q14 -26 44 -22 Q18 -12 2 10 Q-16 -10 -44 -12Z"), Palette.Paper));
        }
        // Banks alternate between left and right while stepping down from y 520 to 690, and the
        // ledge is painted over them.
        for (var bank = 0; bank < 6; bank++) canvas.Mist(bank % 2 == 0 ? 130 : 800, 520 + bank * 34, 260, 0.85f);
        canvas.Ledge(Floor - 6, Stone.Darker(0.2f));
    });

    /// <summary>
    /// Takes half the distance between the posts and the height of the beam's top edge; the roof
    /// rises 56 above that, and the posts end at a level shared by all gates.
    /// </summary>
    private static void PaintGate(SKCanvas canvas, float x, float half, float top)
    {
        foreach (var post in (ReadOnlySpan<float>)[x - half, x + half])
        {
            canvas.Inked(Shapes.Box(post - 14, top, 28, Floor - 30 - top), Palette.CinnabarDeep.Lighter(0.1f), 3);
            canvas.Inked(Shapes.Box(post - 24, Floor - 80, 48, 60, 8), Stone, 3);
        }
        canvas.Inked(Shapes.Box(x - half - 28, top, 2 * half + 56, 32, 4), Palette.JadeDeep, 3);
        canvas.Stroke(Shapes.Svg($"M{x - half} {top + 17} H{x + half}"), Palette.Gold, 4);
        // The eaves sweep 78 beyond each post, and the lower edge dips 2 below the beam's top so
        // that no gap shows.
        var roof = $"M{x - half - 78} {top - 30} Q{x - half - 10} {top - 16} {x - half + 4} {top - 56} H{x + half - 4} "
            + $"Q{x + half + 10} {top - 16} {x + half + 78} {top - 30} Q{x + half + 60} {top + 2} {x + half} {top + 2} "
            + $"H{x - half} Q{x - half - 60} {top + 2} {x - half - 78} {top - 30}Z";
        canvas.Inked(Shapes.Svg(roof), Palette.Lacquer, 3);
        // Ribs keep between the posts, 10 in from each: twenty for a half width of 200, seven for
        // 75.
        for (var rib = x - half + 10; rib < x + half; rib += 20)
        {
            canvas.Stroke(Shapes.Svg($"M{rib} {top - 52} V{top - 2}"), Palette.Jade.Faded(0.35f), 3);
        }
    }
}
