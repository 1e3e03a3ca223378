using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Medals and blood-stone charms.</summary>
internal static class CharmIcons
{
    public static void Token(IconPen pen) => pen.At(0, 0, 1, 12, () =>
    {
        pen.Tassel(0, 31, 0.85f);
        pen.Hoop(0, -49, 7, 7, 4, Cinnabar);
        if (pen.Ornate) pen.Both(() => pen.Wing(20, -8, 0.68f, pen.Trim));
        pen.Twin("M0 -48 Q10 -36 29 -33 L25 26 L0 38", pen.Trim);
        pen.Twin("M0 -38 Q8 -30 21 -27 L18 21 L0 30", pen.Main);
        pen.Carve("M-13 16 L-5 0 L0 8 L5 2 L13 16Z", pen.Main);
        pen.Orb(0, -15, 7, pen.Fine ? pen.Jewel : pen.Trim);
    });

    public static void JadeDisc(IconPen pen)
    {
        pen.Tassel(0, 28, 0.95f);
        pen.At(0, -7, 1, 0, () =>
        {
            if (pen.Ornate) pen.Around(4, () => pen.Slanted(() => pen.Cloud(0, -42, 0.6f, pen.Trim)));
            pen.Hoop(0, 0, 25, 25, 28, pen.Main);
            pen.Around(8, () => pen.Carve("M-6 -21 C-10 -34 8 -34 5 -25 Q2 -22 0 -26", pen.Main, 1.7f));
        });
        pen.Rod("M0 -54 V-18", 5, Cinnabar);
        pen.Orb(0, -48, 6, pen.Jewel);
    }

    public static void StarMedal(IconPen pen)
    {
        pen.Twin("M0 -55 H22 V-34 L0 -20", pen.Jewel);
        pen.Line("M-10 -53 V-29 M10 -53 V-29", pen.Jewel.Light, 3);
        pen.At(0, 14, 1, 0, () =>
        {
            if (pen.Ornate) pen.Both(() => pen.Wing(14, 0, 0.82f, pen.Trim));
            pen.Slanted(() => pen.Around(4, () => pen.Faceted("M0 -38 L11 -16 L0 0 L-11 -16Z", pen.Trim)));
            pen.Around(4, () => pen.Faceted("M0 -44 L13 -16 L0 0 L-13 -16Z", pen.Main));
            pen.Setting(0, 0, 12);
        });
    }

    public static void Rosette(IconPen pen)
    {
        HonourIcons.Medal(pen);
        pen.Blossom(0, -10, 1.2f, pen.Trim, pen.Jewel, 6);
        pen.Gem(0, -10, 11, pen.Jewel);
    }

    public static void Bloodstone(IconPen pen)
    {
        pen.Glow(0, 8, 54, Ruby, 0.5f);
        pen.Hoop(0, -46, 8, 8, 4, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(16, -2, 0.8f, pen.Trim));
        pen.Faceted("M-11 -34 H11 L31 14 L20 42 L0 54 L-20 42 L-31 14Z", Ruby);
        pen.Twin(pen.Fine ? "M0 -42 H11 L24 -6 L9 -18 L0 -4" : "M0 -42 H11 L16 -26 H0", pen.Trim);
        if (pen.Fine) pen.Orb(0, -27, 5.5f, pen.Jewel);
    }

    public static void CommaJade(IconPen pen)
    {
        if (pen.Ornate) pen.Hoop(0, 3, 49, 49, 5, pen.Trim);
        pen.Solid("M-30 -12 C-30 -52 38 -50 37 0 C36 34 8 52 -24 47 Q6 36 2 16 C-16 18 -30 6 -30 -12Z", Ruby);
        pen.Gloss("M-21 -14 Q-19 -27 -8 -31");
        pen.Line("M26 -6 Q28 22 6 38", pen.Trim.Light, 2.5f);
        pen.Setting(0, -12, 7);
        pen.Rod("M0 -22 C-14 -60 22 -62 4 -22", 3.5f, pen.Trim);
    }

    public static void CagedHeart(IconPen pen)
    {
        pen.Glow(0, -2, 56, Ruby);
        pen.Tassel(0, 29, 0.9f);
        pen.Hoop(0, -48, 7, 7, 4, pen.Trim);
        if (pen.Ornate) pen.Both(() => pen.Wing(24, 0, 0.66f, pen.Trim));
        pen.Orb(0, -3, 32, Ruby);
        pen.Both(() => pen.Rod("M2 -37 C26 -24 26 18 2 31", 4, pen.Trim));
        pen.Twin("M0 -44 Q16 -42 21 -29 L8 -31 L0 -22", pen.Trim);
        pen.Twin("M0 20 L8 27 L19 24 Q14 35 0 36", pen.Trim);
        pen.Gem(0, -35, 5.5f, pen.Jewel, 4);
    }
}
