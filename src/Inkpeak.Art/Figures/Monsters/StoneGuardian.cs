/*
 * Builds a stone biped from blocks, with a mallet in one hand and a tablet in the other. Rig sets
 * the plan's painters and fixed proportions, applies the guise to it, and scales it last. The
 * painters share two colours, and each lays its pieces so that a later one hides the cut end of an
 * earlier one.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A temple statue that has stepped off its plinth, moss and all.</summary>
internal static class StoneGuardian
{
    private static readonly SKColor Granite = new(0xFFA9AFA8);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// Granite; above it, the shade would be taken from a default colour.
    /// </summary>
    private static readonly SKColor Crack = Granite.Darker(0.55f);

    public static Coat Coat => new(Granite, Frost);

    public static FigureRig Rig(Guise guise) =>
        new BipedPlan(pen => Head(pen, guise.Crest), Torso, Arm, pen => pen.Shape("M-10 0 H10 V26 H15 V40 H-11Z", Granite))
        {
            Held = Mallet,
            Tilt = 24,
            OffHand = Tablet,
            Bulk = 1.35f,
        }.In(guise, Red, 0.8f).Rig(225 * guise.Size);

    private static void Head(FigurePen pen, Crest crest)
    {
        // The block runs from x -38 to 44, so its middle is x 3. Crest, finial and roof ribs are
        // centred on that same 3 and should move with it.
        pen.Box(-38, -32, 82, 72, 12, Granite, () =>
        {
            pen.Patch("M-26 -8 H40 V12 H-26Z", Crack.Darker());
            pen.Line("M-8 30 v-6 h34 v6 M-38 18 l9 3 l2 10", Crack, 3);
        });
        pen.Eyes(8, 0, 34, Gaze.Burning, Frost, 0.85f);
        // Every crest but Own replaces the whole roof.
        if (crest != Crest.Own)
        {
            pen.Crest(crest, 3, -32, Bamboo);
            return;
        }
        // The finial's lower edge is at y -60 and the roof's ridge at -62, so the roof, painted
        // next, covers its foot.
        pen.Ball(3, -68, 8, Bronze);
        pen.Shape("M-64 -36 Q-30 -32 -14 -62 H20 Q36 -32 70 -36 Q62 -18 44 -17 H-38 Q-56 -18 -64 -36Z", Granite.Darker(0.25f),
            () =>
            {
                pen.Fan(3, -90, 7, -36, 36, () => pen.Line("M0 0 V80", Crack, 2));
                pen.Puff(-30, -38, 22, 13, 7, Bamboo);
            });
    }

    private static void Torso(FigurePen pen)
    {
        pen.Kilt(Granite.Darker(0.2f), Granite.Lighter());
        pen.Shape("M-30 -108 H32 L26 -62 H-24Z", Granite, () =>
        {
            pen.Glow(4, -86, 22, Frost);
            pen.Line("M4 -86 h4 v5 h-9 v-11 h14 v16 h-19", Sky, 2.4f);
            pen.Line("M26 -104 l-6 9 l5 7", Crack, 1.6f);
        });
        // The red cord runs just above the chest block's lower edge at y -62, over the waist.
        pen.Cord("M-25 -65 Q0 -58 27 -65", Red, 6);
    }

    private static void Arm(FigurePen pen)
    {
        // The cord is the bare joint between two blocks; shoulder and hand are painted over its
        // ends.
        pen.Cord("M2 2 L20 20", Granite.Darker(0.2f), 13);
        pen.Box(-9, -11, 25, 21, 5, Granite, () => pen.Spot(0, -11, 12, 6, Bamboo));
        pen.Box(14, 12, 21, 20, 5, Granite);
    }

    private static void Mallet(FigurePen pen)
    {
        pen.Cord("M0 24 V-60", Bronze, 7);
        // The mallet's head spans y -92 to -58 and so overlaps the shaft, which stops at -60.
        pen.Box(-25, -92, 50, 34, 6, Granite, () => pen.Line("M-16 -94 v38 M16 -94 v38", Bronze, 4));
    }

    private static void Tablet(FigurePen pen) => pen.Shape("M-22 -18 Q0 -40 20 -18 V36 H-22Z", Granite.Darker(0.15f), () =>
    {
        pen.Line("M-15 -14 Q0 -28 13 -14 V29 H-15Z", Crack, 1.8f);
        pen.Curl(2, -4, Frost, 0.9f);
        pen.Curl(2, 14, Frost, 0.9f);
    });
}
