/*
 * Builds the wheel as separate sprites, so that parts can be turned or shown independently, plus a
 * backdrop with its own size. The layers go through one helper that moves the origin to the centre
 * of a square, so their coordinates are relative to the wheel's axis. Another helper repeats a
 * drawing at equal angles, and a shared wedge outline serves both the face and its highlight. The
 * layers agree only because they use the same radii and sector count.
 */
namespace Inkpeak.Art;

/// <summary>The lottery wheel, in the layers that move apart, and the night sky that it hangs in.</summary>
public static class WheelPicture
{
    /// <summary>
    /// Must stay even: colours alternate by index, and with an odd count the first and last sectors
    /// would match where they meet.
    /// </summary>
    private const int Sectors = 14;
    private const float SectorDegrees = 360f / Sectors;
    private const float Side = 900;
    private const float FaceRadius = 404;
    /// <summary>
    /// Lamps of radius 9 on this orbit cover 415 to 433, between the face's edge at 404 and the
    /// gold ring at 441.
    /// </summary>
    private const float LampOrbit = 424;

    private static readonly SKColor Lamplight = new(0xFFFFE9A8);

    public static Sprite Backdrop { get; } = new("wheel-backdrop", 920, 980, canvas =>
    {
        var (night, haze) = (new SKColor(0xFF1D3042), new SKColor(0xFF7C8C94));
        var easel = new Easel(canvas, seed: 5);
        canvas.Fill(Shapes.Box(0, 0, 920, 980), night, haze);
        for (var star = 0; star < 90; star++)
        {
            easel.Dot(easel.Any(0, 920), easel.Any(0, 420), 2, 2, Lamplight.Faded(easel.Any(0.2f, 0.9f)));
        }

        new InkPeak(30, 620, 220, 440).Paint(canvas, night, haze, 0.5f);
        new InkPeak(900, 580, 220, 480).Paint(canvas, night, haze, 0.5f);
        canvas.Glow(460, 490, 620, Palette.Gold.Faded(0.7f));
        // Moves the origin to the midline of the 920 wide backdrop, so that one side's stand and
        // clouds can be drawn once for both.
        easel.At(460, 0, 1, () => easel.BothSides(() =>
        {
            easel.Body("M120 860 L210 980 H300 L220 820Z", Palette.CinnabarDeep);
            easel.Body(easel.Puff(390, 950, 130, 64, 9), Palette.PaperDeep);
            easel.Body(easel.Puff(250, 990, 150, 54, 9), Palette.Paper);
        }));
    });

    public static Sprite Face { get; } = Layer("wheel-face", Side, easel =>
    {
        easel.Ball(0, 0, 446, 446, Palette.CinnabarDeep.Lighter(0.06f));
        easel.Ring(0, 0, 441, 441, Palette.Gold, 6);
        Around(easel, Sectors, index => easel.Patch(Sector(), index % 2 == 0 ? Palette.Paper : Palette.Cinnabar.Lighter(0.08f)));
        easel.Glow(0, 0, 330, Palette.GoldDeep.Faded(0.75f));
        // Sectors are centred on their angles, so the dividing lines need a further half sector,
        // about 12.86 degrees, to fall on the joints.
        Around(easel, Sectors, _ =>
            easel.At(0, 0, 1, () => easel.Line($"M0 0 V{-FaceRadius}", Palette.GoldDeep, 4), SectorDegrees / 2));
        easel.Ring(0, 0, FaceRadius, FaceRadius, Palette.Ink, 12);
        easel.Ring(0, 0, FaceRadius, FaceRadius, Palette.Gold, 7);
        // Twice as many lamps as sectors, so the lit layer's lamps land on every second one of
        // these.
        Around(easel, Sectors * 2, _ => easel.Ball(0, -LampOrbit, 9, 9, Palette.GoldDeep));
        easel.Ball(0, 0, 178, 178, Palette.Lacquer);
        easel.Ring(0, 0, 172, 172, Palette.Gold, 5);
        Around(easel, 8, trigram =>
        {
            for (var line = 0; line < 3; line++)
            {
                var y = -118 - line * 15;
                // Each bit of the index chooses one line, whole for 0 and broken for 1, so 0 to 7
                // give eight different trigrams. Index 5 is broken, whole, broken from the centre
                // outwards.
                easel.Line((trigram >> line & 1) == 0 ? $"M-26 {y} H26" : $"M-26 {y} H-8 M8 {y} H26", Palette.Gold, 6);
            }
        });
    });

    /// <summary>Every other lamp of the rim, lit.</summary>
    public static Sprite Lamps { get; } = Layer("wheel-lamps", Side, easel => Around(easel, Sectors, _ =>
    {
        easel.Glow(0, -LampOrbit, 26, Lamplight);
        easel.Dot(0, -LampOrbit, 8, 8, SKColors.White);
    }));

    /// <summary>The light on the topmost sector.</summary>
    public static Sprite LitSector { get; } = Layer("wheel-light", Side, easel =>
    {
        using var sector = Sector();
        // Uses the same outline as the face's sector 0, so it fits whenever the face is turned by
        // a multiple of SectorDegrees.
        easel.Canvas.Fill(sector, new SKColor(0xFFFFD83D), Lamplight.Faded(0));
        easel.Canvas.Inside(sector, () => easel.Glow(0, -340, 130, SKColors.White));
    });

    public static Sprite Needle { get; } = Layer("wheel-needle", 560, easel =>
    {
        // The pivot is the origin, not the middle of the shape: the tip reaches 272 up and the
        // tail 138 down, inside the half side of 280.
        easel.Body("M0 -272 L34 -186 L16 -192 L30 0 L20 112 L0 138 L-20 112 L-30 0 L-16 -192 L-34 -186Z", Palette.GoldBright,
            () => easel.Patch("M0 -280 H40 V140 H0Z", Palette.GoldDeep.Faded(0.55f)));
        easel.Ball(0, -206, 9, 13, Palette.Cinnabar);
    });

    public static Sprite Hub { get; } = Layer("wheel-hub", 180, easel =>
    {
        easel.Ball(0, 0, 84, 84, Palette.Gold);
        easel.Ball(0, 0, 70, 70, Palette.Cinnabar.Darker(0.1f));
        easel.Write("缘", 0, 30, 84, Palette.GoldBright);
    });

    /// <summary>A square that is painted around its centre.</summary>
    private static Sprite Layer(string name, float side, Action<Easel> paint) => new(name, side, side, canvas =>
    {
        canvas.Translate(side / 2, side / 2);
        paint(new Easel(canvas));
    });

    private static void Around(Easel easel, int count, Action<int> paint)
    {
        foreach (var index in Enumerable.Range(0, count)) easel.At(0, 0, 1, () => paint(index), index * 360f / count);
    }

    private static SKPath Sector()
    {
        // Half a sector either side of straight up: with 14 sectors the corners are near x -89.9
        // and 89.9 at y -393.9, joined by a clockwise arc over the top.
        var (sin, cos) = MathF.SinCos(MathF.PI / Sectors);
        var (x, y) = (sin * FaceRadius, -cos * FaceRadius);
        // Invariant formatting keeps the decimal point that path data needs; a decimal comma would
        // be read as a separator between numbers.
        return Shapes.Svg(FormattableString.Invariant($"M0 0 L{-x} {y} A{FaceRadius} {FaceRadius} 0 0 1 {x} {y}Z"));
    }
}
