/*
 * Paints two wide sprites, each given to its Sprite as a callback that draws back to front on a
 * 920 by 260 canvas, so later calls cover earlier ones. Both callbacks share two helpers: one sets
 * a row of named goods on a floor line, the other hangs a pair of lanterns at equal distances from
 * the middle. Where a callback makes those calls decides what stands in front of what. The colours
 * are declared above the sprites because static initialisers run in textual order.
 */
namespace Inkpeak.Art;

/// <summary>Two rooms of the town by lantern light: the shop's counter and the warehouse's vault.</summary>
public static class StorePictures
{
    private const float Width = 920;
    private const float Height = 260;
    private const float Middle = Width / 2;

    private static readonly SKColor Wood = new(0xFF7A4A2B);
    private static readonly SKColor Lamplight = new(0xFFFFD77A);
    private static readonly SKColor Brick = new(0xFF4B5B5E);

    public static Sprite Shop { get; } = new("shop", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Wood.Darker(0.7f), Wood.Darker(0.35f));
        // Drawers of 58 by 46 at a pitch of 64 by 52 leave gaps of 6. Rows start at y 50, 102 and
        // 154, and the last column, at x 910, runs off the right edge.
        for (var x = 14f; x < Width; x += 64)
        {
            for (var y = 50f; y < 200; y += 52)
            {
                canvas.Inked(Shapes.Box(x, y, 58, 46, 4), Wood.Darker(0.4f), 1.5f);
                canvas.Fill(Shapes.Circle(x + 29, y + 25, 4), Palette.GoldDeep);
            }
        }

        var window = Shapes.Box(Middle - 170, 30, 340, 190, 60);
        canvas.Inside(window, () =>
        {
            canvas.Fill(window, new SKColor(0xFFEFC795), Palette.Paper);
            canvas.Fill(Shapes.Circle(Middle + 70, 105, 26), Palette.Cinnabar);
            new InkPeak(Middle - 70, 80, 120, 190).Paint(canvas, Palette.JadeDeep, Palette.Paper, 0.5f);
            new InkPeak(Middle + 110, 120, 110, 140).Paint(canvas, Palette.Lacquer, Palette.Paper, 0.5f);
        });
        // Wood 8 wide over ink 14 wide leaves 3 units of ink on each side of the frame.
        canvas.Stroke(window, Palette.Ink, 14);
        canvas.Stroke(window, Wood, 8);

        canvas.Inked(Shapes.Box(-10, 226, Width + 20, 50), Wood.Darker(0.15f), 3);
        canvas.Inked(Shapes.Box(-10, 210, Width + 20, 20), Wood.Lighter(0.2f), 3);
        // The outer groups mirror each other about x 460: 125, 215, 305 against 615, 705, 795.
        PaintGoods(canvas, 125, 222, "potion-red-large", "potion-blue-medium", "oil-amber");
        PaintGoods(canvas, Middle - 45, 222, "item_yuanbao", "item_gold_coin");
        PaintGoods(canvas, 615, 222, "herb-lingzhi", "book-skill8", "incense-plain");
        // Each stripe starts at y -40, so its upper rounded corners fall off the picture and only
        // the scalloped foot shows. Fourteen stripes reach x 924, just past the edge.
        for (var stripe = 0; stripe * 66 < Width; stripe++)
        {
            canvas.Inked(Shapes.Box(stripe * 66, -40, 66, 84, 28), stripe % 2 == 0 ? Palette.Cinnabar : Palette.PaperDeep, 2.5f);
        }

        PaintLanterns(canvas, Middle - 52);
    });

    public static Sprite Warehouse { get; } = new("warehouse", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Palette.LacquerDeep);
        for (var course = 0; course < 6; course++)
        {
            // Odd courses start half a pitch to the left, which staggers the joints and still
            // covers the left edge.
            for (var x = course % 2 * -46f; x < Width; x += 92)
            {
                // Yields 0 to 0.2 in steps of 0.05, a repeatable variation without randomness.
                // Adding 46 keeps the remainder from going negative at x -46: course 1 gives 37 %
                // 5 = 2, so 0.1.
                var wear = (x + course * 37 + 46) % 5 * 0.05f;
                canvas.Fill(Shapes.Box(x + 2, course * 36 + 2, 88, 32, 4), Brick.Darker(0.25f + wear));
            }
        }

        canvas.Fill(Shapes.Box(0, 212, Width, 48), Brick.Darker(0.1f), Brick.Darker(0.55f));
        canvas.Inked(Shapes.Svg($"M{Middle - 132} 214 V130 A132 118 0 0 1 {Middle + 132} 130 V214 Z"), Brick.Lighter(0.25f), 3);
        var door = Shapes.Svg($"M{Middle - 108} 214 V130 A108 96 0 0 1 {Middle + 108} 130 V214 Z");
        canvas.Inked(door, Palette.CinnabarDeep, 3);
        canvas.Stroke(Shapes.Svg($"M{Middle} 36 V212"), Palette.Ink, 3);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var stud = 0; stud < 8; stud++)
            {
                // The remainder picks the column and the integer quotient the row: stud 5 lies 82
                // from the middle at y 162.
                canvas.Inked(Shapes.Circle(Middle + side * (52 + stud % 2 * 30), 102 + stud / 2 * 30, 6), Palette.Gold, 1.5f);
            }

            canvas.Inked(Shapes.Circle(Middle + side * 20, 128, 12), Palette.Gold, 2);
            canvas.Stroke(Shapes.Circle(Middle + side * 20, 146, 13), Palette.GoldBright, 4);
        }

        PaintLanterns(canvas, 190);
        // Goods follow the lanterns so that they stand in front, and the row at 244 comes last to
        // overlap the chests at 178.
        PaintGoods(canvas, 100, 178, "chest-wood");
        PaintGoods(canvas, 820, 178, "chest-wood");
        PaintGoods(canvas, 58, 244, "chest-wood", "chest-wood", "goldbar-plain");
        PaintGoods(canvas, 682, 244, "item_yuanbao", "chest-wood", "chest-wood");
    });

    private static void PaintGoods(SKCanvas canvas, float firstX, float floor, params string[] icons)
    {
        const float Side = 104;
        // Smaller than Side, so neighbours overlap by 14 and the later icon lies on top.
        const float Pitch = 90;
        foreach (var (index, icon) in icons.Index()) Goods.Paint(canvas, icon, firstX + index * Pitch, floor, Side);
    }

    private static void PaintLanterns(SKCanvas canvas, float fromMiddle)
    {
        foreach (var x in (ReadOnlySpan<float>)[Middle - fromMiddle, Middle + fromMiddle])
        {
            // The wide glow lies behind the lantern and the small one over its shade, so the shade
            // seems lit from within.
            canvas.Glow(x, 84, 170, Lamplight.Faded(0.4f));
            canvas.Stroke(Shapes.Svg($"M{x} 0 V144"), Palette.GoldDeep, 4);
            canvas.Inked(Shapes.Box(x - 14, 48, 28, 72, 4), Palette.Gold, 2);
            canvas.Inked(Shapes.Oval(x, 84, 34, 29), Palette.Cinnabar, 2.5f);
            canvas.Glow(x, 84, 28, Lamplight.Faded(0.8f));
            canvas.Stroke(Shapes.Oval(x, 84, 16, 28), Palette.CinnabarDeep.Faded(0.6f), 2);
        }
    }
}
