/*
 * Builds two ox fighters as BipedPlans, a brawler and a king, which share the Head and Leg
 * painters and differ in hide colour, gear and bulk. Each plan is filled with its own defaults,
 * passed through In with the guise, and finally given a size by Rig. The crest is read by the head
 * painters, while the mantle and weapon get special handling in King.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The ox brawler with his club, and his armoured king.</summary>
internal static class Ox
{
    private static readonly SKColor Roan = new(0xFFB0683C);
    private static readonly SKColor Slate = new(0xFF4E566E);

    public static Coat BrawlersCoat => new(Roan, Navy);

    public static Coat KingsCoat => new(Slate, Gold);

    public static FigureRig Brawler(Guise guise) =>
        new BipedPlan(pen => BrawlersHead(pen, guise.Crest), BrawlersTorso, pen => pen.BareArm(Roan, Iron), pen => Leg(pen, Roan))
        {
            Held = pen => pen.StuddedClub(Wood, Steel),
            Bulk = 1.35f,
            Behind = [new(Joint.Tail, -34, -50, Tail)],
        }.In(guise, Navy, 0.85f).Rig(225 * guise.Size);

    /// <summary>A mantle of his guise takes the place of his flags and cape; a sword of it is a broken blade.</summary>
    public static FigureRig King(Guise guise)
    {
        // Flags and cape are put in when the mantle is the king's own; for any other mantle the
        // list starts empty, so that the two do not overlap.
        var plan = new BipedPlan(pen => KingsHead(pen, guise.Crest), pen => pen.Cuirass(Gold, Wine, Sun), KingsArm,
            pen => Leg(pen, Slate))
        {
            Held = pen => pen.Greataxe(Iron.Lighter()),
            Tilt = 26,
            Bulk = 1.5f,
            Behind = guise.Mantle == Mantle.Own
                ?
                [
                    new(Joint.Drift, -8, -80, pen => pen.Fan(0, 0, 2, -66, -40, () => pen.BackFlag(Red))),
                    new(Joint.Tail, -14, -104, pen => pen.Stretched(1.2f, 1.05f, () => pen.Cape(Red, Gold))),
                ]
                : [],
        }.In(guise, Red, 1.2f);
        // This has to come after In: it replaces whatever Held and Tilt the plan has by then, so
        // the broken blade wins over the guise's ordinary sword. Tilt drops from 26 to 18.
        if (guise.Weapon == Weapon.Sword) plan = plan with { Held = BrokenBlade, Tilt = 18 };
        return plan.Rig(334 * guise.Size);
    }

    private static void BrawlersHead(FigurePen pen, Crest crest)
    {
        // The Horns crest lengthens the brawler's horns rather than adding a second pair, and he
        // keeps his forelock below. Other crests leave the short horns and replace the forelock.
        if (crest == Crest.Horns) pen.Pair(3, () => pen.Horn("M28 -24 C86 -20 92 -60 62 -94", Bone, 22));
        else pen.Pair(3, () => pen.Horn("M30 -24 Q72 -24 64 -62", Bone, 19));
        Head(pen, Roan, Gaze.Fierce);
        if (crest is Crest.Own or Crest.Horns) pen.Tuft(4, -35, 20, 12, 7, Leather);
        else pen.Crest(crest, 3, -36, Red);
    }

    private static void KingsHead(FigurePen pen, Crest crest)
    {
        pen.Tuft(0, 6, 60, 50, 13, Red);
        pen.Pair(3, () => pen.Horn("M28 -24 C92 -18 88 -62 56 -88", Cream, 25));
        Head(pen, Slate, Gaze.Burning);
        if (crest == Crest.Own) pen.Coronet(4, -32, Red, 1.1f);
        else pen.Crest(crest, 4, -36, Red, 1.1f);
    }

    /// <summary>A great blade snapped off short, its stump bound in red.</summary>
    private static void BrokenBlade(FigurePen pen)
    {
        pen.Cord("M0 30 V-8", Leather, 8);
        // The zigzag from -96 through -104 and -92 to -100 is the break. The pale patch covers x
        // from 0 to 16, lighting the right half of the blade.
        pen.Shape("M-13 -12 V-96 L-2 -104 L6 -92 L13 -100 V-12Z", Steel.Darker(0.1f),
            () => pen.Patch("M0 -110 H16 V-10 H0Z", Snow.Faded(0.6f)));
        pen.Line("M-13 -60 L13 -54 M-13 -48 L13 -42", Red, 5);
        pen.Shape("M-24 -16 Q0 -6 24 -16 Q22 -4 0 -2 Q-22 -4 -24 -16Z", Gold);
    }

    /// <summary>
    /// Expects horns to be drawn already, since the skull covers their roots. The muzzle is mixed
    /// from the hide, so it follows whichever colour is passed, and the nose ring comes last to
    /// hang in front of it.
    /// </summary>
    private static void Head(FigurePen pen, SKColor hide, Gaze gaze)
    {
        pen.Pair(3, () => pen.Ear("M34 -6 Q52 -6 66 6", hide, 18));
        pen.Oval(3, -2, 42, 39, hide);
        pen.Eyes(9, -7, 37, gaze, Ember, 0.95f);
        pen.Oval(13, 23, 33, 20, hide.Mix(Skin, 0.7f), () => pen.Line("M2 15 l3 3 M28 15 l-3 3", Leather, 6));
        pen.Line("M-8 30 Q14 26 36 30", Leather, 2.2f);
        pen.Cord("M9 22 C-4 48 34 48 21 22", Gold, 3.6f);
    }

    private static void BrawlersTorso(FigurePen pen)
    {
        pen.Kilt(Navy, Steel);
        pen.BareChest(Roan, Tan);
        // The belt goes on last to cover the seam between kilt and chest.
        pen.Belt(Red, Steel);
    }

    private static void KingsArm(FigurePen pen)
    {
        pen.BareArm(Slate, Gold);
        // The spike starts under the shoulder plate, so it must be drawn before the pauldron.
        pen.Taper("M10 -8 l10 -13", Bone, 9);
        pen.Pauldron(Gold, Wine);
    }

    private static void Leg(FigurePen pen, SKColor hide) => pen.At(0, 0, () => pen.Hoof(hide, hide.Darker(0.3f), Raven), 0.88f);

    private static void Tail(FigurePen pen)
    {
        pen.Cord("M0 0 Q-28 10 -34 -14", Roan, 5);
        // The tuft starts at (-33, -10), just over the cord's end at (-34, -14), so the two join
        // without a gap.
        pen.Leaf("M-33 -10 Q-40 -22 -34 -38", Leather, 14);
    }
}
