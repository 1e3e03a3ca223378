/*
 * Paints boulders, spires, stacks, crystals, vents and summits, each as seeded variants from
 * Prop.Several. A painter draws one or more rocks, usually an outline from Body whose nested
 * painter adds a shaded side, edges and a cap or vein. Where an outline depends on a chance value,
 * its shading reuses that value so that the two meet. Crystals and Vents also pass a light, and
 * Vents a live flame.
 */
namespace Inkpeak.Art;

/// <summary>Stone in its natural shapes. A cap is what lies on top: moss, snow, sand or ash.</summary>
internal static class Rocks
{
    public static Prop[] Boulders(SKColor stone, SKColor cap) => Prop.Several(3, 112, 150, easel =>
    {
        easel.At(-14, 0, 1, () => Boulder(easel, stone, cap));
        // The second boulder is smaller, nearer and a little lighter. Each call to Boulder draws
        // its own chance height, so the two differ in shape as well.
        easel.At(68, 12, 0.42f, () => Boulder(easel, stone.Lighter(0.08f), cap));
    });

    /// <summary>Pointed columns, veined with <paramref name="vein"/>.</summary>
    public static Prop[] Spires(SKColor stone, SKColor vein) => Prop.Several(4, 140, 360, easel =>
    {
        foreach (var (x, y, size) in new[] { (-70, -8, 0.62f), (6, -2, 1f), (78, 10, 0.46f) })
        {
            // Moves the summit sideways. The outline and the shaded side both use it: for tip 10
            // the peak and the start of the shade are at (16, -340).
            var tip = easel.Any(-16, 16);
            easel.At(x, y, size, () => easel.Body(
                $"M-70 0 L-54 -70 L-44 -84 L-38 -170 L-24 -190 L{tip - 10} -318 L{tip + 6} -340 L26 -230" +
                "L38 -206 L44 -110 L58 -90 L72 0 Q0 22 -70 0Z",
                stone, () =>
                {
                    easel.Patch($"M{tip + 6} -340 L4 -220 L16 -150 L8 -80 L24 20 H90 V-340Z", stone.Darker(0.32f));
                    easel.Line("M-44 -84 l26 8 M-24 -190 l18 10 M38 -206 l-20 12 M58 -90 l-30 10", stone.Darker(0.5f));
                    easel.Line($"M-22 6 l{easel.Any(-8, 8)} -46 l-10 -20 l16 -52 l-4 -30", vein, 4);
                }));
        }
    });

    /// <summary>Layered stacks that wind and weather have carved.</summary>
    public static Prop[] Stacks(SKColor stone, SKColor cap) => Prop.Several(4, 140, 310, easel =>
    {
        // Where the next layer stands. Layers are painted from the ground up, and each rises by
        // its height less 2, so it overlaps the one below and no gap shows: with height 60 the
        // second layer stands at -54. Four layers of 76 bring the outline to about 306, just
        // within the 310 given to Several.
        var bottom = 4f;
        foreach (var half in new[] { 112, 84, 64, 78 })
        {
            var (x, height) = (easel.Any(-12, 12), easel.Any(52, 76));
            easel.At(x, bottom, 1, () => easel.Body(
                $"M{-half} -6 L{6 - half} {-height / 2} L{12 - half} {-height}" +
                $"Q0 {-height - 24} {half - 10} {-height} L{half} -6 Q0 22 {-half} -6Z",
                stone, () =>
                {
                    easel.Patch($"M{half / 2} -99 l-8 60 l10 60 H150 V-99Z", stone.Darker(0.2f));
                    easel.Line($"M{-half} {-height / 2} Q0 {14 - height / 2} {half} {-height / 2}", stone.Darker(0.25f), 2.5f);
                    easel.Dot(0, -height - 4, half, 18, cap);
                }));
            bottom -= height - 2;
        }
    });

    /// <summary>
    /// Size enlarges both the sprite and the canvas, so the picture keeps filling its room. It also
    /// affects Shines, which needs a half width below 200: 1.5 gives 195 and still shines, 1.6
    /// gives 208 and does not.
    /// </summary>
    public static Prop[] Crystals(SKColor colour, float size = 1) => Prop.Several(3, 130 * size, 250 * size, easel =>
    {
        easel.Canvas.Scale(size);
        easel.Glow(0, -104, 126, colour.Faded(0.38f));
        // Offset, scale and lean of each prism, from back to front: the tallest stands before the
        // two beside it, and the two small ones before them all. Chance adds up to 5 to each lean.
        var prisms = new[] { (-30, 0.66f, -27), (32, 0.74f, 22), (0, 1f, -4), (44, 0.4f, 48), (-26, 0.36f, -40) };
        foreach (var (x, tall, lean) in prisms)
        {
            easel.At(x, 4, tall, () => easel.Body("M-20 0 L-30 -170 L0 -226 L30 -170 L20 0 L0 8Z", colour, () =>
            {
                easel.Patch("M10 8 L12 -160 L0 -226 L40 -170 V8Z", colour.Darker(0.3f));
                easel.Patch("M-30 -170 L0 -226 L-10 -160 L-8 8 H-22Z", colour.Lighter(0.5f));
                easel.Line("M-28 -170 L-10 -160 H12 L28 -170", colour.Lighter(0.7f), 2.5f);
            }), lean + easel.Any(-5, 5));
        }
    }, colour.Faded(0.34f));

    /// <summary>
    /// The lava disc has the width and height of the cone's flat top, and the flame is rooted just
    /// below it. Both variants hold the same Flicker object.
    /// </summary>
    public static Prop[] Vents(SKColor stone) => Prop.Several(2, 110, 190, easel =>
    {
        var lava = Fittings.Fire;
        easel.Body("M-98 0 Q-56 -30 -38 -86 H38 Q56 -30 98 0 Q0 30 -98 0Z", stone, () =>
            easel.Line("M-14 -80 q-8 30 -22 40 t-10 44 M18 -80 q0 26 14 44", lava, 7));
        easel.Ball(0, -86, 38, 12, lava);
        Fittings.Flame(easel, 0, -84, 0.9f, lava);
    }, new SKColor(0x58FF7A2A), new Flicker(0, -78, Fittings.Fire, flameSize: 0.9f));

    /// <summary>Summits that rise out of a sea of cloud.</summary>
    public static Prop[] Summits(SKColor stone, SKColor cloud) => Prop.Several(3, 200, 400, easel =>
    {
        // The paler, lower peak comes first, so that the main one stands in front of it.
        new InkPeak(70, -250, 120, 270).Paint(easel.Canvas, stone.Lighter(0.2f), cloud, 0.4f);
        new InkPeak(-24, -easel.Any(340, 385), 160, 400).Paint(easel.Canvas, stone, cloud, 0.6f);
    });

    private static void Boulder(Easel easel, SKColor stone, SKColor cap)
    {
        // Shared by outline, shaded side and cap, so that they move together: at -120 the
        // right-hand summit and the start of the shade are both at -126, and the cap is centred on
        // -120.
        var top = easel.Any(-132, -100);
        easel.Body($"M-84 -4 L-76 -58 L-38 {top} L18 {top - 6} L62 -72 L80 -6 L34 10 L-40 10Z", stone, () =>
        {
            easel.Patch($"M18 {top - 6} L12 -62 L34 10 H90 V-140Z", stone.Darker(0.26f));
            easel.Line("M-76 -58 L-34 -48 L12 -62 M-34 -48 L-40 10 M12 -62 L34 10", stone.Darker(0.42f), 2.5f);
            easel.Patch(easel.Puff(-14, top, 62, 34, 9), cap);
        });
    }
}
