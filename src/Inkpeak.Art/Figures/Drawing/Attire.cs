/*
 * Dresses a two-legged figure with extension methods on the pen, in two frames of reference. Body
 * clothes such as Robe, Cuirass, Kilt and Belt use the figure's own coordinates, while arms,
 * pauldrons, legs and capes start from a joint at the origin, so the caller moves the pen there
 * first. Robe and Cuirass finish with Belt, which covers the joins at the waist.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Clothes and limbs for bipeds: shoulders at -104, waist at -68, an arm's hand at (24, 22).</summary>
internal static class Attire
{
    /// <summary>
    /// Shared by Cuirass and BareChest, so a change here alters armoured and bare bodies alike.
    /// </summary>
    private const string Trunk = "M-22 -110 Q-36 -92 -27 -58 H29 Q38 -92 24 -110Z";

    /// <summary>A long robe, crossed at the collar and tied with a sash.</summary>
    public static void Robe(this FigurePen pen, SKColor cloth, SKColor trim, SKColor sash, Action? embroidery = null)
    {
        pen.Shape("M-18 -110 Q-28 -92 -24 -68 Q-30 -40 -42 -18 Q0 -4 40 -18 Q30 -40 26 -68 Q30 -92 20 -110Z", cloth, () =>
        {
            pen.Glow(0, 6, 62, trim.Faded(0.55f));
            // Comes after the glow but before the panel, hem and collar, which therefore stay on
            // top of it; null leaves the cloth plain.
            embroidery?.Invoke();
            pen.Patch("M8 -66 L-2 -8 H26Z", trim.Lighter(0.55f));
            // The trim runs past both ends of the hem so that Shape cuts it flush with the
            // outline.
            pen.Line("M-44 -19 Q0 -5 42 -19", trim, 9);
            pen.Line("M8 -66 L-2 -10 M9 -66 L26 -12", trim, 4);
            pen.Patch("M-10 -110 L6 -86 L18 -110Z", Snow);
            pen.Line("M-12 -110 L6 -87 M20 -110 Q10 -88 -8 -74", trim, 6);
        });
        pen.Leaf("M6 -68 Q-8 -52 -12 -30 M8 -68 Q14 -52 10 -36", sash, 7);
        pen.Belt(sash, Jade);
    }

    /// <summary>A breastplate of scales over a split skirt.</summary>
    public static void Cuirass(this FigurePen pen, SKColor plate, SKColor cloth, SKColor trim)
    {
        pen.Kilt(cloth, trim);
        // Mirrored about x 1, the middle of the trunk's foot from -27 to 29, so 12 to 39 becomes
        // -10 to -37.
        pen.Pair(1, () => pen.Shape("M12 -66 H27 L39 -38 Q28 -30 17 -32Z", plate, () =>
        {
            pen.Scales(6, -62, 3, 3, plate.Darker(0.4f));
            pen.Line("M40 -38 Q28 -30 16 -32", trim, 7);
        }));
        // Covers the tops of the kilt and thigh plates, which begin at -68 and -66, above the
        // trunk's foot at -58.
        pen.Shape(Trunk, plate, () => pen.Scales(-34, -104, 6, 4, plate.Darker(0.4f)));
        pen.Ball(5, -86, 9, trim, () => pen.Dot(5, -86, 5.5f, trim.Lighter(0.6f)));
        pen.Belt(cloth.Darker(), Red);
    }

    public static void BareChest(this FigurePen pen, SKColor hide, SKColor belly) => pen.Shape(Trunk, hide, () =>
    {
        pen.Spot(6, -74, 20, 28, belly);
        pen.Line("M-12 -86 Q-3 -80 6 -87 Q15 -80 24 -86", belly.Darker(0.35f), 2);
    });

    public static void Kilt(this FigurePen pen, SKColor cloth, SKColor trim)
    {
        pen.Shape("M-26 -68 L-34 -34 Q0 -24 35 -34 L28 -68Z", cloth);
        pen.Shape("M-6 -66 V-30 L5 -20 L16 -30 V-66Z", cloth.Lighter(0.1f),
            () => pen.Line("M-6 -66 V-30 L5 -20 L16 -30 V-66", trim, 5));
    }

    public static void Belt(this FigurePen pen, SKColor colour, SKColor jewel)
    {
        pen.Shape("M-26 -73 Q0 -68 28 -73 V-63 Q0 -58 -26 -63Z", colour);
        pen.Jewel(6, -65, 3.6f, jewel);
    }

    public static void Sleeve(this FigurePen pen, SKColor cloth, SKColor trim, SKColor hand)
    {
        // The hand comes first so that the cuff overlaps it. Its centre matches BareArm's, so a
        // held weapon fits either arm.
        pen.Ball(24, 22, 7, hand);
        pen.Shape("M-6 -8 Q10 -8 25 11 Q16 22 12 42 Q-8 30 -9 4Z", cloth, () => pen.Line("M26 10 Q16 22 13 43", trim, 10));
    }

    public static void BareArm(this FigurePen pen, SKColor hide, SKColor bracer)
    {
        pen.Taper("M0 0 Q6 14 20 20", hide, 19, 14);
        pen.Cord("M17 11 L10 24", bracer, 7);
        pen.Ball(24, 22, 9.5f, hide, () => pen.Line("M28 18 h6 M28 24 h6", hide.Darker(0.5f), 1.5f));
    }

    public static void Pauldron(this FigurePen pen, SKColor plate, SKColor trim) =>
        pen.Shape("M-11 6 Q-12 -15 6 -13 Q18 -12 25 -4 Q12 12 -11 6Z", plate, () => pen.Line("M26 -4 Q12 12 -12 6", trim, 7));

    /// <summary>A leg from the hip at the origin down to a boot, forty below.</summary>
    public static void Boot(this FigurePen pen, SKColor trousers, SKColor boot)
    {
        pen.Taper("M0 0 V22", trousers, 20, 15);
        // The boot's top is 16 wide and so hides the trousers' end, 15 wide, at 22.
        pen.Shape("M-8 22 H8 V29 Q17 30 17 40 H-9Z", boot, () => pen.Line("M-10 40 H18", boot.Lighter(0.6f), 5));
    }

    /// <summary>A cape that hangs from the nape at the origin.</summary>
    public static void Cape(this FigurePen pen, SKColor cloth, SKColor trim) =>
        pen.Shape("M20 -4 H-14 Q-50 26 -76 80 Q-56 76 -48 90 Q-30 80 -16 92 Q10 82 34 86Z", cloth, () =>
        {
            // Repeats the hem from the cape's outline, so change both together.
            pen.Line("M-76 80 Q-56 76 -48 90 Q-30 80 -16 92 Q10 82 34 86", trim, 8);
            pen.Streak("M-16 10 Q-38 44 -48 86", cloth.Darker(0.35f), 5);
        });
}
