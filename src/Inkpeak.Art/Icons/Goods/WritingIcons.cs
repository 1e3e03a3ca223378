/*
 * Draws books, scrolls, papers and passes with an IconPen, around a middle at (0, 0) with y
 * growing downwards. Each picture is painted from back to front, so the order of the calls decides
 * what covers what. BookWith and ScrollWith paint a shared body and run a callback for the part
 * that differs. Colours read from the pen (Main, Trim, Jewel) follow the look the caller chose,
 * while named materials such as Paper stay the same in every look.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Books, scrolls, charms and tickets.</summary>
internal static class WritingIcons
{
    public static void Book(IconPen pen) => BookWith(pen, () => pen.Cloud(3, 10, 1.05f, pen.Trim));

    /// <summary>A thread-bound book whose cover shows an emblem.</summary>
    public static void BookWith(IconPen pen, Action emblem) => pen.At(0, 0, 1, 7, () =>
    {
        // The pages are as large as the cover but sit 6 further right and 7 lower, so a strip of
        // paper shows at the right and bottom. The line drawn next runs inside that strip: x = 40
        // lies between the cover's edge at 37 and the pages' edge at 43.
        pen.Slab(4, 4, 78, 96, Paper);
        pen.Line("M40 -40 V49 H-30", Paper.Shade, 1.2f);
        pen.Slab(-2, -3, 78, 96, pen.Main);
        pen.Patch("M-41 -50 H-29 V44 H-41Z", pen.Main.Shade.Faded(0.6f));
        pen.Line("M-29 -50 V44 M-41 -36 H-29 M-41 -14 H-29 M-41 8 H-29 M-41 30 H-29", Paper.Body, 1.8f);
        pen.Slab(4, -39, 44, 11, Paper, 1);
        pen.Line("M-12 -39 H-2 M3 -39 H9 M14 -39 H20", Rosewood.Body, 2.5f);
        if (pen.Ornate) pen.Solid("M37 46 V26 Q32 40 17 46Z M-27 46 V26 Q-22 40 -7 46Z", pen.Trim);
        // Runs last and inside the book's turn, so the emblem tilts with the cover and lies over
        // its label and corners.
        emblem();
    });

    public static void Bestiary(IconPen pen) => BookWith(pen, () => pen.At(4, 4, 1.1f, 0, () =>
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
        // The flap goes over the inner ends of the fold lines: at x = 10 its edge is at y = 1,
        // just below their end at y = 0.
        pen.Twin("M0 -35 H50 L0 10", Paper);
        pen.Line("M-38 -30 L0 3 L38 -30", Cinnabar.Body);
        pen.Blossom(0, 9, 0.75f, Cinnabar, Gold);
    });

    public static void Calendar(IconPen pen)
    {
        pen.Slab(0, 6, 90, 92, Paper, 7);
        pen.Slab(0, -30, 94, 24, pen.Main, 6);
        pen.Both(() => pen.Rod("M24 -51 V-33", 7, pen.Trim));
        // The inner row puts dots at x = -30, -10, 10 and 30, and the outer one repeats it at y =
        // -3, 17 and 37. The tick comes later because it crosses some of them.
        pen.Row(3, 0, 20, () => pen.Row(4, 20, 0, () => pen.Dot(-30, -3, 4, Paper.Shade)));
        pen.Rod("M-22 16 L-6 33 L28 -4", 10, Jade);
    }

    /// <summary>
    /// The charm leans by 12 on its own, and a caller's turn adds to that: placed with -12 it
    /// stands upright.
    /// </summary>
    public static void Talisman(IconPen pen) => pen.At(0, 0, 1, 12, () =>
    {
        pen.Solid("M-24 -53 H24 Q20 0 26 52 L12 47 L0 54 L-11 47 L-22 52 Q-28 0 -24 -53Z", pen.Main);
        pen.Line(
            "M-13 -44 L-9 -38 M0 -46 V-39 M13 -44 L9 -38 M-15 -28 Q0 -36 15 -28 M-15 -18 Q-19 14 -14 38 M14 -18 Q12 14 17 38",
            pen.Trim.Shade, 3);
        pen.Line("M0 -28 V4 C12 6 8 16 0 16 C-10 16 -8 26 0 26 Q8 28 1 40", pen.Trim.Shade, 3.5f);
        pen.Orb(0, -11, 7, pen.Jewel);
    });

    public static void Page(IconPen pen) => pen.At(0, 0, 1, -8, () =>
    {
        pen.Solid("M-32 -48 H38 V28 L18 48 H-36 L-30 34 L-39 20 L-31 6 L-38 -12 L-30 -26 L-38 -38Z", Paper);
        // The folded corner shares the edge from (38, 28) to (18, 48) where the sheet's outline is
        // cut off.
        pen.Solid("M38 28 L18 48 Q22 38 19 28Z", Straw);
        pen.Line("M28 -38 V-22 M28 -15 V14 M18 -38 V-8 M18 -1 V10", Rosewood.Body, 3);
        pen.Dot(-9, -20, 6, pen.Main.Body);
        pen.Line("M-9 -12 L-7 10 L-21 28 M-7 10 L5 16 L4 32 M-22 -2 L-9 -7 L2 -12 L8 -34", pen.Main.Body, 4);
    });

    /// <summary>A pass with notched ends; an ornate one has cloud-scroll corners and a tassel.</summary>
    public static void Ticket(IconPen pen) => pen.At(0, 0, 1, -20, () =>
    {
        if (pen.Ornate) pen.Tassel(-42, 16, 0.85f, 20);
        // The arc bulges inwards, so the notch of radius 9 reaches x = 43 and stays clear of the
        // frame line at 36.
        pen.Twin("M0 -29 H52 V-9 A9 9 0 0 0 52 9 V29 H0", pen.Main);
        // Two clouds 56 apart, mirrored to the other side, make one for each corner.
        if (pen.Ornate) pen.Both(() => pen.At(44, 0, 1, 0, () => pen.Row(2, 0, 56, () => pen.Cloud(0, -28, 0.36f, pen.Trim))));
        pen.Both(() => pen.Line("M0 -22 H36 V22 H0", pen.Trim.Body, 2.2f));
        pen.Both(() => pen.Line("M21 -8 H29 V8 H21", pen.Trim.Body, 2.2f));
        pen.Blossom(0, 0, pen.Ornate ? 1.05f : 0.82f, pen.Trim, pen.Jewel, pen.Ornate ? 6 : 4);
    });

    /// <summary>A warrant that guards something: a tall slip under a shield-shaped seal.</summary>
    public static void Warrant(IconPen pen) => pen.At(0, 0, 1, 10, () =>
    {
        pen.Twin("M0 -50 H26 Q32 -50 32 -44 V40 L22 50 L12 42 L0 52", pen.Main);
        pen.Both(() => pen.Line("M0 -42 H24 V36", pen.Trim.Body, 2.2f));
        pen.Twin("M0 -26 Q12 -18 24 -22 Q26 8 0 26", pen.Trim);
        pen.Twin("M0 -17 Q8 -12 16 -14 Q17 4 0 16", pen.Jewel);
        pen.Line("M-12 34 H12", pen.Trim.Body, 3);
    });

    public static void Slips(IconPen pen) => pen.At(0, 0, 1, -10, () =>
    {
        // Six slips, 14 wide and 15 apart, leave gaps of 1 and span x = -45 to 44, so the cords
        // drawn over them stick out a little at both ends.
        pen.Row(6, 15, 0, () =>
        {
            pen.Slab(-38, 0, 14, 90, pen.Main);
            pen.Line("M-38 -18 V-10 M-38 -4 V6 M-38 12 V17", pen.Main.Shade, 3);
        });
        pen.Rod("M-46 -29 H46 M-46 29 H46", 3.5f, pen.Trim);
        if (pen.Fine) pen.Tassel(46, 26, 0.9f, 10);
    });

    /// <summary>
    /// The rollers are painted after the picture and cover its sides. They are 16 wide around x =
    /// 43, so a picture is seen whole while it keeps within 35 of the middle.
    /// </summary>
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
