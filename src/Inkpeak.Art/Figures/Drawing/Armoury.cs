/*
 * Adds weapons to the pen as extension methods, built up from back to front so that later parts
 * hide the ends of earlier ones. Up is negative y, and the caller moves and turns the pen to the
 * hand before drawing.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Weapons, each pointing up from a grip at the origin.</summary>
internal static class Armoury
{
    public static void Longsword(this FigurePen pen, SKColor blade, SKColor tassel)
    {
        pen.Leaf("M0 14 Q8 24 20 34", tassel, 8);
        pen.Cord("M0 14 V-10", Leather, 5);
        // The highlight runs out to 8, past the blade's edge at 5.5, and counts on Shape to trim
        // it.
        pen.Shape("M-5.5 -14 V-88 L0 -104 L5.5 -88 V-14Z", blade, () => pen.Patch("M0 -104 H8 V0 H0Z", Snow.Faded(0.7f)));
        pen.Shape("M-13 -19 Q0 -13 13 -19 Q12 -8 0 -8 Q-12 -8 -13 -19Z", Gold);
        pen.Ball(0, 15, 3.4f, Gold);
    }

    public static void Sabre(this FigurePen pen, SKColor blade)
    {
        pen.Cord("M0 16 V-10", Wine, 6);
        pen.Shape("M-6 -14 Q-4 -56 -16 -88 L-9 -88 L-13 -106 Q26 -80 9 -14Z", blade.Darker(0.15f),
            () => pen.Line("M-10 -106 Q26 -80 9 -14", Snow, 9));
        pen.Oval(1, -12, 13, 3.6f, Gold);
    }

    /// <summary>
    /// Pike and Greataxe both build on this; the foot of Pike's head sits right at the top, -92, so
    /// those two numbers move together.
    /// </summary>
    public static void Shaft(this FigurePen pen, SKColor colour) => pen.Cord("M0 50 V-92", colour, 5.5f);

    public static void Pike(this FigurePen pen, SKColor tassel)
    {
        pen.Shaft(Wood);
        pen.Leaf("M0 -96 Q-12 -84 -12 -66 M0 -96 Q12 -84 12 -66 M0 -96 V-64", tassel, 10);
        pen.Shape("M0 -134 L10 -106 L0 -92 L-10 -106Z", Steel, () => pen.Patch("M0 -134 H12 V-90 H0Z", Snow));
    }

    public static void Greataxe(this FigurePen pen, SKColor blade)
    {
        pen.Shaft(Wine);
        pen.Leaf("M0 -88 V-122", Steel, 10);
        pen.Pair(0, () => pen.Shape("M3 -84 Q18 -86 26 -104 Q52 -74 26 -42 Q18 -62 3 -64Z", blade,
            () => pen.Line("M26 -104 Q52 -74 26 -42", Snow, 11)));
        pen.Jewel(0, -74, 6, Red);
    }

    public static void StuddedClub(this FigurePen pen, SKColor colour, SKColor studs)
    {
        // The studs start inside the club's outline, which is drawn next and leaves their outer
        // ends showing.
        pen.Pair(0, () => pen.Taper("M6 -40 h12 M8 -58 h14 M9 -76 h15", studs, 9));
        pen.Taper("M0 14 V-78", colour, 7, 27, () => pen.Line("M-14 -28 h28 M-14 -67 h28", studs, 3.5f));
    }

    public static void BottleGourd(this FigurePen pen, SKColor colour)
    {
        pen.Cord("M0 -34 V-42", Wood, 5);
        pen.Ball(0, -25, 10, colour);
        pen.Ball(0, -3, 16, colour, () => pen.Spot(6, -8, 3, 5, Snow.Faded(0.6f)));
        // The cord hides the seam at -17, where the two balls overlap from -19 to -15.
        pen.Cord("M-8 -17 H8 Q16 -14 18 -4", Red, 2.6f);
    }
}
