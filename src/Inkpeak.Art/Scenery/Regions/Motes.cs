/*
 * Paints the small sprites that Air scatters over a region and that a WaterStyle takes as its
 * Stir. Each method draws around (0, 0) on a flat Prop and returns just its Sprite; the movement
 * comes from elsewhere. Air turns a mote about that point unless the region sets Twinkles, so
 * shapes that must keep their slant depend on that flag.
 */
namespace Inkpeak.Art;

/// <summary>The things that drift in the <see cref="Air"/> or stir on the water.</summary>
internal static class Motes
{
    /// <summary>The drift that goes with the slant of a <see cref="Raindrop"/>.</summary>
    public static readonly Vector2 Rainfall = new(-280, 1400);

    public static Sprite Petal(SKColor colour) => Prop.Flat(13, 13, easel =>
    {
        easel.Patch("M0 11 Q-13 -2 -4 -11 L0 -7 L4 -11 Q13 -2 0 11Z", colour);
        easel.Line("M0 8 V0", colour.Darker(0.15f), 2);
    }).Sprite;

    /// <summary>
    /// The stalk starts at 19 and the leaf is 38 long, so it tumbles about its middle.
    /// </summary>
    public static Sprite Leaf(SKColor colour) => Prop.Flat(10, 20, easel => easel.Leaf(0, 19, 0, 38, 10, colour)).Sprite;

    public static Sprite Spark(SKColor colour) => Prop.Flat(22, 22, easel =>
    {
        easel.Glow(0, 0, 22, colour.Faded(0.7f));
        easel.Dot(0, 0, 4.5f, 4.5f, colour.Lighter(0.7f));
    }).Sprite;

    /// <summary>
    /// The bluish dot is larger and 1.5 lower, which leaves a rim of 3 below and none above, so
    /// that white shows on snow.
    /// </summary>
    public static Sprite Flake() => Prop.Flat(12, 12, easel =>
    {
        easel.Dot(0, 1.5f, 9, 9, new SKColor(0x407C9CC0));
        easel.Dot(0, 0, 7.5f, 7.5f, SKColors.White);
    }).Sprite;

    public static Sprite Gust(SKColor colour) =>
        Prop.Flat(70, 10, easel => easel.Patch("M-70 6 Q0 -12 70 0 Q0 -3 -70 6Z", colour)).Sprite;

    /// <summary>
    /// The stretch makes wide ovals of round glows: they reach from -408 to 408, just within the
    /// 420 allowed on each side.
    /// </summary>
    public static Sprite Mist(SKColor colour) => Prop.Flat(420, 110, easel =>
    {
        easel.Canvas.Scale(3.4f, 1);
        easel.Glow(-30, -16, 90, colour);
        easel.Glow(44, 30, 76, colour);
    }).Sprite;

    /// <summary>
    /// Turning before scaling narrows the glows along their own axis, so they become slanted beams.
    /// </summary>
    public static Sprite Sunbeams(SKColor colour) => Prop.Flat(230, 360, easel =>
    {
        easel.Canvas.RotateDegrees(-26);
        easel.Canvas.Scale(0.14f, 1);
        easel.Glow(-300, 0, 380, colour);
        easel.Glow(380, 40, 280, colour);
    }).Sprite;

    /// <summary>
    /// The hem waves between 0 and 120, and strength falls to a tenth at the ends, where x is 360,
    /// so the band has no hard edge.
    /// </summary>
    public static Sprite Aurora(SKColor hem, SKColor crown) => Prop.Flat(420, 200, easel =>
    {
        for (var x = -360; x <= 360; x += 24)
        {
            var (y, strength) = (60 + 60 * MathF.Sin(x / 110f), easel.Any(0.4f, 0.9f) * (1 - MathF.Abs(x) / 400));
            easel.Canvas.Glow(x, y - 80, 44, 110, crown.Faded(strength));
            easel.Canvas.Glow(x, y, 32, 80, hem.Faded(strength));
        }
    }).Sprite;

    /// <summary>
    /// The line runs 16 left over 80 down, the same slope as Rainfall's -280 to 1400; change both
    /// together.
    /// </summary>
    public static Sprite Raindrop() =>
        Prop.Flat(10, 42, easel => easel.Line("M8 -40 L-8 40", SKColors.White.Faded(0.6f))).Sprite;

    public static Sprite Star(SKColor colour) => Prop.Flat(24, 24, easel =>
    {
        easel.Glow(0, 0, 22, colour.Faded(0.5f));
        easel.Patch("M0 -22 Q2 -2 18 0 Q2 2 0 22 Q-2 2 -18 0 Q-2 -2 0 -22Z", colour.Lighter(0.4f));
    }).Sprite;

    public static Sprite Blot() => Prop.Flat(16, 24, easel =>
    {
        easel.Patch("M0 -20 Q16 4 8 12 Q0 18 -8 12 Q-16 4 0 -20Z", Palette.Ink);
        easel.Dot(-3, 5, 2, 3, Palette.Paper.Faded(0.6f));
    }).Sprite;

    public static Sprite Ripple(SKColor colour) => Prop.Flat(62, 24, easel =>
    {
        easel.Ring(0, 0, 58, 19, colour, 3);
        easel.Ring(0, 0, 30, 9, colour, 3);
    }).Sprite;

    public static Sprite Bubble(SKColor light, SKColor rim) => Prop.Flat(52, 32, easel =>
    {
        easel.Ring(0, 10, 46, 15, rim.Faded(0.7f), 4);
        easel.Wash("M-24 10 Q-24 -20 0 -20 Q24 -20 24 10 Q0 20 -24 10Z", light, rim);
        easel.Dot(-8, -9, 6, 4, SKColors.White);
    }).Sprite;

    public static Sprite Wisp() =>
        Prop.Flat(80, 30, easel => easel.Patch(easel.Puff(0, 0, 66, 20, 8), SKColors.White.Faded(0.6f))).Sprite;
}
