using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>What is worn round the neck.</summary>
internal static class NecklaceIcons
{
    /// <summary>A string of beads with a charm below; each step of a tier has its own beads and its own charm.</summary>
    public static void Beads(IconPen pen) => pen.At(0, -13, 1, 0, () =>
    {
        var form = (pen.Fine ? 2 : 0) + pen.Step;
        var (count, size) = form % 2 == 0 ? (14, 7.8f) : (10, 10.5f);
        pen.Around(count, () => pen.Orb(0, 36, size, pen.Main));
        Charm(pen, form, 0, 44);
        if (pen.Ornate) pen.Fanned([-51.4f, 51.4f], () => pen.Setting(0, 36, 7));
        pen.Setting(0, 36, pen.Fine ? 10 : 7);
    });

    /// <summary>A long string with tassels at its sides and an emblem at its foot, which each step of a tier changes.</summary>
    public static void Rosary(IconPen pen)
    {
        pen.At(0, -18, 1, 0, () => pen.Around(pen.Step % 2 == 0 ? 16 : 12, () => pen.Orb(0, 34, pen.Step % 2 == 0 ? 6.5f : 8.5f, pen.Main)));
        pen.Both(() => pen.Tassel(30, 4, 1.15f, -8, pen.Jewel));
        pen.Both(() => pen.Setting(31, -4, 6));
        switch (pen.Step)
        {
            case 1:
                pen.Blossom(0, 40, 0.8f, pen.Trim, pen.Jewel, 6);
                break;
            case 2:
                pen.Flame(0, 42, 0.5f, pen.Jewel);
                break;
            case 3:
                pen.At(0, 42, 1, 0, () => pen.Around(4, () => pen.Faceted("M0 -16 L5 -5 L0 0 L-5 -5Z", pen.Trim)));
                break;
            case 4:
                pen.Cloud(0, 44, 0.7f, pen.Trim);
                break;
            default:
                pen.At(0, 50, 1, 0, () => pen.Fanned([-62, 62, -30, 30, 0], () => pen.Twin("M0 0 C14 -8 11 -24 0 -34", pen.Trim)));
                break;
        }
        pen.Setting(0, 24, 9);
    }

    /// <summary>What hangs from the foot of a string of beads, from its point: a tassel, a cone, a slip, a coin, a drop or a leaf.</summary>
    private static void Charm(IconPen pen, int form, float x, float y)
    {
        switch (form)
        {
            case 1:
                pen.Twin(FormattableString.Invariant($"M0 {y - 4} Q12 {y + 4} 10 {y + 16} Q6 {y + 26} 0 {y + 28}"), pen.Trim);
                pen.Line(FormattableString.Invariant($"M-8 {y + 8} L8 {y + 14} M-9 {y + 16} L8 {y + 22}"), pen.Trim.Shade, 1.6f);
                break;
            case 2:
                pen.Slab(x, y + 12, 12, 30, pen.Trim, 2);
                pen.Line(FormattableString.Invariant($"M-6 {y + 6} H6 M-6 {y + 18} H6"), pen.Trim.Shade, 1.6f);
                break;
            case 3:
                pen.Disc(x, y + 11, 13, pen.Trim);
                pen.Slab(x, y + 11, 8, 8, Soot, 0);
                break;
            case 4:
                pen.Faceted(FormattableString.Invariant($"M0 {y - 2} L9 {y + 12} L0 {y + 30} L-9 {y + 12}Z"), pen.Jewel);
                break;
            case 5:
                pen.Leaf(x, y - 2, 0.8f, 180, pen.Trim);
                break;
            default:
                pen.Tassel(x, y - 2, 0.9f);
                break;
        }
    }

    public static void Fangs(IconPen pen)
    {
        Cord(pen, Leather);
        pen.At(0, -24, 1, 0, () => pen.Fanned([-48, 48, -25, 25, 0], () =>
        {
            pen.Solid("M-7 36 H7 Q10 58 -3 73 Q-2 54 -7 36Z", Paper);
            pen.Orb(0, 35, 7.5f, pen.Fine ? pen.Jewel : pen.Main);
        }));
    }

    /// <summary>A stone on a cord; the steps of a tier take a drop, a lozenge and a disc, each in a setting of its shape.</summary>
    public static void Pendant(IconPen pen)
    {
        Cord(pen, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(12, 24, 0.75f, pen.Main));
        switch (pen.Step % 3)
        {
            case 1:
                pen.Twin("M0 -6 L28 26 L0 58", pen.Main);
                pen.Faceted("M0 6 L16 26 L0 46 L-16 26Z", pen.Jewel);
                break;
            case 2:
                pen.Disc(0, 28, 26, pen.Main);
                pen.Gem(0, 28, 15, pen.Jewel, 8);
                break;
            default:
                pen.Twin("M0 -4 C8 8 25 16 24 32 Q22 54 0 55", pen.Main);
                pen.Drop(0, 29, 1, pen.Jewel);
                break;
        }
        pen.Orb(0, 1, 6, pen.Trim);
    }

    public static void Locket(IconPen pen)
    {
        pen.Hoop(0, -18, 35, 34, 7, pen.Trim);
        pen.Both(() => pen.Tassel(25, 26, 0.8f, 0, pen.Jewel));
        pen.Twin("M0 -2 Q12 -2 17 4 C46 -6 48 36 20 34 Q10 36 0 47", pen.Main);
        pen.Both(() => pen.Carve("M15 25 C34 30 36 8 24 12 Q21 16 25 18", pen.Main));
        pen.Setting(0, 19, 8);
        if (pen.Ornate) pen.Both(() => pen.Gem(35, -18, 8, pen.Jewel, 4));
    }

    /// <summary>A crescent on a cord, or at the next step of a tier a rayed sun.</summary>
    public static void Moon(IconPen pen)
    {
        Cord(pen, pen.Trim);
        if (pen.Step / 2 % 2 == 1)
        {
            pen.At(0, 22, 1, 0, () => pen.Around(8, () => pen.Twin("M0 -36 L7 -22 H0", pen.Main)));
            pen.Disc(0, 22, 23, pen.Main);
            pen.Glow(0, 22, 24, pen.Jewel);
            pen.Gem(0, 22, 13, pen.Jewel, 6);
        }
        else
        {
            pen.Solid("M-14 0 A29 29 0 1 0 14 0 A21 21 0 1 1 -14 0Z", pen.Main);
            pen.Glow(0, 16, 24, pen.Jewel);
            pen.Faceted("M0 -4 L10 14 L0 32 L-10 14Z", pen.Jewel);
        }
        if (pen.Ornate) pen.Both(() => pen.Gem(33, -18, 9, pen.Jewel, 4));
    }

    private static void Cord(IconPen pen, IconMaterial material)
    {
        pen.Rod("M0 8 C-56 -8 -46 -52 0 -52 C46 -52 56 -8 0 8", 4.5f, material);
        if (pen.Fine) pen.Both(() => pen.Orb(36, -24, 5, pen.Jewel));
    }
}
