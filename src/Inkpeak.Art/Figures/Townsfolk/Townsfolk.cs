/*
 * Builds a rig for each trade. Most start from the shared plan of Robed, swap in a head, things to
 * hold and sometimes a build, and end with Rig, which fixes the height; the smith fills in a
 * BipedPlan directly. Each call makes a new rig with empty caches, and Flipbook keeps its pages by
 * rig, so a caller should hold on to the result rather than ask again for each drawing.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The people of the town, each with the hat and the tools of a trade.</summary>
internal static partial class Townsfolk
{
    private static readonly SKColor Grey = new(0xFFD3D6DA);

    /// <summary>A straw cape and an oar.</summary>
    public static FigureRig Ferryman() => (Robed(Navy.Lighter(0.2f), Steel, Straw) with
    {
        Head = pen =>
        {
            Elder(pen, Tan, Grey, beard: 0.6f);
            // The hat is part of the head, and the top of head and body sets the rig's scale. A
            // taller hat would therefore shrink the whole man to keep him at 220, while the oar
            // does not count.
            pen.ConicalHat(Straw);
        },
        Torso = pen =>
        {
            // Replacing the torso drops the robe that Robed gave it, so it is painted again here.
            // Its colours must match those passed to Robed, which still dye the sleeves.
            pen.Robe(Navy.Lighter(0.2f), Steel, Straw);
            pen.Fan(1, -124, 9, -46, 46, () => pen.Leaf("M0 10 V66", Straw.Darker(0.12f), 13));
        },
        Held = Oar,
        Tilt = 16,
    }).Rig(220);

    /// <summary>The sect's steward, with its banner and a roll of names.</summary>
    public static FigureRig Steward() => (Robed(Navy, Snow, Gold) with
    {
        Head = pen =>
        {
            pen.HumanFace(Skin, Gaze.Fierce, Steel);
            pen.SweptHair(Raven);
            pen.Moustache(Raven);
            pen.Topknot(Raven, Gold);
        },
        Held = Banner,
        Tilt = 10,
        OffHand = Scroll,
        Bulk = 1.08f,
    }).Rig(228);

    /// <summary>A pedlar with a rattle drum and a pack of wares.</summary>
    public static FigureRig Shopkeeper() => (Robed(Ember, Cream, Red) with
    {
        Head = pen =>
        {
            // Painted before the face so as to lie behind it; the red puffs come after and lie in
            // front.
            pen.Pair(2, () => pen.Ball(38, -48, 17, Leather));
            Youth(pen, Leather, Ember);
            pen.Pair(2, () => pen.Puff(40, -34, 10, 10, 5, Red, () => pen.Dot(40, -34, 3, Gold)));
        },
        Held = RattleDrum,
        Behind = [new(Joint.Drift, -56, -70, Wares)],
    }).Rig(212);

    /// <summary>A stout banker with an ingot and an abacus.</summary>
    public static FigureRig Banker() => (Robed(Wine, Gold, Raven) with
    {
        Head = pen =>
        {
            // The bulk of 1.35 widens the trunk and moves the leading hand out from 25 to 33.75,
            // but the head, the ingot and the abacus keep their size.
            pen.HumanFace(Skin, Gaze.Smiling, Wood);
            pen.SweptHair(Raven);
            pen.Moustache(Raven);
            // The cap, whose crown is at about -64, covers the foot of this ball, so that only a
            // knob shows above it.
            pen.Ball(2, -68, 6, Red);
            pen.Shape("M-48 -22 C-46 -78 50 -78 51 -24 Q2 -36 -48 -22Z", Night,
                () => pen.Line("M-48 -25 Q2 -39 51 -27", Gold, 9));
            pen.Jewel(12, -35, 5, Jade);
        },
        Held = pen => pen.GoldIngot(4, -8, 0.9f),
        Tilt = 0,
        OffHand = Abacus,
        Bulk = 1.35f,
    }).Rig(215);

    /// <summary>A scholar in a winged cap who holds up the lists.</summary>
    public static FigureRig Scholar() => (Robed(Snow, Sky, Navy) with
    {
        Head = pen =>
        {
            // The wings go first, so that the cap covers their roots at x 26.
            pen.Pair(0, () => pen.Taper("M26 -46 L70 -52", Raven, 5, 14));
            Youth(pen, Raven, Sky);
            pen.Shape("M-44 -28 Q-42 -54 -26 -56 V-78 H22 L26 -56 Q46 -52 48 -30 Q2 -42 -44 -28Z", Navy);
            pen.Box(2, -50, 16, 10, 2, Jade);
        },
        Held = HonourRoll,
        Tilt = 0,
    }).Rig(226);

    /// <summary>The old storyteller, leaning on a staff.</summary>
    public static FigureRig Sage() => (Robed(Bone, Iron, Wood) with
    {
        Head = pen =>
        {
            Elder(pen, Skin, Snow, beard: 1.3f);
            pen.Topknot(Snow, Wood);
        },
        Held = pen =>
        {
            // From a hand 75 above the ground, at a tilt of 6 degrees, the staff's foot at 72 ends
            // about 3 short of the ground. The gourd hangs below the end of the crook, at (26,
            // -74).
            pen.Taper("M0 72 Q6 0 0 -60 C-4 -100 34 -98 26 -74", Wood, 5, 9);
            pen.At(27, -42, () => pen.BottleGourd(Gold), 0.7f);
        },
        Tilt = 6,
        OffHand = Scroll,
    }).Rig(216);

    /// <summary>A smith in a leather apron, hammer in hand.</summary>
    public static FigureRig Blacksmith() =>
        new BipedPlan(SmithsHead, Apron, pen => pen.BareArm(Tan, Leather), pen => pen.Boot(Iron, Leather))
        {
            Held = Hammer,
            Bulk = 1.35f,
        }.Rig(218);

    /// <summary>A herbalist with a basket on her back.</summary>
    public static FigureRig Herbalist() => (Robed(Bamboo.Lighter(0.35f), Pine, Cream) with
    {
        Head = pen =>
        {
            Youth(pen, Raven, Bamboo);
            pen.Shape("M-52 -12 C-56 -70 44 -76 48 -32 Q-10 -52 -52 -12Z", Jade,
                () => pen.Along("M-38 -34 Q-8 -62 32 -46", 5, () => pen.Dot(0, 0, 3, Snow)));
            pen.Along("M-38 26 Q-44 46 -34 66", 5, () => pen.Oval(0, 0, 7, 7, Raven), 0.6f);
        },
        Held = pen => pen.At(2, -4, () => pen.BottleGourd(Ember), 0.9f),
        Tilt = 14,
        Behind = [new(Joint.Drift, -56, -70, HerbBasket)],
    }).Rig(206);

    /// <summary>
    /// Gives the parts that a trade does not replace. The trim goes to both robe and sleeves and
    /// the sash to the robe alone. A new head replaces this one whole, hair and face included.
    /// </summary>
    private static BipedPlan Robed(SKColor cloth, SKColor trim, SKColor sash) => new(
        Head: pen => Youth(pen, Raven, Wood),
        Torso: pen => pen.Robe(cloth, trim, sash),
        Arm: pen => pen.Sleeve(cloth, trim, Skin),
        Leg: pen => pen.Boot(Snow, Raven));

    private static void Youth(FigurePen pen, SKColor hair, SKColor iris)
    {
        pen.HumanFace(Skin, Gaze.Gentle, iris);
        pen.Fringe(hair);
    }

    private static void Elder(FigurePen pen, SKColor skin, SKColor hair, float beard)
    {
        pen.HumanFace(skin, Gaze.Smiling, Wood);
        pen.SweptHair(hair);
        pen.Pair(12, () => pen.Leaf("M7 -8 Q26 -18 36 4", hair, 8));
        pen.Beard(hair, beard);
    }

    /// <summary>
    /// The tuft goes behind the face. Both tails of the headband start at (-46, -14), where the
    /// band, painted last, covers their join.
    /// </summary>
    private static void SmithsHead(FigurePen pen)
    {
        pen.Tuft(-2, -40, 40, 28, 11, Raven);
        pen.HumanFace(Tan, Gaze.Fierce, Cream);
        pen.SweptHair(Raven);
        pen.Beard(Raven, 0.5f);
        pen.Leaf("M-46 -14 Q-64 -16 -74 0 M-46 -14 Q-58 0 -58 16", Red, 9);
        pen.Cord("M-46 -14 Q0 -38 48 -22", Red, 9);
    }
}
