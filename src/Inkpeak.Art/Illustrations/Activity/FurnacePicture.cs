/*
 * Paints a furnace in its room and, as a separate layer, the fire that lies over it. Both go
 * through Layer, which gives them the same size and puts the origin at the middle of the top edge,
 * so a point has the same coordinates in either picture. The fire therefore fits the furnace as
 * long as both are drawn into the same rectangle. The door outline is shared through Door, but the
 * vents and the belly are placed by numbers that have to be changed in both.
 */
namespace Inkpeak.Art;

/// <summary>A gourd-shaped pill furnace before a round window, and the fire that burns in it during a brew.</summary>
public static class FurnacePicture
{
    private const float Width = 920;
    private const float Height = 660;
    private const string Door = "M-46 486 V440 Q-46 396 0 396 Q46 396 46 440 V486Z";

    private static readonly SKColor Wall = new(0xFF33292C);
    private static readonly SKColor Wood = new(0xFF6B4430);
    private static readonly SKColor Copper = new(0xFFB9803F);
    private static readonly SKColor Flame = new(0xFFFFA63D);
    private static readonly string[] Stock = ["ginseng", "lingzhi", "lotus", "mint", "orchid", "poria"];

    public static Sprite Sprite { get; } = Layer("furnace", easel =>
    {
        easel.Canvas.Fill(Shapes.Box(-Width / 2, 0, Width, Height), Wall, Wood);
        PaintWindow(easel);
        easel.Wash("M-460 520 H460 V660 H-460Z", Palette.Lacquer.Lighter(0.12f), Palette.LacquerDeep);
        easel.BothSides(() => easel.Block(448, 530, 44, 540, Palette.CinnabarDeep));
        // Herbs fill the shelves in pairs, even indexes on the left and odd ones on the right.
        // Integer division gives the row: poria, at index 5, lands at x 356 and y 170 + 2 * 130 =
        // 430.
        foreach (var (index, herb) in Stock.Index())
        {
            var (x, y) = (index % 2 == 0 ? -356 : 356, 170 + index / 2 * 130);
            easel.Block(x, y + 14, 140, 14, Wood.Lighter(0.15f));
            // The icons come from the item atlas, so the asset library has to hold them by the
            // time this picture is painted.
            var icon = ArtLibrary.Assets.Get<Sprite>($"{ArtLibrary.ItemAtlas}/herb-{herb}");
            icon.Draw(easel.Canvas, SKRect.Create(x - 46, y - 88, 92, 92));
        }

        easel.Ball(0, 600, 280, 50, Palette.Lacquer.Lighter(0.15f));
        easel.Ball(0, 586, 240, 40, Palette.Lacquer.Lighter(0.35f));
        easel.Ring(0, 586, 212, 31, Palette.Gold, 3);
        PaintFurnace(easel);
    });

    public static Sprite Fire { get; } = Layer("furnace-fire", easel =>
    {
        easel.Glow(0, 450, 300, Flame.Faded(0.5f));
        easel.Wash(Door, Palette.Cinnabar, Flame);
        easel.Wash("M-34 486 Q-44 452 -20 436 Q-18 452 -8 450 Q-12 424 6 408 Q8 436 22 446 Q28 440 28 432 Q46 462 34 486Z",
            Flame, Palette.Paper);
        // These lie on the vents that PaintFurnace sets at -44, 0 and 44, and are 2 units smaller
        // each way, so a dark rim stays round the light.
        for (var vent = -1; vent <= 1; vent++) easel.Dot(vent * 44, 268, 11, 16, Flame.Lighter(0.4f));
        easel.BothSides(() => easel.Canvas.Fill(
            Shapes.Svg("M40 190 Q120 160 96 110 Q80 70 150 30 Q110 80 132 116 Q150 176 40 190Z"),
            Palette.Paper.Faded(0.8f), blur: 7));
        for (var spark = 0; spark < 26; spark++)
        {
            easel.Glow(easel.Any(-220, 220), easel.Any(120, 520), easel.Any(4, 9), Palette.GoldBright);
        }
    });

    /// <summary>
    /// Moves the origin so that x runs from -460 to 460, which lets shapes be mirrored about 0.
    /// </summary>
    private static Sprite Layer(string name, Action<Easel> paint) => new(name, Width, Height, canvas =>
    {
        canvas.Translate(Width / 2, 0);
        paint(new Easel(canvas));
    });

    private static void PaintWindow(Easel easel)
    {
        var (night, haze) = (new SKColor(0xFF1F3A4D), new SKColor(0xFF9DB7BC));
        easel.Body(Shapes.Circle(0, 270, 250), night, () =>
        {
            easel.Glow(-130, 140, 130, Palette.Paper.Faded(0.5f));
            easel.Dot(-130, 140, 38, 38, Palette.Paper);
            new InkPeak(-190, 240, 170, 300).Paint(easel.Canvas, night.Lighter(0.2f), haze, 0.5f);
            new InkPeak(170, 160, 180, 380).Paint(easel.Canvas, night.Lighter(0.14f), haze, 0.5f);
        });
        // The wooden ring is 16 wide at radius 256, so it spans 248 to 264 and hides the rim of
        // the disc at 250. The gold one inside covers the join.
        easel.Ring(0, 270, 256, 256, Wood.Lighter(0.1f), 16);
        easel.Ring(0, 270, 247, 247, Palette.GoldDeep, 3);
    }

    /// <summary>
    /// Built from the foot upwards, as later parts hide the joins of earlier ones: the belly covers
    /// the tops of the legs, and the gold collar the seam between belly and upper bulb.
    /// </summary>
    private static void PaintFurnace(Easel easel)
    {
        easel.Block(0, 574, 36, 70, Copper.Darker(0.45f), 10);
        easel.BothSides(() =>
        {
            easel.Body("M70 500 L124 470 Q146 530 118 570 L142 594 H92 Q100 540 70 500Z", Copper.Darker(0.2f));
            easel.Rod("M130 400 Q200 396 190 330 Q186 296 214 290", Palette.Gold, 15);
        });
        easel.Body(Shapes.Oval(0, 420, 152, 112), Copper, () =>
        {
            easel.Patch("M-160 346 H160 V384 H-160Z", Palette.JadeDeep);
            // Ten hooks of the fret start 30 apart, from -146 to 124, each 22 wide, so the pattern
            // ends at 146, even with its start. The band beneath is wider than the belly and shows
            // no ends.
            for (var x = -146; x < 150; x += 30) easel.Line($"M{x} 376 V354 H{x + 22} V376 H{x + 9} V365", Palette.GoldBright);
            easel.Glow(-90, 410, 70, Palette.Paper.Faded(0.4f));
            easel.BothSides(() => easel.Line("M72 470 Q124 474 122 436 Q118 414 98 420 Q84 430 98 442", Copper.Darker(0.45f), 4));
        });
        easel.Body(Door, Palette.LacquerDeep);
        easel.Line(Door, Palette.GoldBright, 6);
        easel.Ball(0, 268, 92, 60, Copper);
        for (var vent = -1; vent <= 1; vent++) easel.Ball(vent * 44, 268, 13, 18, Palette.LacquerDeep);
        easel.Block(0, 330, 190, 20, Palette.Gold, 9);
        easel.Body("M-122 208 Q-50 212 -22 166 H22 Q50 212 122 208 Q100 236 0 236 Q-100 236 -122 208Z", Palette.JadeDeep);
        easel.Ball(0, 154, 19, 19, Palette.Gold);
    }
}
