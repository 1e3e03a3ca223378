/*
 * Composes a forging banner on the sky and pen that ForgeScene.Create supplies. Peaks, glow, beams
 * and terrace go down first, then the cauldron, then sparks over its mouth. The cauldron is drawn
 * by a helper in its own coordinates, which the caller places and enlarges, so its numbers are not
 * banner positions.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>A bronze cauldron over its fire, on a terrace among the peaks.</summary>
public static class CruciblePicture
{
    private static readonly SKColor Haze = new(0xFF8A5568);

    public static Sprite Sprite { get; } = ForgeScene.Create("crucible", new(0xFF221A38), Haze, (canvas, pen) =>
    {
        new InkPeak(60, 60, 230, 400).Paint(canvas, new(0xFF2B2440), Haze, 0.7f);
        new InkPeak(310, 150, 190, 280).Paint(canvas, new(0xFF43345A), Haze, 0.5f);
        new InkPeak(650, 130, 190, 300).Paint(canvas, new(0xFF43345A), Haze, 0.5f);
        new InkPeak(880, 40, 220, 420).Paint(canvas, new(0xFF2B2440), Haze, 0.7f);
        pen.Glow(ForgeScene.Middle, 200, 300, Fire, 0.6f);
        pen.Beam("M250 160 Q330 50 430 120", Ice, 4);
        pen.Beam("M490 120 Q590 50 670 160", Amber, 4);
        pen.Oval(ForgeScene.Middle, 392, 270, 50, Stone);
        canvas.Stroke(Shapes.Oval(ForgeScene.Middle, 388, 220, 34), Palette.Gold, 3);
        // At scale 1.7 the feet, at 82 in the cauldron's coordinates, land near y 375, on the
        // terrace.
        pen.At(ForgeScene.Middle, 236, 1.7f, 0, () => PaintCauldron(pen));
        canvas.Specks(new SKRect(320, 14, 600, 170), 30, Palette.GoldBright);
    });

    private static void PaintCauldron(IconPen pen)
    {
        // The upper flames come first so that the belly and rim cover their roots and they seem to
        // rise from inside.
        pen.Both(() => pen.Flame(22, -58, 0.9f, Fire, 16));
        pen.Flame(0, -72, 1.5f, Amber);
        pen.Both(() => pen.Rod("M50 -30 Q78 -34 72 -64 H60", 9, Patina));
        pen.Both(() => pen.Solid("M28 34 L52 22 Q66 50 54 72 L64 82 H40 Q46 56 28 34Z", Patina));
        pen.Both(() => pen.Flame(18, 68, 0.7f, Fire, 12));
        pen.Flame(0, 62, 1, Amber);
        var belly = pen.Twin("M0 -38 H52 C78 6 56 46 0 46", Patina);
        // The bands run out to 70 on either side, wider than the belly, and depend on its returned
        // outline to clip them.
        pen.Inside(belly, () => pen.Line("M-70 -22 H70 M-70 24 Q0 40 70 24", Palette.Gold, 2.5f));
        pen.Slab(0, -40, 122, 12, Gold, 5);
        pen.Both(() => pen.Cloud(39, 3, 0.6f, Gold));
        pen.Disc(0, 4, 20, Gold);
        pen.Taiji(0, 4, 16);
    }
}
