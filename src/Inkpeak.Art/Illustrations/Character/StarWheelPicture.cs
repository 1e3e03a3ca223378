/*
 * Paints a night sky with low peaks and sets the zodiac wheel to the right of the middle.
 * PaintWheel draws everything around 0, 0 and relies on its caller to move the pen to the hub.
 * Inside it, rings and discs go down from the outside in, and the animals come last.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The wheel of the twelve animals in the night sky.</summary>
public static class StarWheelPicture
{
    /// <summary>How far the wheel's hub lies to the right of the middle.</summary>
    public const float WheelOffset = 200;

    private static readonly SKColor Haze = new(0xFF4B5F8A);

    /// <summary>
    /// The order is the order round the wheel: the index becomes the angle, so Rat is at the top
    /// and Rabbit, index 3, at the right.
    /// </summary>
    private static readonly Action<IconPen>[] Animals =
    [
        ZodiacIcons.Rat, ZodiacIcons.Ox, ZodiacIcons.Tiger, ZodiacIcons.Rabbit, ZodiacIcons.Dragon, ZodiacIcons.Snake,
        ZodiacIcons.Horse, ZodiacIcons.Goat, ZodiacIcons.Monkey, ZodiacIcons.Rooster, ZodiacIcons.Dog, ZodiacIcons.Pig,
    ];

    public static Sprite Sprite { get; } = ForgeScene.Create("star-wheel", new(0xFF111A33), Haze, (canvas, pen) =>
    {
        canvas.Specks(new SKRect(0, 0, ForgeScene.Width, 300), 70, Palette.Paper.Faded(0.6f));
        new InkPeak(60, 230, 200, 260).Paint(canvas, new(0xFF1B2744), Haze, 0.5f);
        new InkPeak(400, 280, 220, 220).Paint(canvas, new(0xFF202F50), Haze, 0.5f);
        new InkPeak(900, 240, 170, 240).Paint(canvas, new(0xFF1B2744), Haze, 0.5f);
        pen.At(ForgeScene.Middle + WheelOffset, ForgeScene.Height / 2, 1, 0, () => PaintWheel(pen));
    });

    private static void PaintWheel(IconPen pen)
    {
        pen.Glow(0, 0, 280, Amber, 0.5f);
        pen.Dot(0, 0, 180, new SKColor(0xFF1A2848));
        // The turn of 15 degrees is half of the 30 each animal takes, which puts the dividing
        // lines between animals.
        pen.At(0, 0, 1, 15, () => pen.Around(Animals.Length, () => pen.Line("M0 -104 V-178", Palette.Gold)));
        pen.Hoop(0, 0, 180, 180, 9, Gold);
        pen.Disc(0, 0, 104, Gold);
        pen.Dot(0, 0, 96, Palette.LacquerDeep);
        pen.Around(10, () => pen.Star(0, -76, 0.55f, Amber));
        pen.Circle(0, 0, 56, Palette.Gold);
        pen.Taiji(0, 0, 46);
        foreach (var (index, animal) in Animals.Index())
        {
            // Sine for x and minus cosine for y start at the top and go clockwise, since y grows
            // downwards. The radius 141 is midway between the inner disc at 104 and the line ends
            // at 178.
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / Animals.Length);
            pen.Place(animal, IconLook.Golden, 141 * sin, -141 * cos, 0.52f);
        }
    }
}
