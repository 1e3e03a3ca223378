using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>What is worn round the neck.</summary>
internal static class NecklaceIcons
{
    public static void Beads(IconPen pen) => pen.At(0, -13, 1, 0, () =>
    {
        pen.Around(14, () => pen.Orb(0, 36, 7.8f, pen.Main));
        pen.Tassel(0, 42, 0.9f);
        if (pen.Ornate) pen.Fanned([-51.4f, 51.4f], () => pen.Setting(0, 36, 7));
        pen.Setting(0, 36, pen.Fine ? 10 : 7);
    });

    public static void Rosary(IconPen pen)
    {
        pen.At(0, -18, 1, 0, () => pen.Around(16, () => pen.Orb(0, 34, 6.5f, pen.Main)));
        pen.Both(() => pen.Tassel(30, 4, 1.15f, -8, pen.Jewel));
        pen.Both(() => pen.Setting(31, -4, 6));
        pen.At(0, 50, 1, 0, () => pen.Fanned([-62, 62, -30, 30, 0], () => pen.Twin("M0 0 C14 -8 11 -24 0 -34", pen.Trim)));
        pen.Setting(0, 24, 9);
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

    public static void Pendant(IconPen pen)
    {
        Cord(pen, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(12, 24, 0.75f, pen.Main));
        pen.Twin("M0 -4 C8 8 25 16 24 32 Q22 54 0 55", pen.Main);
        pen.Drop(0, 29, 1, pen.Jewel);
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

    public static void Moon(IconPen pen)
    {
        Cord(pen, pen.Trim);
        pen.Solid("M-14 0 A29 29 0 1 0 14 0 A21 21 0 1 1 -14 0Z", pen.Main);
        pen.Glow(0, 16, 24, pen.Jewel);
        pen.Faceted("M0 -4 L10 14 L0 32 L-10 14Z", pen.Jewel);
        if (pen.Ornate) pen.Both(() => pen.Gem(33, -18, 9, pen.Jewel, 4));
    }

    private static void Cord(IconPen pen, IconMaterial material)
    {
        pen.Rod("M0 8 C-56 -8 -46 -52 0 -52 C46 -52 56 -8 0 8", 4.5f, material);
        if (pen.Fine) pen.Both(() => pen.Orb(36, -24, 5, pen.Jewel));
    }
}
