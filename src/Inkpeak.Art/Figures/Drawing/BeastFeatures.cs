/*
 * Draws legs that hang from a joint at the origin and beaks placed at a given point, as extension
 * methods on the pen.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Legs and beaks that beasts share.</summary>
internal static class BeastFeatures
{
    /// <summary>A stout leg, 46 long, that ends in a paw.</summary>
    public static void Paw(this FigurePen pen, SKColor fur, SKColor toes, Action? markings = null) =>
        pen.Shape("M-14 -8 H14 L10 30 Q20 33 18 45 H-9 Q-13 30 -14 -8Z", fur, () =>
        {
            pen.Spot(6, 45, 20, 12, toes);
            // Markings go over the fur and toes but under the toe lines, which thus stay visible;
            // null paints none.
            markings?.Invoke();
            pen.Line("M4 39 V46 M11 38 V46", fur.Darker(0.6f), 1.8f);
        });

    /// <summary>A leg, 46 long, with a tuft above a hoof.</summary>
    public static void Hoof(this FigurePen pen, SKColor hide, SKColor fetlock, SKColor hoof)
    {
        pen.Taper("M0 0 Q-3 16 0 32", hide, 23, 14);
        pen.Shape("M-8 33 H9 L12 45 H-9Z", hoof);
        // The tuft is last because it hides the join between leg and hoof, at 32 to 33.
        pen.Tuft(-1, 29, 13, 8, 7, fetlock);
    }

    /// <summary>A deer's leg, 58 long.</summary>
    public static void SlenderLeg(this FigurePen pen, SKColor hide, SKColor hoof) =>
        pen.Shape("M-12 -6 H11 L4 28 L4 48 L8 57 H-5 L-6 28Z", hide, () => pen.Patch("M-10 48 H12 V60 H-10Z", hoof));

    /// <summary>
    /// Size scales the beak about its root at x, y; the back edge lies at least 4 to the left of
    /// it, so that it overlaps the head.
    /// </summary>
    public static void Beak(this FigurePen pen, float x, float y, SKColor colour, float size = 1) => pen.At(x, y, () =>
        pen.Shape("M-4 -7 Q10 -9 21 1 Q10 9 -4 7 Q-8 0 -4 -7Z", colour, () => pen.Line("M-5 1 H20", colour.Darker(0.6f), 1.6f)),
            size);

    public static void HookedBeak(this FigurePen pen, float x, float y, SKColor colour)
    {
        pen.At(x, y, () =>
        {
            // The lower half goes first, since the hooked upper one closes over it.
            pen.Shape("M-4 4 L24 12 Q10 22 -4 14Z", colour.Darker(0.2f));
            pen.Shape("M-4 -12 C22 -20 44 -2 33 24 Q28 6 -6 8Z", colour, () => pen.Spot(8, -6, 3, 1.8f, Ink));
        });
    }
}
