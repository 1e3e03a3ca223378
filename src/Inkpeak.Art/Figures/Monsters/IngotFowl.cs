/*
 * Describes a hen and a rooster as BirdPlans, each with its own head, body and tail callbacks, and
 * turns them into rigs. Neither reads a guise. They share the Face painter, which takes plumage
 * colour and gaze, while leg length and neck position set the squat hen apart from the tall
 * rooster: 24 against 40, with the rooster's neck ten units higher.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The hen that lays gold ingots, and her strutting rooster.</summary>
internal static class IngotFowl
{
    public static FigureRig Hen() =>
        new BirdPlan(HensHead, HensBody, pen => pen.At(-8, 0, () => pen.FoldedWing(Gold, Cream), 0.85f), HensTail)
        {
            LegLength = 24,
            Neck = new(22, -52),
        }.Rig(297);

    public static FigureRig Rooster() => new BirdPlan(RoostersHead, RoostersBody, pen => pen.FoldedWing(Gold, Pine), RoostersTail)
    {
        LegLength = 40,
        Shanks = Gold,
        Neck = new(26, -62),
    }.Rig(308);

    private static void HensHead(FigurePen pen)
    {
        pen.Puff(-2, 20, 34, 18, 9, Cream);
        Face(pen, Snow, Gaze.Gentle);
        // The top of the face oval is at y = -30, so an ingot at -28 rests on the crown; it is
        // drawn after Face to stay in front.
        pen.At(0, -28, () => pen.GoldIngot(0, 0, 0.9f), turn: -8);
        pen.Twinkle(34, -46, Sun);
    }

    private static void HensBody(FigurePen pen)
    {
        pen.Oval(0, -4, 54, 41, Snow, () => pen.Scales(-30, 14, 5, 2, Straw));
        // The gold line repeats the red shape's outline but starts at (50, -22) and never closes,
        // which leaves the top edge without a border.
        pen.Shape("M6 -22 H50 Q54 8 32 24 Q6 10 6 -22Z", Red, () => pen.Line("M50 -22 Q54 8 32 24 Q6 10 6 -22", Gold, 5));
        pen.CashCoin(30, 3, 0.85f);
    }

    private static void HensTail(FigurePen pen) =>
        pen.Fan(-4, 0, 4, -76, -10, () => pen.Taper("M0 0 V-44", Cream, 10, 22, () => pen.Spot(0, -54, 16, 14, Gold)));

    private static void RoostersHead(FigurePen pen)
    {
        // Comb and neck feathers both fan out from behind the head, so they must be drawn before
        // Face covers their roots.
        pen.Fan(-2, -6, 4, -56, 22, () => pen.Taper("M0 -16 V-44", Red, 10, 17));
        pen.Fan(-2, 4, 6, -46, 56, () => pen.Leaf("M0 0 V54", Gold, 19));
        Face(pen, Ember, Gaze.Fierce);
    }

    private static void RoostersBody(FigurePen pen)
    {
        pen.Shape("M-46 -16 Q-10 -8 10 -42 C62 -44 58 34 2 34 C-26 34 -42 12 -46 -16Z", Red, () => pen.Scales(0, -2, 4, 3, Gold));
        pen.GoldIngot(32, 12, 0.7f);
    }

    private static void RoostersTail(FigurePen pen)
    {
        pen.Fan(0, 0, 4, -52, 14, () =>
        {
            pen.Leaf("M0 0 C0 -80 -54 -104 -76 -58", Pine, 22, () => pen.Streak("M0 0 C0 -80 -54 -104 -76 -58", Jade, 6));
            // The curve ends at (-76, -58), so the coin sits on the feather's tip and turns with
            // it inside the fan.
            pen.CashCoin(-74, -60, 0.75f);
        });
    }

    private static void Face(FigurePen pen, SKColor feathers, Gaze gaze)
    {
        pen.Oval(0, 0, 32, 30, feathers);
        pen.Eyes(8, -4, 28, gaze, Bronze, 0.76f);
        pen.Blush(-13, 10);
        pen.Taper("M13 14 l-2 12 M19 14 l2 10", Red, 5, 9);
        pen.Beak(14, 9, Gold, 0.9f);
    }
}
