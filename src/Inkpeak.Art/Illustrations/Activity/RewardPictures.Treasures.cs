/*
 * Adds three banners with objects to the set. CurioShelf fills the whole canvas with a cabinet,
 * while Spoils and EmptyHanded paint their objects as the foreground of a Landscape. Goods.Paint
 * sets the icons down by the middle of their base, the floor under them and the side of their
 * square, so an object's floor has to agree with the shelf or ground painted for it.
 */
namespace Inkpeak.Art;

// The pictures that show things won and collected.
public static partial class RewardPictures
{
    private static SKColor Timber => new(0xFF7A4A2C);
    private static SKColor Withered => new(0xFFB8743A);

    /// <summary>A cabinet of uneven shelves, each with a curio in its own light.</summary>
    public static Sprite CurioShelf { get; } = new("curio-shelf", Width, Height, canvas =>
    {
        (string Icon, float X, float Floor, float Side)[] curios =
        [
            ("book-skill8", 80, 160, 112), ("herb-lingzhi", 225, 160, 112), ("incense-purple", 385, 160, 120),
            ("oil-amber", 590, 232, 176), ("gourd-jade", 765, 200, 136), ("stone-jade", 872, 200, 88),
        ];
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Timber.Darker(0.6f), Palette.LacquerDeep);
        // The curios are gone through twice: light first, from the middle of each icon, then the
        // boards over it, and the icons last. The jar at 590, with floor 232 and side 176, is lit
        // from y 144.
        foreach (var (_, x, floor, side) in curios) canvas.Glow(x, floor - side / 2, side, Dawn.Faded(0.4f));

        // The boards' middle lines lie 2 units below the floors in the list, 162 for 160, 234 for
        // 232 and 202 for 200. Moving a shelf means changing both.
        var boards = Shapes.Svg("M0 162 H480 M152 0 V162 M300 0 V162 M480 0 V300 M480 234 H700 M700 0 V300 M700 202 H920");
        canvas.Stroke(boards, Palette.Ink, 18);
        // Stroking the same lines ever thinner builds up the board: 12 over 18 leaves an ink edge
        // of 3 on either side, and the last stroke a gold line along the middle.
        canvas.Stroke(boards, Timber, 12);
        canvas.Stroke(boards, Palette.Gold.Faded(0.6f), 2);
        foreach (var (icon, x, floor, side) in curios) Goods.Paint(canvas, icon, x, floor, side);
    });

    /// <summary>A chest among gold and gems, in a burst of light.</summary>
    public static Sprite Spoils { get; } = Landscape("spoils", Palette.Gold.Lighter(0.1f), Palette.JadeDeep, sunX: 460, canvas =>
    {
        // The flare's centre is at (460, 170), behind the chest and in line with the sun; its
        // square overruns the top and bottom of the banner.
        FlarePicture.Sprite.Draw(canvas, SKRect.Create(220, -70, 480, 480));
        canvas.Fill(Shapes.Oval(460, 310, 420, 76), Palette.Jade.Darker(0.15f), Palette.Lacquer);
        // The chest goes down first and the rest follow with lower floors, from 276 to 290, so the
        // smaller things lie in front of it.
        Goods.Paint(canvas, "chest-wood", 460, 276, 220);
        Goods.Paint(canvas, "goldbar-plain", 310, 282, 116);
        Goods.Paint(canvas, "item_yuanbao", 606, 286, 112);
        Goods.Paint(canvas, "gem-red", 228, 288, 68);
        Goods.Paint(canvas, "item_gold_coin", 690, 290, 68);
    });

    /// <summary>An open, empty box on a path at dusk, with the wind taking the last leaves.</summary>
    public static Sprite EmptyHanded { get; } = Landscape("empty-handed", Slate.Lighter(0.25f), Slate, sunX: 700, canvas =>
    {
        canvas.Fill(Shapes.Svg("M330 300 Q420 262 520 262 Q640 262 700 300Z"), Palette.Paper.Darker(0.2f), Palette.Ink.Faded(0.4f));
        canvas.Inked(Shapes.Svg("M400 270 L520 270 L512 222 L408 222Z"), Timber, 4);
        // The lid shares the edge from x 408 to 512 at y 222 with the box, so it looks hinged
        // there.
        canvas.Inked(Shapes.Svg("M408 222 L394 168 L498 150 L512 222Z"), Timber.Lighter(0.15f), 4);
        canvas.Fill(Shapes.Box(414, 228, 92, 10), Palette.Ink.Faded(0.5f));
        (float X, float Y, float Turn)[] leaves = [(600, 150, 30), (668, 196, -20), (742, 132, 60), (812, 176, 10)];
        foreach (var (x, y, turn) in leaves)
        {
            // Saving and restoring round each leaf keeps the turns apart; otherwise the second
            // would stand at 30 - 20 = 10 degrees and its place would move as well.
            canvas.Save();
            canvas.RotateDegrees(turn, x, y);
            canvas.Inked(Shapes.Svg($"M{x - 22} {y} Q{x} {y - 14} {x + 22} {y} Q{x} {y + 14} {x - 22} {y}Z"), Withered, 2);
            canvas.Stroke(Shapes.Svg($"M{x - 22} {y} L{x + 16} {y}"), Palette.Ink.Faded(0.5f), 1.5f);
            canvas.Restore();
        }
    });
}
