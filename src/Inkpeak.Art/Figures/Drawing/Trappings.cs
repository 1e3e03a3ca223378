using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The parts that a guise may add to a model: crests for its head, weapons for its hand, mantles for its back.</summary>
internal static class Trappings
{
    /// <summary>Crowns a head whose top is at (x, y); at size 1 the head is about 85 wide.</summary>
    public static void Crest(this FigurePen pen, Crest crest, float x, float y, SKColor colour, float size = 1) =>
        pen.At(x, y, () =>
        {
            switch (crest)
            {
                case Art.Crest.Horns:
                    pen.Pair(0, () => pen.Horn("M16 10 Q44 4 40 -40", Bone, 14));
                    break;
                case Art.Crest.Antlers:
                    pen.Antlers(0, 8, Bone, 0.95f);
                    break;
                case Art.Crest.Plume:
                    pen.Fan(-6, 6, 3, -78, -34, () => pen.Leaf("M0 0 Q6 -34 -4 -66", colour, 15,
                        () => pen.Line("M0 0 Q6 -34 -4 -66", colour.Darker(0.35f), 1.6f)));
                    break;
                case Art.Crest.Crown:
                    pen.Coronet(0, 6, Red, 1.05f);
                    break;
                case Art.Crest.Helm:
                    Helm(pen, colour);
                    break;
                case Art.Crest.Hat:
                    pen.At(0, 40, () => pen.ConicalHat(Straw), 0.9f);
                    break;
                case Art.Crest.Spikes:
                    pen.Fan(0, 30, 5, -56, 56, () => pen.Leaf("M0 -22 L0 -62", colour, 14));
                    break;
            }
        }, size);

    /// <summary>A weapon for the leading hand, pointing up from its grip; null for the model's own.</summary>
    public static Action<FigurePen>? Held(this Weapon weapon) => weapon switch
    {
        Weapon.Sword => pen => pen.Longsword(Steel, Red),
        Weapon.Spear => pen => pen.Pike(Red),
        Weapon.Axe => pen => pen.Greataxe(Steel),
        Weapon.Staff => RingedStaff,
        Weapon.Hammer => WarHammer,
        Weapon.Bare => _ => { },
        _ => null,
    };

    /// <summary>What rises behind a body whose nape is at (x, y), as a part of its own; null for the model's own.</summary>
    public static RigPart? Behind(this Mantle mantle, float x, float y, SKColor colour, float size = 1) => mantle switch
    {
        Mantle.Cape => new(Joint.Tail, x, y,
            pen => pen.At(0, 0, () => pen.Stretched(1.3f, 1.05f, () => pen.Cape(colour, Gold)), size)),
        Mantle.Flags => new(Joint.Drift, x, y + 30, pen => pen.At(0, 0,
            () => pen.Fan(0, 0, 2, -30, -4, () => pen.BackFlag(colour)), size)),
        Mantle.Halo => new(Joint.Drift, x + 10, y - 40, pen => pen.At(0, 0, () => pen.Nimbus(72, Gold), size)),
        Mantle.Flames => new(Joint.Drift, x - 16 * size, y, pen => pen.At(0, 0,
            () => pen.Fan(0, 0, 3, -50, 10, () => pen.Blaze(0, -34, Ember, 1.3f)), size)),
        Mantle.Spines => new(Joint.Body, x - 26 * size, y + 6 * size,
            pen => pen.At(0, 0, () => Spines(pen, colour), size * 1.15f)),
        Mantle.Wings => new(Joint.Wing, x, y, pen => pen.At(0, 0, () => pen.WebbedWing(colour, colour.Darker(0.4f)), size * 0.8f)),
        _ => null,
    };

    /// <summary>
    /// What a back whose middle is at (x, y) carries, as a part of its own; null for nothing, or for a hoard, which is a
    /// seat for the model to place.
    /// </summary>
    public static RigPart? Carried(this Burden burden, float x, float y, float size = 1) => burden switch
    {
        Burden.Books => new(Joint.Pack, x, y, pen => pen.At(0, 0, () => BookStack(pen), size)),
        Burden.Gourd => new(Joint.Pack, x, y, pen => pen.At(0, 0, () => SlungGourd(pen), size)),
        _ => null,
    };

