/*
 * Paints five meeting places from a common kit. A scene starts with PaintDistance for sky, moon
 * and peaks, goes on with PaintGround or, at the auction, a bank of cloud, and then sets props and
 * figures on it through the two Stand methods. These work out a scale and hand over to OnShadow,
 * which moves the origin to the floor point and paints a shadow under the thing. Nothing is sorted
 * by depth, so the order of the calls decides what covers what. Figures and item icons are looked
 * up in the asset library, which must hold them when a scene is painted.
 */
namespace Inkpeak.Art;

/// <summary>The places where cultivators meet: the market, the auction, a campfire, a guild's hall and the battlefield.</summary>
public static class GatheringPictures
{
    private const float Width = 920;
    private const float Middle = Width / 2;
    private const float Low = 300;
    private const float Tall = 450;

    private static readonly SKColor Dusk = new(0xFFEDC08E);
    private static readonly SKColor Night = new(0xFF1B2F45);
    private static readonly SKColor Moonlit = new(0xFF6F8FA3);
    private static readonly SKColor Paving = new(0xFFBFB08C);
    private static readonly SKColor Tiles = new(0xFF3D6468);
    private static readonly SKColor Flame = new(0xFFFF9A3C);

    public static Sprite Market { get; } = new("market", Width, Low, canvas =>
    {
        PaintDistance(canvas, Low, Dusk, Palette.Paper, Palette.JadeDeep);
        PaintGround(canvas, Low, 205, Paving);
        // The numbers after the prop are its scale, the y of its floor and then one x for each
        // copy, so this puts houses at x 70 and 850.
        Stand(canvas, Buildings.House(Tiles), 0.48f, 222, 70, 850);
        Stand(canvas, Buildings.Gate(Palette.CinnabarDeep, Tiles, "市集"), 0.46f, 232, Middle);
        Stand(canvas, Buildings.Stall(Palette.Cinnabar, Palette.Gold), 0.62f, 280, 220);
        Stand(canvas, Buildings.Stall(Palette.JadeDeep, Palette.Cinnabar), 0.62f, 280, 700);
        Stand(canvas, Furnishings.Goods()[0], 0.55f, 292, 70, 856);
        Stand(canvas, "qingzhu", 372, 288, 120);
        Stand(canvas, "danxia", 552, 288, 120, facesLeft: true);
    });

    public static Sprite Auction { get; } = new("auction", Width, Low, canvas =>
    {
        PaintDistance(canvas, Low, Night, Moonlit, Night.Lighter(0.1f));
        Stand(canvas, Buildings.Pagoda(Tiles), 0.3f, 262, 120);
        Stand(canvas, Buildings.Pavilion(Tiles), 0.42f, 262, 800);
        // Six ovals, 184 apart and 150 to either side of their centres, overlap into one unbroken
        // bank of cloud that hides the feet of the buildings.
        for (var x = 0f; x <= Width; x += 184) canvas.Fill(Shapes.Oval(x, 286, 150, 34), Palette.Paper.Faded(0.8f), blur: 14);
        canvas.Glow(Middle, 150, 210, Palette.GoldBright.Faded(0.7f));
        canvas.Inked(Shapes.Oval(Middle, 268, 210, 34), Palette.CinnabarDeep, 3);
        // The same disc again, 14 units higher, leaves a strip of the darker one showing as the
        // edge of the platform.
        canvas.Inked(Shapes.Oval(Middle, 254, 210, 32), Palette.Cinnabar, 3);
        canvas.Stroke(Shapes.Oval(Middle, 254, 176, 22), Palette.GoldBright, 3);
        Stand(canvas, Furnishings.StoneLantern(Paving, Flame), 0.55f, 262, Middle - 160, Middle + 160);
        ArtLibrary.Assets.Get<Sprite>($"{ArtLibrary.ItemAtlas}/sword-thunder")
            .Draw(canvas, SKRect.Create(Middle - 95, 40, 190, 190));
    });

    public static Sprite Team { get; } = new("team", Width, Low, canvas =>
    {
        PaintDistance(canvas, Low, Night, Moonlit, Night.Lighter(0.1f));
        PaintGround(canvas, Low, 205, Palette.JadeDeep.Darker(0.35f));
        Stand(canvas, Trees.Pines(Palette.JadeDeep.Darker(), Palette.JadeDeep)[0], 0.58f, 262, 60, 870);
        Stand(canvas, Buildings.Tent(Palette.PaperDeep.Darker()), 0.52f, 240, 730);
        // The glow goes down before the fire and the figures, so it lights the ground behind them
        // and does not wash over them.
        canvas.Glow(Middle, 235, 240, Flame.Faded(0.55f));
        Stand(canvas, Furnishings.Campfire(), 0.85f, 268, Middle);
        Stand(canvas, "xuanyue", 235, 262, 140);
        Stand(canvas, "qingzhu", 335, 282, 150);
        Stand(canvas, "danxia", 590, 282, 150, facesLeft: true);
    });

