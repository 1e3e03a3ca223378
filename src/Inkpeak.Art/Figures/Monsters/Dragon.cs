/*
 * Assembles two hovering dragons directly from lists of parts, each part pinned to a joint at a
 * fixed offset with a callback that draws it. Young varies with its guise, while Fire takes no
 * options. Both share Coil for the body and Claw for the forearm, and a DragonFace supplies the
 * colours that keep head, body and arm alike. Parts listed earlier are meant to lie behind those
 * listed later, which is why the head ends each list.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The young dragon, who still rides a cloud, and the winged dragon of fire.</summary>
internal static class Dragon
{
    /// <summary>
    /// Runs from neck to tail, and the joints in Young are placed by hand to match: the path starts
    /// at (18, -100) under the head joint at (18, -118) and ends at (-58, -52) beside the tail
    /// joint at (-56, -52). GreatCoil pairs with Fire's joints in the same way, so reshaping either
    /// curve means moving them too.
    /// </summary>
    private const string YoungCoil = "M18 -100 C-16 -70 44 -44 10 -28 C-20 -16 -30 -62 -58 -52";
    private const string GreatCoil = "M20 -128 C-30 -96 60 -56 18 -24 C-20 0 -40 -60 -72 -44 Q-90 -34 -102 -56";

    private static readonly DragonFace YoungFace = new(new(0xFF5AB4E6), Snow, Gaze.Gentle, Gold);
    private static readonly DragonFace FireFace = new(Red, Ember, Gaze.Fierce, Sun);

    public static Coat YoungCoat => new(YoungFace.Hide, YoungFace.Mane);

    /// <summary>Reads its guise's crest, build and mantle: flames, a fin of spines, a ring of drums or wings.</summary>
    public static FigureRig Young(Guise guise) => new(195 * guise.Size, Gait.Hover,
        guise.Mantle switch
        {
            Mantle.Wings => new(Joint.Wing, -4, -78, pen => pen.At(0, 0, () => pen.FeatherWing(Snow, Sky), 0.62f, 6)),
            Mantle.Halo => new(Joint.Drift, 0, -112, pen => pen.Fan(0, 0, 8, -150, 150,
                () => pen.At(0, -62, () => pen.Oval(0, 0, 13, 10, Red, () => pen.Line("M-13 0 H13", Gold, 3))))),
            Mantle.Spines or Mantle.Own => null,
            _ => guise.Mantle.Behind(-20, -110, Snow, 0.9f),
        },
        new(Joint.Tail, -56, -52, pen => pen.Fan(0, 0, 3, -30, 50, () => pen.Leaf("M4 0 Q-16 0 -30 -14", Snow, 15))),
        new(Joint.Body, 0, 0, pen =>
        {
            // Spines follow the coil's own path, so they are drawn here rather than as a separate
            // part, which is why the mantle switch gives null for them. They precede Coil so that
            // the body hides their bases.
            if (guise.Mantle == Mantle.Spines) pen.Along(YoungCoil, 6, () => pen.Shape("M-12 -8 L0 -66 L12 -8Z", Frost), 0.5f);
            Coil(pen, YoungCoil, YoungFace, 30 * guise.Breadth);
        }),
        new(Joint.Drift, 2, -10, pen => pen.Puff(0, 0, 50, 16, 9, Snow, () => pen.Curl(4, -1, Sky, 1.2f))),
        new(Joint.TrailArm, 20, -70, pen => Claw(pen, YoungFace, () => pen.Jewel(30, -6, 7, Frost))),
        new(Joint.Head, 18, -118, pen => YoungHead(pen, guise.Crest)));

    public static FigureRig Fire() => new(404, Gait.Hover,
        new(Joint.FarWing, 24, -84, pen => pen.Flipped(() => pen.At(0, 0, () => pen.WebbedWing(Wine, Red), 0.85f))),
        new(Joint.Wing, -2, -88, pen => pen.WebbedWing(Red, Wine)),
        new(Joint.Tail, -102, -54, pen => pen.Fan(0, 0, 4, -10, 100, () => pen.Leaf("M4 0 Q-22 4 -42 -14", Gold, 17))),
        new(Joint.Body, 0, 0, pen => Coil(pen, GreatCoil, FireFace, 48)),
        new(Joint.TrailArm, 26, -76, pen => Claw(pen, FireFace, () => pen.Blaze(36, -2, Gold, 0.7f))),
        new(Joint.Head, 22, -146, FireHead));

    private static void YoungHead(FigurePen pen, Crest crest)
    {
        pen.Leaf("M-20 -24 Q-46 -36 -58 -22 M-28 0 Q-50 -2 -58 14 M-20 20 Q-38 24 -42 38", Snow, 17);
        switch (crest)
        {
            // Its own crest and the antler crest are the same antlers at two scales, 0.62 and
            // 1.05; other crests go to the general painter.
            case Crest.Own:
                pen.Antlers(2, -30, Gold, 0.62f);
                break;
            case Crest.Antlers:
                pen.Antlers(2, -30, Gold, 1.05f);
                break;
            default:
                pen.Crest(crest, 2, -34, Frost, 0.9f);
                break;
        }
        YoungFace.Paint(pen);
    }

    private static void FireHead(FigurePen pen)
    {
        pen.Fan(-6, 0, 5, -140, -20, () => pen.Blaze(0, -22, Ember));
        pen.Horn("M18 -30 Q26 -64 4 -86 M-12 -28 Q-16 -66 -48 -78", Cream, 16);
        FireFace.Paint(pen);
        pen.Jewel(8, -29, 4.5f, Sky);
    }

    /// <summary>
    /// Draws mane, then hide, then scales and belly plates along one spine. Details are drawn for a
    /// girth of 36 and scaled by girth / 36: Fire's 48 gives about 1.33, and Young's 30 at a
    /// breadth of 1.2 gives exactly 1. The hide narrows to 0.3 of its girth, so 48 ends at 14.4.
    /// </summary>
    private static void Coil(FigurePen pen, string spine, DragonFace face, float girth)
    {
        pen.Along(spine, 13, () => pen.At(0, 0, () => pen.Taper("M0 10 L5 29", face.Mane, 14), girth / 36), 0.45f);
        pen.Taper(spine, face.Hide, girth, girth * 0.3f, () =>
        {
            pen.Scales(-110, -130, 12, 14, face.Hide.Darker(0.25f));
            pen.Along(spine, 30, () => pen.At(0, 0, () => pen.Box(-5, -24, 12, 19, 3, Cream), girth / 36), 0.4f);
        });
    }

    private static void Claw(FigurePen pen, DragonFace face, Action treasure)
    {
        // The treasure comes first so that the talons and forearm close over it.
        treasure();
        pen.Taper("M26 6 q10 4 16 -3 M24 4 q-4 -6 -2 -12", Bone, 6);
        pen.Taper("M0 0 Q10 14 26 6", face.Hide, 14, 11);
    }
}
