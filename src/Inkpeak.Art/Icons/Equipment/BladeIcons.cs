/*
 * Paints slanted swords, blade first and hilt second, so that the guard covers the blade's foot at
 * y 28. The three straight swords differ only in the half outline they hand to Blade, while Sabre,
 * which is not symmetrical, builds its own. The pen's tier flags decide how much ornament is
 * added, and its look gives the main colours.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The warrior's weapons.</summary>
internal static class BladeIcons
{
    public static void Sword(IconPen pen) => pen.Slanted(() =>
    {
        Blade(pen, pen.Ornate ? "M0 -76 L11 -58 L8 6 L13 14 L9 28 H0" : "M0 -74 L9 -60 V28 H0");
        Hilt(pen);
    });

    public static void Greatsword(IconPen pen) => pen.Slanted(() =>
    {
        Blade(pen, pen.Ornate ? "M0 -76 L18 -54 L13 -44 L16 -12 L11 -6 L19 8 L11 28 H0" : "M0 -72 L16 -56 L13 28 H0");
        Hilt(pen);
    });

    public static void WaveSword(IconPen pen) => pen.Slanted(() =>
    {
        Blade(pen, "M0 -78 Q4 -66 11 -56 Q4 -46 12 -34 Q5 -22 13 -10 Q6 2 14 14 L8 28 H0");
        Hilt(pen);
    });

    public static void Sabre(IconPen pen) => pen.Slanted(() =>
    {
        // The rings hang at y -26, -11 and 4 and come before the blade, which covers their inner
        // edge so that they seem to pass through it.
        if (pen.Ornate) pen.Row(3, 0, 15, () => pen.Hoop(-10, -26, 5, 5, 2.5f, pen.Trim));
        var blade = pen.Solid("M-7 28 V-36 Q-14 -42 -11 -50 Q-6 -58 -10 -76 C24 -58 22 -20 9 28Z", pen.Main);
        pen.Inside(blade, () => pen.Patch("M-20 30 H3 C12 -20 12 -50 -12 -72Z", pen.Main.Shade.Faded(0.5f)));
        if (pen.Ornate) pen.Beam("M0 18 Q6 -20 2 -44", pen.Jewel, 2);
        Hilt(pen);
    });

    /// <summary>
    /// Takes the right half of the outline, starting at the tip and ending on x 0. The shading
    /// covers x 0 to 30 and is clipped to the finished blade, so only one side darkens, whatever
    /// the outline.
    /// </summary>
    private static void Blade(IconPen pen, string half)
    {
        var blade = pen.Twin(half, pen.Main);
        pen.Inside(blade, () => pen.Patch("M0 -80 H30 V40 H0Z", pen.Main.Shade.Faded(0.45f)));
        pen.Line("M0 -64 V24", pen.Main.Light, 1.3f);
        if (pen.Ornate) pen.Beam("M0 20 L-3 12 L3 4 L-3 -4 L3 -12 L0 -20 V-40", pen.Jewel, 1.8f);
    }

    private static void Hilt(IconPen pen)
    {
        if (pen.Fine) pen.Tassel(2, 62, 0.9f, -112);
        pen.Slab(0, 46, 10, 30, Rosewood);
        // Four wraps start at y 41, 46.5, 52 and 57.5; a fifth, at 63, would run off the grip,
        // which ends at 61.
        pen.Row(4, 0, 5.5f, () => pen.Line("M-4 41 L4 38", Rosewood.Light, 1.5f));
        pen.Orb(0, 63, 7, pen.Trim);
        // The richest tier is tested first, so a pen for which several of these flags hold still
        // gets just one guard.
        if (pen.Divine) pen.Both(() => pen.Wing(4, 30, 0.62f, pen.Trim));
        else if (pen.Ornate) pen.Twin("M0 20 L10 26 Q20 26 25 14 Q32 34 10 36 L0 41", pen.Trim);
        else if (pen.Fine) pen.Twin("M0 22 Q10 28 20 24 Q26 30 20 36 Q10 33 0 39", pen.Trim);
        else pen.Slab(0, 30, 34, 8, pen.Trim);
        if (pen.Fine) pen.Gem(0, 30, 6, pen.Jewel);
    }
}
