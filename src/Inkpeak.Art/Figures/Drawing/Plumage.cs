/*
 * Builds wings and tail feathers from the pen's leaves, tapers and shapes, each rooted at the
 * origin so that a caller can place and turn it there. Parts are painted from back to front, and
 * later ones hide the roots and joints of those before.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Wings and tail feathers. A wing grows from the origin, up and to the left, about 130 long.</summary>
internal static class Plumage
{
    private const int FlightFeathers = 7;

    public static void FeatherWing(this FigurePen pen, SKColor colour, SKColor tips)
    {
        Row(84, 62, 22, colour, tips);
        Row(44, 30, 17, colour.Lighter(0.2f), colour.Lighter(0.2f));
        pen.Taper("M0 0 Q-12 -52 -66 -76", colour.Lighter(0.3f), 19, 6);

        void Row(float longest, float shortest, float width, SKColor vane, SKColor tip)
        {
            for (var i = 0; i < FlightFeathers; i++)
            {
                var share = i / (FlightFeathers - 1f);
                var length = float.Lerp(longest, shortest, share);
                // Feathers run from the wing's tip at (-56, -72) through (-19.6, -46.8) at share
                // 0.5 to (0, -3.6) by the shoulder. The path text is formatted invariantly because
                // path data needs a point as its decimal mark.
                pen.At(-56 * (1 - share) * (1 - share * 0.6f), -72 * (1 - share * share * 0.5f - share * 0.45f), () =>
                    pen.Leaf(FormattableString.Invariant($"M4 0 Q{-length / 2} 6 {-length} -3"), vane, width,
                        () => pen.Spot(-length, 0, length * 0.36f, 18, tip)), turn: float.Lerp(14, -46, share));
            }
        }
    }

    public static void WebbedWing(this FigurePen pen, SKColor web, SKColor bones)
    {
        pen.Shape("M0 0 L-40 -88 Q-90 -104 -134 -72 Q-108 -62 -110 -30 Q-82 -34 -70 -2 Q-40 -18 0 12Z", web,
            () => pen.Glow(-104, -22, 70, web.Mix(Sun, 0.5f)));
        // The finger bones end on corners of the web, (-110, -30) and (-70, -2), so move both
        // together.
        pen.Taper("M-40 -86 Q-84 -70 -110 -30 M-40 -86 Q-62 -50 -70 -2", bones, 5, 1);
        pen.Taper("M-40 -86 Q-90 -106 -136 -72", bones, 9, 1);
        pen.Taper("M-40 -88 Q-38 -102 -26 -108", Bone, 8);
        // The arm goes last to cover the wrist, where the finger bones start.
        pen.Taper("M0 2 Q-10 -44 -40 -86", bones, 13, 9);
    }

    /// <summary>A wing at rest, from the shoulder at the origin back along the flank.</summary>
    public static void FoldedWing(this FigurePen pen, SKColor colour, SKColor tips)
    {
        // The three tips go first so that the wing's body covers their roots.
        pen.Leaf("M0 10 Q-18 30 -42 24 M0 4 Q-26 22 -54 11 M0 -2 Q-30 8 -60 -4", tips, 16);
        pen.Shape("M8 0 C6 -16 -20 -14 -38 -4 Q-34 4 -28 4 Q-30 14 -20 14 Q-18 22 -8 21 Q10 18 8 0Z", colour);
    }

    /// <summary>A long tail feather with an eye, rising from the origin.</summary>
    public static void EyedPlume(this FigurePen pen, SKColor colour, SKColor eye)
    {
        pen.Taper("M0 0 Q10 -44 0 -84", colour.Darker(0.15f), 5, 9);
        // The vane is widest, 27, halfway along at about y -93, which is where the eye sits.
        pen.Leaf("M3 -62 Q2 -94 -12 -122", colour, 27, () =>
        {
            pen.Spot(-1, -92, 8, 11, Gold);
            pen.Spot(-1, -91, 4.6f, 6.6f, eye);
        });
    }
}