    public static Sprite Guild { get; } = new("guild", Width, Tall, canvas =>
    {
        PaintDistance(canvas, Tall, Palette.Jade.Lighter(0.45f), Palette.Paper, Palette.JadeDeep);
        PaintGround(canvas, Tall, 335, Paving);
        Stand(canvas, Trees.Pines(Palette.JadeDeep, Palette.Jade)[0], 0.68f, 372, 70, 850);
        Stand(canvas, Buildings.Hall(Tiles, "聚贤堂"), 0.6f, 384, Middle);
        Stand(canvas, Furnishings.Banner(Palette.Cinnabar), 0.66f, 412, 190, 716);
        Stand(canvas, Relics.Guardian(Palette.PaperDeep.Darker(0.2f)), 0.48f, 418, Middle - 150, Middle + 150);
    });

    public static Sprite Battlefield { get; } = new("battlefield", Width, Tall, canvas =>
    {
        PaintDistance(canvas, Tall, Palette.CinnabarDeep.Darker(0.3f), Dusk, Palette.CinnabarDeep.Darker(0.55f));
        PaintGround(canvas, Tall, 320, new SKColor(0xFF8C6A48));
        Stand(canvas, Relics.Swords()[0], 0.42f, 345, 300, Middle + 20, 640);
        Stand(canvas, Furnishings.Banner(Palette.BlueDeep), 0.95f, 400, 130);
        Stand(canvas, Furnishings.Banner(Palette.Cinnabar), 0.95f, 400, 760);
        Stand(canvas, Furnishings.Brazier(Flame), 0.55f, 430, 210, 710);
        Stand(canvas, "qingzhu", 350, 420, 200);
        Stand(canvas, "danxia", 570, 420, 200, facesLeft: true);
    });

    /// <summary>
    /// Heights are shares of the picture's height, so the same view serves both formats: the disc
    /// has its centre at y 60 and radius 30 in a scene 300 high, and 90 and 45 in one of 450. The x
    /// positions are fixed, as the width is the same. The first two peaks are mixed with mist to
    /// look farther off than the two painted over them.
    /// </summary>
    private static void PaintDistance(SKCanvas canvas, float height, SKColor zenith, SKColor mist, SKColor ink)
    {
        canvas.Fill(Shapes.Box(0, 0, Width, height), zenith, mist);
        canvas.Glow(660, height * 0.2f, height * 0.36f, Palette.Paper.Faded(0.5f));
        canvas.Fill(Shapes.Circle(660, height * 0.2f, height * 0.1f), Palette.Paper);
        new InkPeak(250, height * 0.12f, 210, height * 0.8f).Paint(canvas, ink.Mix(mist, 0.4f), mist, 0.5f);
        new InkPeak(560, height * 0.36f, 220, height * 0.6f).Paint(canvas, ink.Mix(mist, 0.3f), mist, 0.5f);
        new InkPeak(40, height * 0.3f, 180, height * 0.7f).Paint(canvas, ink, mist, 0.6f);
        new InkPeak(830, height * 0.18f, 200, height * 0.8f).Paint(canvas, ink, mist, 0.6f);
    }

    /// <summary>
    /// The top edge starts and ends 12 below the horizon, and the curve is pulled to 16 above it,
    /// which it reaches only half way: a horizon of 205 gives 217 at the sides and 203 in the
    /// middle.
    /// </summary>
    private static void PaintGround(SKCanvas canvas, float height, float horizon, SKColor colour) => canvas.Fill(
        Shapes.Svg($"M0 {horizon + 12} Q{Middle} {horizon - 16} {Width} {horizon + 12} V{height} H0 Z"),
        colour, colour.Darker(0.3f));

    private static void Stand(SKCanvas canvas, Prop prop, float scale, float floor, params float[] places)
    {
        foreach (var x in places)
        {
            // The shadow's half width is passed unscaled, because OnShadow paints it inside the
            // same scaling as the prop.
            OnShadow(canvas, x, floor, new(scale, scale), prop.Shadow, () => prop.Sprite.DrawAt(canvas, 0, 0));
        }
    }

    private static void Stand(SKCanvas canvas, string figureName, float x, float floor, float height, bool facesLeft = false)
    {
        var figure = ArtLibrary.Assets.Get<IFigure>(figureName);
        // The height asked for is in picture units, so a figure 300 high that should stand 120
        // tall is drawn at 0.4.
        var scale = height / figure.Height;
        // A negative x scale mirrors the figure about its floor point, which leaves it on the same
        // spot.
        OnShadow(canvas, x, floor, new(facesLeft ? -scale : scale, scale), figure.Width / 2,
            () => figure.Draw(canvas, new FigurePose(FigureAction.Idle, 0), Brush.ForImage(1)));
    }

    private static void OnShadow(SKCanvas canvas, float x, float floor, SKPoint scale, float halfWidth, Action paint) =>
        canvas.At(x, floor, 1, () => canvas.Stretched(scale.X, scale.Y, () =>
        {
            // The shadow is centred on the origin and painted first, so the feet stand on it. Its
            // 18 units shrink with the scale, to about 9 at 0.48.
            canvas.Fill(Shapes.Oval(0, 0, halfWidth, 18), Palette.Ink.Faded(0.35f), blur: 8);
            paint();
        }));
}
