namespace Inkpeak.Art;

/// <summary>What the banners of the forging forms share: their size, a sky, a pen for their objects, and drifting lights.</summary>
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

    /// <summary>Sparks, stars or spray, scattered over an area.</summary>
    public static void Specks(this SKCanvas canvas, SKRect area, int count, SKColor colour)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
            var radius = random.Between(0.8f, 2.6f);
            canvas.Glow(x, y, radius * 4, colour.Faded(0.4f));
            canvas.Fill(Shapes.Circle(x, y, radius), colour);
        }
    }
}
