/*
 * Draws two centipedes from shared parts: a crawler that a Guise can vary, and a larger winged one
 * with fixed looks. In both, Segments repeats one body ring along a spine path, and Head, Feelers
 * and Wings are placed around it as separate rig parts. The head and tail positions are not
 * computed from the spine, so they must be kept in step with it by hand.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The centipede, reared to strike, and its winged elder.</summary>
internal static class Centipede
{
    /// <summary>
    /// Each spine runs from tail to neck. The head is placed about 10 right and 22 to 24 above the
    /// path's end: this one ends at 16 -88 and its head sits at 26 -112. Move the end and the head
    /// must move too.
    /// </summary>
    private const string Rear = "M-84 -24 C-50 -34 -30 -16 -4 -24 C26 -32 8 -66 16 -88";
    private const string Reared = "M-84 -24 C-50 -34 -26 -26 -6 -44 C16 -64 0 -110 14 -124";
    private const string Flight = "M-104 -62 C-90 -10 -40 -4 -14 -26 C8 -44 -2 -76 16 -104";

    private static readonly SKColor Rust = new(0xFFC4502E);
    private static readonly SKColor Verdigris = new(0xFF2F9482);

    /// <summary>
    /// Rust paints the crawler's shell and Gold its legs, so a monster's coat recolours both.
    /// </summary>
    public static Coat CrawlersCoat => new(Rust, Gold);

    /// <summary>Reads every option but its weapon: a lean one rears higher on more and smaller segments.</summary>
    public static FigureRig Crawler(Guise guise)
    {
        // The build picks path, segment count and segment scale together: more segments go with a
        // smaller scale, so Lean has 12 at 0.8 and Stout 7 at 1.3.
        var (spine, count, girth) = guise.Build switch
        {
            Build.Lean => (Reared, 12, 0.8f),
            Build.Stout => (Rear, 7, 1.3f),
            _ => (Rear, 9, 1f),
        };
        // Only Lean uses the taller spine, which ends at 14 -124, so only it needs the higher
        // head.
        var head = guise.Build == Build.Lean ? new SKPoint(24, -146) : new SKPoint(26, -112);
        // A null stands in for the wing part unless the mantle is Wings; those wings are the
        // elder's, cut to 0.55 and turned by 30. Posture, Maned and Burden are not read here.
        return new(175 * guise.Size, Gait.Slither,
            new(Joint.Tail, -90, -26, pen => Feelers(pen, Ember)),
            guise.Mantle == Mantle.Wings
                ? new(Joint.Wing, -30, -40, pen => pen.At(0, 0, () => Wings(pen), 0.55f, 30))
                : null,
            new(Joint.LeadLeg, 0, -22, pen => pen.Along("M-82 0 H6", 7, () => pen.Taper("M0 0 Q8 10 2 22", Gold, 7, 2))),
            new(Joint.Body, 0, 0, pen => Segments(pen, spine, Rust, count, girth, guise)),
            new(Joint.Head, head.X, head.Y, pen => Head(pen, Rust, Gaze.Fierce, guise.Crest)));
    }

    /// <summary>
    /// Takes no guise: the rings get Guise.Plain, so they carry no spines, flames or plates. The
    /// same wing drawing serves both sides, flipped for the far one.
    /// </summary>
    public static FigureRig Winged() => new(291, Gait.Hover,
        new(Joint.FarWing, 14, -84, pen => pen.Flipped(() => Wings(pen))),
        new(Joint.Wing, -6, -80, Wings),
        new(Joint.Tail, -106, -66, pen => pen.At(0, 0, () => Feelers(pen, Gold), turn: 50)),
        new(Joint.Body, 0, 0, pen => Segments(pen, Flight, Verdigris, 11, 1, Guise.Plain)),
        new(Joint.Head, 26, -128, CrownedHead));

    /// <summary>
    /// The red plumes go behind the head and the coronet in front, so Head has to be called between
    /// them.
    /// </summary>
    private static void CrownedHead(FigurePen pen)
    {
        pen.Fan(0, 0, 7, -100, 100, () => pen.Leaf("M0 -20 V-56", Red, 15));
        Head(pen, Verdigris, Gaze.Burning, Crest.Own);
        pen.Coronet(4, -26, Red, 0.8f);
    }

    private static void Head(FigurePen pen, SKColor shell, Gaze gaze, Crest crest)
    {
        // A crest replaces the golden antennae; it is not added to them.
        if (crest == Crest.Own) pen.Pair(4, () => pen.Taper("M12 -24 C20 -66 50 -70 60 -50", Gold, 7, 2));
        else pen.Crest(crest, 2, -26, Red, 0.8f);
        pen.Pair(8, () => pen.Taper("M22 16 Q36 40 6 48", Bone, 14));
        pen.Oval(2, 0, 38, 31, shell, () => pen.Patch("M-40 -4 Q-10 -22 8 -8 Q26 -22 44 -8 V-40 H-40Z", shell.Darker(0.45f)));
        pen.Eyes(8, 3, 33, gaze, Sun, 0.92f);
        pen.Line("M0 21 l4 -3 l4 3 l4 -3 l4 3", Ink, 2);
    }

    /// <summary>
    /// Runs once for each of count rings, with girth scaling everything in the ring, legs and
    /// mantle included.
    /// </summary>
    private static void Segments(FigurePen pen, string spine, SKColor shell, int count, float girth, Guise guise) =>
        pen.Along(spine, count, () => pen.At(0, 0, () =>
    {
        // Only Spines and Flames are drawn on the rings, and Crawler deals with Wings; any other
        // mantle leaves the body as it is. These go down first so that the shell covers their
        // roots.
        switch (guise.Mantle)
        {
            case Mantle.Spines:
                pen.Shape("M-8 -8 L-6 -36 L0 -54 L6 -36 L8 -8Z", Frost);
                break;
            case Mantle.Flames:
                pen.Blaze(0, -6, Ember, 1f);
                break;
        }
        if (guise.Armoured) pen.At(-6, 0, () => pen.Shape("M0 -10 L-16 -16 L-10 0 L-16 16 L0 10Z", Iron));
        pen.Taper("M0 -10 Q2 -22 -8 -26 M0 8 Q4 22 -5 27", Gold, 7, 1);
        pen.Oval(0, 0, 14, 14, shell, () =>
        {
            pen.Spot(0, 14, 16, 8, Cream);
            pen.Dot(-4, -4, 2.6f, Sun);
        });
    }, girth), 1.25f);

    private static void Feelers(FigurePen pen, SKColor colour) =>
        pen.Taper("M4 0 Q-20 -6 -24 -34 M4 2 Q-24 8 -38 -12", colour, 8, 1);

    /// <summary>
    /// Three blades spread from -26 to 26 degrees about the root at 0 0, the point that the rig's
    /// wing position fixes to the body.
    /// </summary>
    private static void Wings(FigurePen pen) => pen.Fan(0, 0, 3, -26, 26, () =>
        pen.Shape("M0 0 C-30 -44 -96 -70 -108 -50 C-112 -28 -50 -6 0 0Z", Frost.Lighter(0.3f), () =>
        {
            pen.Glow(-106, -50, 56, Orchid);
            pen.Line("M0 0 L-104 -50 M-40 -19 L-66 -52 M-44 -21 L-88 -24 M-70 -34 L-88 -58", Verdigris, 1.4f);
        }));
}
