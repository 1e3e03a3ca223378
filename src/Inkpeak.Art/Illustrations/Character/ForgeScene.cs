namespace Inkpeak.Art;

/// <summary>What the banners of the forging forms share: their size, a sky, and a pen for their objects.</summary>
internal static class ForgeScene
{
    public const float Width = 920;
    public const float Height = 400;
    public const float Middle = Width / 2;

    public static Sprite Create(string name, SKColor zenith, SKColor horizon, Action<SKCanvas, IconPen> paint) =>
        new(name, Width, Height, canvas =>
        {
            canvas.Fill(Shapes.Box(0, 0, Width, Height), zenith, horizon);
            paint(canvas, new IconPen(canvas, IconLook.Golden, IconTier.Fine));
        });
}
