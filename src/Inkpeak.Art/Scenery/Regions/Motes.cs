namespace Inkpeak.Art;

/// <summary>The things that drift in the <see cref="Air"/>.</summary>
internal static class Motes
{
    public static Sprite Petal(SKColor colour) => Prop.Flat(13, 13, easel =>
    {
        easel.Patch("M0 11 Q-13 -2 -4 -11 L0 -7 L4 -11 Q13 -2 0 11Z", colour);
        easel.Line("M0 8 V0", colour.Darker(0.15f), 2);
    }).Sprite;

    public static Sprite Leaf(SKColor colour) => Prop.Flat(10, 20, easel => easel.Leaf(0, 19, 0, 38, 10, colour)).Sprite;

    public static Sprite Spark(SKColor colour) => Prop.Flat(22, 22, easel =>
    {
        easel.Glow(0, 0, 22, colour.Faded(0.7f));
        easel.Dot(0, 0, 4.5f, 4.5f, colour.Lighter(0.7f));
    }).Sprite;

    public static Sprite Flake() => Prop.Flat(12, 12, easel =>
    {
        easel.Dot(0, 1.5f, 9, 9, new SKColor(0x407C9CC0));
        easel.Dot(0, 0, 7.5f, 7.5f, SKColors.White);
    }).Sprite;

    public static Sprite Gust(SKColor colour) =>
        Prop.Flat(70, 10, easel => easel.Patch("M-70 6 Q0 -12 70 0 Q0 -3 -70 6Z", colour)).Sprite;

    public static Sprite Mist(SKColor colour) => Prop.Flat(420, 110, easel =>
    {
        easel.Canvas.Scale(3.4f, 1);
        easel.Glow(-30, -16, 90, colour);
        easel.Glow(44, 30, 76, colour);
    }).Sprite;

    public static Sprite Sunbeams(SKColor colour) => Prop.Flat(230, 360, easel =>
    {
        easel.Canvas.RotateDegrees(-26);
        easel.Canvas.Scale(0.14f, 1);
        easel.Glow(-300, 0, 380, colour);
        easel.Glow(380, 40, 280, colour);
    }).Sprite;
}
