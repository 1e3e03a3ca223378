using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The ox brawler with his club, and his armoured king.</summary>
internal static class Ox
{
    private static readonly SKColor Roan = new(0xFFB0683C);
    private static readonly SKColor Slate = new(0xFF4E566E);

    public static Coat BrawlersCoat => new(Roan, Navy);

    public static Coat KingsCoat => new(Slate, Gold);

    public static FigureRig Brawler() =>
        new BipedPlan(BrawlersHead, BrawlersTorso, pen => pen.BareArm(Roan, Iron), pen => Leg(pen, Roan))
        {
            Held = pen => pen.StuddedClub(Wood, Steel),
            Bulk = 1.35f,
            Behind = [new(Joint.Tail, -34, -50, Tail)],
        }.Rig(225);

    public static FigureRig King() =>
        new BipedPlan(KingsHead, pen => pen.Cuirass(Gold, Wine, Sun), KingsArm, pen => Leg(pen, Slate))
        {
            Held = pen => pen.Greataxe(Iron.Lighter()),
            Tilt = 26,
            Bulk = 1.5f,
            Behind =
            [
                new(Joint.Drift, -8, -80, pen => pen.Fan(0, 0, 2, -66, -40, () => pen.BackFlag(Red))),
                new(Joint.Tail, -14, -104, pen => pen.Stretched(1.2f, 1.05f, () => pen.Cape(Red, Gold))),
            ],
        }.Rig(360);

    private static void BrawlersHead(FigurePen pen)
    {
        pen.Pair(3, () => pen.Horn("M30 -24 Q72 -24 64 -62", Bone, 19));
        Head(pen, Roan, Gaze.Fierce);
        pen.Tuft(4, -35, 20, 12, 7, Leather);
    }

    private static void KingsHead(FigurePen pen)
    {
        pen.Tuft(0, 6, 60, 50, 13, Red);
        pen.Pair(3, () => pen.Horn("M28 -24 C92 -18 88 -62 56 -88", Cream, 25));
        Head(pen, Slate, Gaze.Burning);
        pen.Coronet(4, -32, Red, 1.1f);
    }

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
        pen.Belt(Red, Steel);
    }

    private static void KingsArm(FigurePen pen)
    {
        pen.BareArm(Slate, Gold);
        pen.Taper("M10 -8 l10 -13", Bone, 9);
        pen.Pauldron(Gold, Wine);
    }

    private static void Leg(FigurePen pen, SKColor hide) => pen.At(0, 0, () => pen.Hoof(hide, hide.Darker(0.3f), Raven), 0.88f);

    private static void Tail(FigurePen pen)
    {
        pen.Cord("M0 0 Q-28 10 -34 -14", Roan, 5);
        pen.Leaf("M-33 -10 Q-40 -22 -34 -38", Leather, 14);
    }
}
