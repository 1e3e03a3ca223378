using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Books, scrolls, charms and tickets.</summary>
internal static class WritingIcons
{
    public static void Book(IconPen pen) => BookWith(pen, () => pen.Cloud(4, 22, 0.85f, pen.Trim));

    /// <summary>A thread-bound book whose cover shows an emblem.</summary>
    public static void BookWith(IconPen pen, Action emblem) => pen.At(0, 0, 1, 7, () =>
    {
        pen.Slab(4, 4, 78, 96, Paper);
        pen.Line("M40 -40 V49 H-30", Paper.Shade, 1.2f);
        pen.Slab(-2, -3, 78, 96, pen.Main);
        pen.Patch("M-41 -50 H-29 V44 H-41Z", pen.Main.Shade.Faded(0.6f));
        pen.Line("M-29 -50 V44 M-41 -36 H-29 M-41 -14 H-29 M-41 8 H-29 M-41 30 H-29", Paper.Body, 1.8f);
        pen.Slab(22, -25, 14, 38, Paper, 1);
        pen.Line("M22 -38 Q17 -34 23 -31 Q27 -28 21 -24 Q18 -20 23 -17 V-12", Soot.Body, 1.8f);
        if (pen.Ornate) pen.Solid("M37 46 V26 Q32 40 17 46Z M-27 -52 H-8 Q-22 -46 -27 -33Z", pen.Trim);
        emblem();
    });

    public static void Bestiary(IconPen pen) => BookWith(pen, () => pen.At(3, 14, 1, 0, () =>
    {
        pen.Twin("M0 0 C10 0 22 18 12 21 Q6 22 0 19", pen.Trim);
        pen.Both(() => pen.Oval(7, -11, 5, 7, pen.Trim));
        pen.Both(() => pen.Oval(19, 0, 4.5f, 6, pen.Trim));
    }));

    public static void OpenBook(IconPen pen)
    {
        pen.Twin("M0 -20 L57 -28 V40 L8 44 L0 48", pen.Main);
        pen.Both(() =>
        {
            pen.Solid("M0 -26 Q20 -44 51 -36 V32 Q20 26 0 41Z", Paper);
            pen.Row(4, 9, -1.5f, () => pen.Line("M13 -20 V-4 M13 2 V20", Paper.Shade, 2.5f));
        });
        pen.Solid("M-4 -26 H4 V56 L0 51 L-4 56Z", Cinnabar);
    }

    public static void Scroll(IconPen pen) => ScrollWith(pen, () =>
    {
        pen.Dot(16, -14, 7, Cinnabar.Body);
        pen.Patch("M-32 22 L-14 -14 L-2 6 L6 -2 L32 22Z", Teal.Body);
        pen.Patch("M-20 22 L-6 2 L10 22Z", Teal.Shade);
    });

    public static void Map(IconPen pen) => ScrollWith(pen, () =>
    {
        pen.Patch("M-32 -4 L-22 -22 L-15 -11 L-10 -17 L-2 -4Z M8 24 L19 7 L31 24Z", Teal.Body);
        pen.Line("M-26 18 L-20 16 M-13 14 L-7 11 M-1 7 L4 3 M9 -1 L12 -4", Rosewood.Body, 3);
        pen.Line("M14 -19 L26 -8 M26 -19 L14 -8", Cinnabar.Body, 4);
    });

    public static void Letter(IconPen pen) => pen.At(0, 0, 1, -8, () =>
    {
        pen.Slab(0, 0, 102, 70, Paper, 5);
        pen.Line("M-48 32 L-10 0 M48 32 L10 0", Paper.Shade);
        pen.Twin("M0 -35 H50 L0 10", Paper);
        pen.Line("M-38 -30 L0 3 L38 -30", Cinnabar.Body);
        pen.Blossom(0, 9, 0.75f, Cinnabar, Gold);
    });

    public static void Calendar(IconPen pen)
    {
        pen.Slab(0, 6, 90, 92, Paper, 7);
        pen.Slab(0, -30, 94, 24, pen.Main, 6);
        pen.Both(() => pen.Rod("M24 -51 V-33", 7, pen.Trim));
        pen.Row(3, 0, 20, () => pen.Row(4, 20, 0, () => pen.Dot(-30, -3, 4, Paper.Shade)));
        pen.Rod("M-22 16 L-6 33 L28 -4", 10, Jade);
    }

    private static void ScrollWith(IconPen pen, Action picture) => pen.At(0, 0, 1, -8, () =>
    {
        pen.Slab(0, 0, 84, 72, pen.Main, 0);
        pen.Slab(0, 0, 84, 56, Paper, 0);
        picture();
        pen.Both(() =>
        {
            pen.Rod("M43 -45 V45", 8, pen.Trim);
            pen.Slab(43, 0, 16, 78, pen.Main, 4);
        });
    });
}
