namespace Inkpeak.Art;

// The pictures that show things won and collected.
public static partial class RewardPictures
{
    private static SKColor Timber => new(0xFF7A4A2C);

    /// <summary>A cabinet of uneven shelves, each with a curio in its own light.</summary>
    public static Sprite CurioShelf { get; } = new("curio-shelf", Width, Height, canvas =>
    {
        (string Icon, float X, float Floor, float Side)[] curios =
        [
            ("book-skill8", 80, 160, 112), ("herb-lingzhi", 225, 160, 112), ("incense-purple", 385, 160, 120),
            ("oil-amber", 590, 232, 176), ("gourd-jade", 765, 200, 136), ("stone-jade", 872, 200, 88),
        ];
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Timber.Darker(0.6f), Palette.LacquerDeep);
        foreach (var (_, x, floor, side) in curios) canvas.Glow(x, floor - side / 2, side, Dawn.Faded(0.4f));

        var boards = Shapes.Svg("M0 162 H480 M152 0 V162 M300 0 V162 M480 0 V300 M480 234 H700 M700 0 V300 M700 202 H920");
        canvas.Stroke(boards, Palette.Ink, 18);
        canvas.Stroke(boards, Timber, 12);
        canvas.Stroke(boards, Palette.Gold.Faded(0.6f), 2);
        foreach (var (icon, x, floor, side) in curios) Goods.Paint(canvas, icon, x, floor, side);
    });

    /// <summary>A chest among gold and gems, in a burst of light.</summary>
    public static Sprite Spoils { get; } = Landscape("spoils", Palette.Gold.Lighter(0.1f), Palette.JadeDeep, sunX: 460, canvas =>
    {
        FlarePicture.Sprite.Draw(canvas, SKRect.Create(220, -70, 480, 480));
        canvas.Fill(Shapes.Oval(460, 310, 420, 76), Palette.Jade.Darker(0.15f), Palette.Lacquer);
        Goods.Paint(canvas, "chest-wood", 460, 276, 220);
        Goods.Paint(canvas, "goldbar-plain", 310, 282, 116);
        Goods.Paint(canvas, "item_yuanbao", 606, 286, 112);
        Goods.Paint(canvas, "gem-red", 228, 288, 68);
        Goods.Paint(canvas, "item_gold_coin", 690, 290, 68);
    });
}
