using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Robes and armour.</summary>
internal static class GarmentIcons
{
    public static void Robe(IconPen pen)
    {
        if (pen.Divine) pen.Both(() => pen.Rod("M0 -55 C44 -58 30 -30 52 -22 C64 0 44 30 52 48", 5, pen.Jewel));
        pen.Both(() =>
        {
            pen.Solid("M18 -42 Q38 -36 56 -6 Q54 16 42 24 L20 -6Z", pen.Main);
            pen.Solid("M52 -12 L57 -5 Q55 16 43 25 L38 18 Q50 6 52 -12Z", pen.Trim);
        });
        var body = pen.Twin("M0 -46 H12 L24 -39 L19 0 Q28 24 36 50 Q18 56 0 55", pen.Main);
        pen.Both(() => pen.Line("M11 12 Q16 30 18 48", pen.Main.Shade));
        if (pen.Fine) pen.Inside(body, () => pen.Rod("M-40 46 Q0 58 40 46", 7, pen.Trim));
        if (pen.Ornate) pen.Both(() => pen.Solid("M12 -46 Q28 -42 42 -44 Q42 -26 30 -26 Q26 -16 14 -22Z", pen.Trim));
        Collar(pen);
        pen.Both(() => pen.Solid("M0 4 L4 36 L12 32 L6 4Z", pen.Trim));
        pen.Slab(0, 0, 42, 11, pen.Trim);
        if (pen.Fine) pen.Orb(0, 0, 6, pen.Jewel);
    }

    private static void Collar(IconPen pen)
    {
        pen.Twin("M0 -46 H12 L0 -26", Soot);
        pen.Rod("M-13 -45 L2 -24", 6, Pearl);
        pen.Rod("M13 -45 Q4 -24 -12 -8", 6, Pearl);
    }
}
