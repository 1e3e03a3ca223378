using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The ornaments that mark rank and magic.</summary>
internal static class Regalia
{
    public static void Jewel(this FigurePen pen, float x, float y, float radius, SKColor colour)
    {
        pen.Ball(x, y, radius + 2, Gold);
        pen.Dot(x, y, radius, colour.Darker(0.2f));
        pen.Dot(x + radius * 0.25f, y - radius * 0.3f, radius * 0.4f, colour.Lighter(0.7f));
    }

    /// <summary>A crown whose band rests on (x, y).</summary>
    public static void Coronet(this FigurePen pen, float x, float y, SKColor jewel, float size = 1) => pen.At(x, y, () =>
    {
        pen.Shape("M-20 2 L-27 -22 Q-16 -18 -11 -11 Q-8 -24 0 -32 Q8 -24 11 -11 Q16 -18 27 -22 L20 2 Q0 -3 -20 2Z", Gold,
            () => pen.Line("M-22 -4 Q0 -9 22 -4", Bronze));
        pen.Jewel(0, -11, 4, jewel);
    }, size);

    /// <summary>A tongue of fire rising from (x, y), fifty high at size 1.</summary>
    public static void Blaze(this FigurePen pen, float x, float y, SKColor colour, float size = 1, float turn = 0) =>
        pen.At(x, y, () =>
        {
            const string tongue = "M0 4 C-18 4 -20 -14 -13 -26 Q-11 -18 -7 -17 C-10 -30 2 -36 -1 -50 "
                + "C12 -40 12 -30 10 -21 Q15 -23 16 -29 C22 -12 17 4 0 4Z";
            pen.Glow(0, -18, 36, colour.Faded(0.45f));
            pen.Line(tongue, colour.Darker(0.45f), 3);
            pen.Patch(tongue, colour);
            pen.At(0, 0, () => pen.Patch(tongue, colour.Mix(Sun, 0.4f).Lighter(0.5f)), 0.56f);
        }, size, turn);

    /// <summary>The curl of an auspicious cloud, as embroidery or a marking.</summary>
    public static void Curl(this FigurePen pen, float x, float y, SKColor colour, float size = 1) =>
        pen.At(x, y, () => pen.Line("M1 1 C-4 3 -5 -4 0 -5 C8 -6 9 6 0 7 C-6 8 -12 4 -17 7", colour, 2.2f), size);

    /// <summary>Rows of scales over a box; meant as a shape's markings.</summary>
    public static void Scales(this FigurePen pen, float x, float y, int columns, int rows, SKColor colour)
    {
        var scallops = "M0 0" + string.Concat(Enumerable.Repeat(" q7 12 14 0", columns));
        for (var row = 0; row < rows; row++)
        {
            pen.At(x - row % 2 * 7, y + row * 9, () => pen.Line(scallops, colour, 1.7f));
        }
    }

    /// <summary>A strip of yellow paper with a red charm, hanging from (x, y).</summary>
    public static void PaperCharm(this FigurePen pen, float x, float y, float size = 1, float turn = 0) => pen.At(x, y, () =>
        pen.Shape("M-10 0 H10 Q9 24 13 46 H-8 Q-11 24 -10 0Z", Sun,
            () => pen.Line("M-5 6 L0 10 L5 6 M-5 15 H5 L-4 21 H6 L-3 27 H6 M1 12 V34 M-3 39 Q2 31 7 39", Red, 1.9f)), size, turn);

    public static void GoldIngot(this FigurePen pen, float x, float y, float size = 1) => pen.At(x, y, () =>
    {
        pen.Oval(0, -16, 13, 12, Gold.Lighter());
        pen.Shape("M-29 -22 Q0 -4 29 -22 Q25 4 0 4 Q-25 4 -29 -22Z", Gold, () => pen.Streak("M-18 -9 Q0 0 18 -9", Sun, 3));
    }, size);

    public static void CashCoin(this FigurePen pen, float x, float y, float size = 1) =>
        pen.At(x, y, () => pen.Ball(0, 0, 11, Gold, () =>
        {
            pen.Ring(0, 0, 8, Bronze, 1.2f);
            pen.Patch("M-3 -3 H3 V3 H-3Z", Leather);
        }), size);

    public static void Twinkle(this FigurePen pen, float x, float y, SKColor colour, float size = 1) => pen.At(x, y, () =>
    {
        pen.Glow(0, 0, 12, colour.Faded(0.6f));
        pen.Patch("M0 -10 Q1 -1 8 0 Q1 1 0 10 Q-1 1 -8 0 Q-1 -1 0 -10Z", colour.Lighter(0.6f));
    }, size);

    /// <summary>A ring of light with rays, for behind a head.</summary>
    public static void Nimbus(this FigurePen pen, float radius, SKColor colour)
    {
        pen.Glow(0, 0, radius * 1.25f, colour.Faded(0.6f));
        pen.Ring(0, 0, radius, colour.Darker(0.4f), 8);
        pen.Ring(0, 0, radius, colour, 5);
        pen.Ring(0, 0, radius - 9, colour.Lighter(0.5f), 1.8f);
        pen.Fan(0, 0, 12, 0, 330, () => pen.At(0, -radius, () => pen.Leaf("M0 4 V-17", colour, 7)));
    }

    /// <summary>The scarf that floats about an immortal's shoulders, arching over the origin.</summary>
    public static void FloatingScarf(this FigurePen pen, SKColor colour) =>
        pen.Pair(0, () => pen.Taper("M0 -62 C60 -66 84 -24 62 6 C46 30 56 52 88 46", colour, 13, 3));

    /// <summary>A pennant on a staff that rises from the origin, as generals wear on their backs.</summary>
    public static void BackFlag(this FigurePen pen, SKColor colour)
    {
        pen.Shape("M0 -124 Q-22 -112 -46 -84 Q-20 -84 0 -74Z", colour, () =>
        {
            pen.Line("M0 -124 Q-22 -112 -46 -84 Q-20 -84 0 -74", Gold, 7);
            pen.Dot(-13, -96, 5, Gold);
        });
        pen.Cord("M0 0 V-126", Wood, 3);
        pen.Leaf("M0 -124 V-142", Gold, 7);
    }
}
