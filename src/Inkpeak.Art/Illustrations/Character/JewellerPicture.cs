/*
 * Composes a forging banner on the sky and pen from ForgeScene.Create, layered from the panelled
 * wall through the window and lanterns to the bench. The tools and gems are existing icons placed
 * with their own look, scale and angle, and they follow the bench so that they lie on it.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>A jeweller's bench under a moon window, with drill, gems and lanterns.</summary>
public static class JewellerPicture
{
    private static readonly SKColor Moonlight = new(0xFFB9D3DC);

    public static Sprite Sprite { get; } = ForgeScene.Create("jeweller", new(0xFF3A2630), new(0xFF7A4C3C), (canvas, pen) =>
    {
        for (var x = 20; x < ForgeScene.Width; x += 88) pen.Line($"M{x} 0 V300", Palette.Ink.Faded(0.25f), 3);
        // The circle spans y -22 to 358, so the picture's top cuts it and the bench, painted later
        // from y 284, hides its foot.
        var window = Shapes.Circle(ForgeScene.Middle, 168, 190);
        canvas.Fill(window, new SKColor(0xFF22405C), Moonlight);
        canvas.Inside(window, () =>
        {
            pen.Glow(566, 66, 90, Pearl, 0.5f);
            pen.Dot(566, 66, 26, Palette.Paper);
            new InkPeak(340, 110, 150, 260).Paint(canvas, new(0xFF2F5263), Moonlight, 0.6f);
            new InkPeak(600, 150, 150, 220).Paint(canvas, new(0xFF3B6070), Moonlight, 0.6f);
        });
        // Its width of 14 covers the edge of the clipped view at radius 190.
        pen.Hoop(ForgeScene.Middle, 168, 192, 192, 14, Rosewood);
        PaintLantern(pen, 110);
        PaintLantern(pen, 810);

        pen.Solid("M-10 284 H930 V366 H-10Z", Wood);
        pen.Solid("M-10 366 H930 V410 H-10Z", Rosewood);
        pen.Line("M0 306 Q200 298 380 308 T920 304 M0 340 Q260 350 520 338 T920 344", Wood.Shade.Faded(0.4f));
        pen.Oval(ForgeScene.Middle, 282, 120, 28, Cinnabar);
        pen.Oval(150, 316, 104, 26, Pearl);
        // The rear stone goes first, so the two nearer ones can overlap it.
        pen.Place(MineralIcons.Marquise, IconLook.Green, 150, 278, 0.62f, 10);
        pen.Place(MineralIcons.Brilliant, IconLook.Scarlet, 102, 298, 0.6f, -16);
        pen.Place(MineralIcons.StepCut, IconLook.Azure, 198, 298, 0.52f, 30);
        // Takes the first drill, so that collection must not be empty.
        pen.Place(ToolIcons.Drills[0], IconLook.Golden, 726, 252, 1.4f);
        pen.Place(HandwearIcons.Ring, IconLook.Golden, 836, 304, 0.75f);
        pen.Sparkle(84, 268, 14);
        pen.Sparkle(676, 312, 18);
    });

    /// <summary>
    /// Coordinates are relative to the lantern's centre at y 96; the cord starts 100 above it, just
    /// off the top of the picture.
    /// </summary>
    private static void PaintLantern(IconPen pen, float x) => pen.At(x, 96, 1, 0, () =>
    {
        pen.Glow(0, 0, 170, Amber, 0.5f);
        pen.Line("M0 -100 V-40", Palette.Gold, 3);
        pen.Tassel(0, 46, 1.3f, 0, Cinnabar);
        // Reaches 48 above and below the centre while the shade reaches 40, so 8 units show at
        // each end as caps.
        pen.Slab(0, 0, 40, 96, Gold);
        pen.Oval(0, 0, 50, 40, Fire);
        pen.Both(() => pen.Line("M6 -39 Q26 0 6 39 M14 -37 Q56 0 14 37", Fire.Shade.Faded(0.6f)));
    });
}
