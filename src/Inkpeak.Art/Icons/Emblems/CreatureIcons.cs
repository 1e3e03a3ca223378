/*
 * Holds painters that take only a pen, so each can be passed as the draw action of Sprite, Place
 * or Mounted. Each builds its picture from back to front, mirroring paired features with Both.
 * Parts drawn with the pen's Main, Trim or Jewel follow the look, while those with a named
 * material keep their colours.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Faces and living things that stand for a feature.</summary>
internal static class CreatureIcons
{
    /// <summary>
    /// Horns and ears come before the head, which hides their roots. In the face the brow follows
    /// the eye to cover its upper edge, and the fangs follow the mouth.
    /// </summary>
    public static void Demon(IconPen pen)
    {
        pen.Both(() => pen.Solid("M14 -28 Q38 -32 40 -57 Q60 -30 34 -10Z", Paper));
        pen.Both(() => pen.Solid("M34 -6 L55 -10 Q50 12 36 16Z", pen.Main));
        pen.Twin("M0 -34 Q42 -34 41 8 Q40 44 0 55", pen.Main);
        pen.Twin("M0 25 Q16 24 27 18 Q24 42 0 43", Soot);
        pen.Both(() =>
        {
            pen.Solid("M8 4 L31 -7 Q30 10 8 4Z", Amber);
            pen.Dot(19, 1, 3, Soot.Shade);
            pen.Solid("M4 -2 Q14 -18 36 -19 Q26 -6 4 -2Z", pen.Trim);
            pen.Solid("M12 38 L21 17 L22 34Z", Pearl);
            pen.Dot(4, 16, 2.2f, pen.Main.Outline);
        });
        pen.Gem(0, -21, 6, pen.Jewel, 4);
    }

    public static void Fox(IconPen pen)
    {
        pen.Both(() =>
        {
            pen.Solid("M10 -24 Q24 -48 44 -54 Q52 -28 38 -4Z", pen.Main);
            pen.Patch("M22 -24 Q30 -38 39 -43 Q42 -28 36 -16Z", Rosewood.Body);
        });
        // The path is kept to clip the pale muzzle, which is drawn out to the corners at 56 units
        // and would otherwise spill past the cheeks.
        var face = pen.Twin("M0 -28 Q36 -28 43 2 L56 14 L46 18 L50 27 Q20 34 0 52", pen.Main);
        pen.Inside(face, () => pen.Both(() => pen.Patch("M0 38 Q10 12 56 10 V56 H0Z", Pearl.Body)));
        pen.Both(() => pen.Solid("M12 12 Q18 0 31 2 Q26 14 12 12Z", Soot));
        pen.Both(() => pen.Dot(21, 6, 1.8f, SKColors.White));
        pen.Oval(0, 39, 6, 4.5f, Soot);
        pen.Drop(0, -11, 0.38f, pen.Jewel);
    }

    /// <summary>
    /// Uses named materials throughout, so the look does not change the figure. The face covers the
    /// lower part of the topknot and the middle of the hairpin, and the fringe then covers the top
    /// of the face.
    /// </summary>
    public static void Adept(IconPen pen)
    {
        pen.Twin("M0 18 H14 Q44 24 48 54 H0", Teal);
        pen.Rod("M-14 22 L6 50 M14 22 L-4 44", 5, Pearl);
        pen.Disc(0, -45, 11, Soot);
        pen.Rod("M-22 -42 L22 -48", 3.5f, Gold);
        pen.Oval(0, -6, 31, 29, Paper);
        pen.Twin("M0 -37 Q38 -36 33 6 Q28 -12 18 -14 Q6 -14 0 -24", Soot);
        pen.Both(() =>
        {
            pen.Line("M12 -2 V3", Soot.Shade, 5.5f);
            pen.Dot(20, 10, 4, Rose.Body);
        });
        pen.Line("M-4 13 Q0 16 4 13", Cinnabar.Shade);
    }

    public static void Lotus(IconPen pen)
    {
        pen.Oval(0, 40, 48, 12, Foliage);
        // Moves the origin to the root of the petals so that they fan out from there. The
        // outermost pair comes first and the upright petal last, in front of the others.
        pen.At(0, 36, 1, 0, () => pen.Fanned([-68, 68, -36, 36, 0], () =>
        {
            pen.Twin("M0 0 C26 -14 18 -42 0 -59", pen.Main);
            pen.Line("M0 -8 V-38", pen.Main.Light, 1.6f);
        }));
        // Left out for the Plain tier only.
        if (pen.Fine) pen.Flame(0, -34, 0.75f, pen.Jewel);
    }
}
