/*
 * Paints a forge scene from far to near: peaks, pool, waterfall, ripples and glow, then three
 * lotuses that share one helper at different places and sizes. Soft white ovals are laid over the
 * hard edges where water meets haze and where the fall meets the pool, so they must follow the
 * shapes they hide.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>A waterfall and its lotus pool, in which pieces are washed.</summary>
public static class SpringPicture
{
    private static readonly SKColor Mist = new(0xFFDCEBDD);
    private static readonly SKColor Cliff = new(0xFF2E5550);

    public static Sprite Sprite { get; } = ForgeScene.Create("spring", new(0xFF6FA5A8), Mist, (canvas, pen) =>
    {
        new InkPeak(430, 70, 260, 280).Paint(canvas, new(0xFF6C9C98), Mist, 0.5f);
        new InkPeak(110, 10, 270, 400).Paint(canvas, Cliff, Mist, 0.9f);
        new InkPeak(760, -110, 290, 540).Paint(canvas, Cliff, Mist, 1);
        canvas.Fill(Shapes.Box(0, 268, ForgeScene.Width, 132), new SKColor(0xFF8CCBBE), Palette.JadeDeep);
        canvas.Fill(Shapes.Oval(ForgeScene.Middle, 266, 560, 16), Mist.Faded(0.9f), blur: 12);

        canvas.Fill(Shapes.Svg("M742 0 H782 Q794 130 812 284 H708 Q734 130 742 0Z"), Ice.Body, SKColors.White);
        pen.Line("M752 10 Q748 120 732 230 M764 60 V260 M774 0 Q780 100 794 220", Ice.Shade.Faded(0.45f), 3);
        canvas.Fill(Shapes.Oval(760, 282, 100, 20), SKColors.White, blur: 10);
        canvas.Specks(new SKRect(670, 220, 850, 300), 24, SKColors.White);

        for (var ring = 1; ring <= 4; ring++)
        {
            // Rings widen as they weaken: the first is 56 by 10 at 0.64, the fourth 224 by 40 at
            // 0.16. A fifth would come out at zero.
            canvas.Stroke(Shapes.Oval(ForgeScene.Middle, 312, 56 * ring, 10 * ring),
                SKColors.White.Faded(0.8f - ring * 0.16f), 3);
        }
        pen.Glow(ForgeScene.Middle, 180, 190, Ice, 0.8f);
        PaintLotus(pen, 110, 340, 1.5f);
        PaintLotus(pen, 215, 306, 0.9f);
        PaintLotus(pen, 830, 358, 1.2f);
    });

    /// <summary>
    /// The given point is where the petals meet; the leaves are set around it and painted first, so
    /// the flower lies over them.
    /// </summary>
    private static void PaintLotus(IconPen pen, float x, float y, float scale) => pen.At(x, y, scale, 0, () =>
    {
        pen.Oval(-26, 10, 30, 9, Foliage);
        pen.Oval(12, 4, 40, 12, Foliage);
        pen.Fanned([-68, 68, -36, 36, 0], () => pen.Twin("M0 0 Q20 -18 0 -42", Rose));
    });
}
