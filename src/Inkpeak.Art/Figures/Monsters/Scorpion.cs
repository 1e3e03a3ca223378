/*
 * Builds two scorpion figures as rigs of jointed parts, each part a callback that paints with a
 * FigurePen. Soldier lists its parts directly, while General fills in a BipedPlan, poses it and
 * turns it into a rig. Both use the same head, sting, legs and pincer painters, which take the
 * shell colour as an argument. The guise passed in decides the variants, and no state is kept
 * between calls.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The scorpion soldier, low on six legs, and the general who has learned to stand.</summary>
internal static class Scorpion
{
    private static readonly SKColor Sand = new(0xFFD9913F);
    private static readonly SKColor Plum = new(0xFF94406E);

    public static Coat SoldiersCoat => new(Sand, Iron);

    public static Coat GeneralsCoat => new(Plum, Gold);

    /// <summary>Reads every option of its guise: a weapon rides in its leading claw, a mantle on its back or its sting.</summary>
    public static FigureRig Soldier(Guise guise) => new(135 * guise.Size, Gait.Trot,
        guise.Mantle == Mantle.Flags ? Mantle.Flags.Behind(-20, -60, Red, 0.9f) : null,
        new(Joint.Tail, -46, -44, pen => Sting(pen, Sand, guise.Mantle == Mantle.Flames)),
        new(Joint.TrailLeg, -8, -36, pen => pen.Far(() => Legs(pen, Sand))),
        new(Joint.TrailArm, 46, -44, pen => pen.At(0, 0, () => Pincer(pen, Sand, guise.Weapon.Held()), turn: -16)),
        new(Joint.Body, -14, -42, pen => pen.Stretched(guise.Breadth, guise.Breadth, () => Shell(pen, guise))),
        new(Joint.LeadLeg, -22, -32, pen => Legs(pen, Sand)),
        new(Joint.Head, 24, -70, pen => pen.At(0, 0, () => Head(pen, Sand, Iron, guise.Crest), 0.78f)),
        new(Joint.TrailArm, -8, -28, pen => pen.At(0, 0, () => Pincer(pen, Sand, null), 0.85f, 28)));

    /// <summary>Reads its guise's crest, weapon, mantle and posture.</summary>
    public static FigureRig General(Guise guise) =>
        new BipedPlan(pen => GeneralsHead(pen, guise.Crest), pen => pen.Cuirass(Gold, Plum, Sun), GeneralsArm,
            pen => pen.Boot(Plum, Raven))
        {
            Held = guise.Weapon.Held() is { } held ? pen => pen.At(0, 0, () => held(pen), 1.25f) : null,
            Bulk = 1.22f * guise.Breadth,
            Behind =
            [
                guise.Mantle.Behind(-10, -110, Gold, 1.3f),
                new(Joint.Tail, -44, -50, pen => pen.At(0, 0, () => Sting(pen, Plum, guise.Mantle == Mantle.Flames), 1.35f, -34)),
                new(Joint.LeadLeg, 0, -44, pen => pen.Stretched(1.7f, 1.25f, () => Legs(pen, Plum))),
            ],
        }.In(guise.Posture).Rig(321 * guise.Size);

    private static void GeneralsHead(FigurePen pen, Crest crest)
    {
        // Crest.Own puts the horns on first, so that the head covers their roots, and Head adds
        // the helmet. For another crest Head is told Bare, which makes it return before the
        // helmet, and the chosen crest is drawn here afterwards, in gold at 1.2 rather than in
        // Head's red.
        if (crest == Crest.Own) pen.Pair(2, () => pen.Horn("M22 -36 Q62 -44 48 -88", Gold, 14));
        Head(pen, Plum, Gold, crest == Crest.Own ? Crest.Own : Crest.Bare);
        if (crest != Crest.Own) pen.Crest(crest, 6, -40, Gold, 1.2f);
    }

    private static void Shell(FigurePen pen, Guise guise)
    {
        // Spines go on before the shell so that it hides their roots; plating comes last and lies
        // on top.
        if (guise.Mantle == Mantle.Spines) pen.At(-22, -4, () => pen.Spines(Frost), 1.05f);
        pen.Oval(0, 0, 46, 24, Sand,
            () => pen.Line("M-26 -24 q-8 24 0 48 M-8 -26 q-8 26 0 52 M10 -26 q-8 26 0 52", Sand.Darker(0.5f)));
        if (guise.Armoured) pen.Plating("M-34 -14 Q0 -30 34 -14", 4, Iron);
    }

    private static void GeneralsArm(FigurePen pen)
    {
        // No weapon is passed to the pincer because the plan receives it through Held.
        pen.At(0, 4, () => Pincer(pen, Plum, null), 0.9f, 14);
        pen.Pauldron(Gold, Red);
    }

    private static void Head(FigurePen pen, SKColor shell, SKColor helmet, Crest crest)
    {
        pen.Oval(2, 2, 46, 38, shell, () => pen.Spot(12, 26, 32, 18, shell.Lighter(0.4f)));
        pen.Eyes(11, 5, 38, Gaze.Fierce, Venom, 1.05f);
        pen.Pair(13, () => pen.Taper("M15 26 Q18 42 4 46", Bone, 9));
        // A crest other than Own, Bare included, takes the place of plume, helmet and jewel
        // together.
        if (crest != Crest.Own)
        {
            pen.Crest(crest, 2, -34, Red);
            return;
        }
        pen.Leaf("M6 -38 Q0 -76 -32 -62", Red, 15);
        pen.Shape("M-52 10 C-56 -62 56 -62 52 -4 L40 -16 Q22 -16 12 -6 Q-4 -18 -30 -14Z", helmet,
            () => pen.Line("M52 -4 L40 -16 Q22 -16 12 -6 Q-4 -18 -30 -14 L-52 10", helmet.Lighter(0.45f), 9));
        pen.Jewel(11, -26, 5, Red);
    }

    private static void Sting(FigurePen pen, SKColor shell, bool burning)
    {
        pen.Along("M0 0 C-46 -20 -44 -90 -6 -102", 7, () => pen.Oval(0, 0, 14, 14, shell), 0.72f);
        // The flame covers the tail's beads but stays under the barb and bulb painted next.
        if (burning) pen.Blaze(10, -108, Ember, 2.2f);
        pen.Taper("M18 -104 Q36 -102 38 -78", Bone, 12);
        pen.Oval(12, -105, 15, 12, Venom.Darker(0.2f));
    }

    /// <summary>
    /// One path holds three legs. The soldier paints it twice, once through Far, to get six; the
    /// general paints it once, stretched, behind its two booted legs.
    /// </summary>
    private static void Legs(FigurePen pen, SKColor shell) =>
        pen.Taper("M-14 0 Q-40 0 -40 34 M0 2 Q-18 10 -14 36 M14 0 Q36 4 34 34", shell.Darker(0.15f), 10, 2);

    private static void Pincer(FigurePen pen, SKColor shell, Action<FigurePen>? held)
    {
        // The weapon is painted first so that the claw closes over its grip. Nested turns add up:
        // the soldier's pincer is turned -16 and the weapon 20 within it, leaving the weapon at 4.
        if (held is not null) pen.At(50, -4, () => held(pen), 0.9f, 20);
        pen.Cord("M0 0 Q12 12 28 4", shell.Darker(0.15f), 12);
        pen.Shape("M24 4 C20 -24 54 -36 74 -18 Q56 -18 46 -4 Q58 4 72 -6 C66 18 30 24 24 4Z", shell,
            () => pen.Glow(74, -12, 30, Cream));
    }
}
