namespace Inkpeak.Tools;

/// <summary>
/// What a frame costs with no game behind it: a ground, and so many moving sprites and rimmed labels drawn straight
/// onto the canvas. The sprites are squares that together cover as many pixels as the tallied ones.
/// </summary>
internal sealed class BareLoop(DrawTally tally, int frames) : Node
{
    private const string Caption = "铁角鹿";
    private const float Sway = 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage ground = Square(App.Screen.Pixels.Height, (canvas, _) => canvas.Clear(Palette.Jade));
    private readonly SKImage sprite = Square((int)Math.Sqrt(tally.SpritePixels / tally.Sprites),
        (canvas, side) => canvas.DrawCircle(side / 2f, side / 2f, side / 2f, Brush.Solid(Palette.Paper)));
    private readonly SKTextBlob label = SKTextBlob.Create(Caption, Fonts.OfSize(TextSize.Small))!;

    public int Sprites => tally.Sprites / frames;

    public int Labels => tally.Labels / frames;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var unit = 1 / App.Screen.PixelsPerUnit;
        canvas.DrawImage(ground, SKRect.Create(ground.Width * unit, ground.Height * unit), SKSamplingOptions.Default);
        for (var i = 0; i < Sprites; i++)
        {
            canvas.DrawImage(sprite, SKRect.Create(PlaceOf(i), new SKSize(sprite.Width * unit, sprite.Height * unit)), Smooth);
        }
        for (var i = 0; i < Labels; i++)
        {
            var place = PlaceOf(Sprites + i);
            canvas.DrawText(label, place.X, place.Y, Brush.Line(Palette.Ink, TextSize.Small / 6));
            canvas.DrawText(label, place.X, place.Y, Brush.Solid(Palette.Paper));
        }
    }

    private static SKImage Square(int side, Action<SKCanvas, int> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        paint(surface.Canvas, side);
        return surface.Snapshot();
    }

    private static SKPoint PlaceOf(int index)
    {
        var (sin, cos) = MathF.SinCos(App.Time.Looping + index);
        return new SKPoint(40 + index * 137 % 880 + Sway * sin, 60 + index * 311 % 1700 + Sway * cos);
    }
}