    /// <summary>A heap of ingots and coins about 170 wide, standing on the origin.</summary>
    public static void Hoard(this FigurePen pen)
    {
        pen.Shape("M-86 0 Q-80 -44 -40 -58 Q0 -76 40 -58 Q80 -44 86 0Z", Gold.Darker(0.25f),
            () => pen.Along("M-70 -10 Q0 -60 70 -10", 7, () => pen.Dot(0, 0, 5, Sun)));
        pen.GoldIngot(-46, -16, 1.1f);
        pen.GoldIngot(44, -18, 1.1f);
        pen.GoldIngot(0, -44, 1.25f);
        pen.Along("M-76 -4 Q0 -20 76 -4", 6, () => pen.CashCoin(0, 0, 0.9f));
        pen.Jewel(-20, -62, 8, Red);
        pen.Jewel(24, -60, 7, Jade);
    }

    /// <summary>Bound volumes stacked askew and tied, rising about 150 from the origin.</summary>
    private static void BookStack(FigurePen pen)
    {
        (float X, float Width, float Turn, SKColor Cover)[] books =
            [(0, 84, -3, Red), (6, 74, 5, Jade), (-4, 80, -6, Navy), (8, 66, 4, Wine), (0, 58, -8, Pine)];
        var y = 0f;
        foreach (var (x, width, turn, cover) in books)
        {
            var edge = width / 2 - 6;
            pen.At(x, y, () => pen.Box(-width / 2, -26, width, 26, 4, cover, () =>
            {
                pen.Box(-edge, -22, 2 * edge, 18, 2, Cream);
                pen.Line(FormattableString.Invariant($"M{-edge} -16 H{edge} M{-edge} -10 H{edge}"), Bone.Darker(0.2f), 1.6f);
            }), turn: turn);
            y -= 27;
        }
        pen.Cord("M-44 -40 Q0 -30 44 -48 M-40 -96 Q0 -86 40 -102", Straw, 4);
        pen.PaperCharm(22, -150, 0.8f, 8);
    }

    private static void SlungGourd(FigurePen pen)
    {
        pen.Cord("M-10 -28 Q20 -36 30 -4", Red, 3.5f);
        pen.At(0, 12, () => pen.BottleGourd(Straw), 1.1f, -18);
        pen.Leaf("M-4 -20 Q-20 -40 -10 -58", Jade, 9);
    }

    /// <summary>A row of shards that stand up from a back, leaning away from the head.</summary>
    public static void Spines(this FigurePen pen, SKColor colour) =>
        pen.Fan(0, 40, 4, -52, 4, () => pen.Shape("M-9 -36 L-8 -66 L0 -84 L8 -64 L9 -36Z", colour,
            () => pen.Patch("M0 -84 L12 -64 V-36 H0Z", Snow.Faded(0.5f))));

    /// <summary>Plates laid along a line, each standing up from it.</summary>
    public static void Plating(this FigurePen pen, string spine, int count, SKColor plate) =>
        pen.Along(spine, count, () => pen.Shape("M-11 4 Q-12 -12 0 -15 Q12 -12 11 4Z", plate,
            () => pen.Line("M-11 4 Q-12 -12 0 -15 Q12 -12 11 4", Gold, 4)));

    private static void Helm(FigurePen pen, SKColor plume)
    {
        pen.Leaf("M0 -34 Q-10 -58 -34 -60", plume, 14);
        pen.Shape("M-46 16 C-50 -40 50 -40 46 16 Q30 6 0 6 Q-30 6 -46 16Z", Iron.Lighter(0.2f), () =>
        {
            pen.Line("M-46 16 Q-30 6 0 6 Q30 6 46 16", Gold, 8);
            pen.Line("M0 -28 V4", Steel, 5);
        });
        pen.Taper("M0 -26 V-46", Gold, 9, 3);
    }

    private static void RingedStaff(FigurePen pen)
    {
        pen.Cord("M0 56 V-96", Wood, 6);
        pen.Ring(0, -112, 16, Gold.Darker(0.3f), 7);
        pen.Ring(0, -112, 16, Gold, 4);
        pen.Pair(0, () => pen.Ring(14, -100, 6, Gold, 3));
        pen.Leaf("M0 -96 V-136", Gold, 8);
    }

    private static void WarHammer(FigurePen pen)
    {
        pen.Cord("M0 30 V-70", Wood, 7);
        pen.Box(-30, -100, 60, 32, 8, Iron, () => pen.Line("M-18 -102 v36 M18 -102 v36", Gold, 5));
        pen.Ball(0, -84, 6, Gold);
    }
}
