/*
 * Draws the moving marks on water without keeping state between frames: place, size and opacity
 * follow from the time and from noise. Draw offers one mark in each lattice square, and
 * DrawFooting adds a cloud or rings under a figure, as the style's Crossing decides. Both ask the
 * field for open water, which is none under a bridge, and paint through Show. Show changes a
 * static Brush, so drawing must not run on two threads at once.
 */
namespace Inkpeak.Art;

/// <summary>What moves on a stage's water: ripples or bubbles that come and go, and the wake of whoever crosses it.</summary>
internal sealed class LiveWater(TerrainField field, WaterStyle style)
{
    private const float Spacing = 170;
    private const float StirSeconds = 3.2f;
    private const float OpenWater = 0.9f;
    private const float Brink = 0.42f;
    private const float RingSeconds = 1.3f;
    private const int Rings = 2;

    private static readonly SKPaint Brush = new();

    private static readonly Sprite Ring = Prop.Flat(100, 36, easel =>
    {
        easel.Dot(0, 0, 94, 31, SKColors.White.Faded(0.16f));
        easel.Ring(0, 0, 94, 31, SKColors.White.Faded(0.9f), 5);
    }).Sprite;

    private static readonly Sprite Cloud = Prop.Flat(100, 44, easel => easel.Body(easel.Puff(0, 0, 84, 30, 10), SKColors.White,
        () => easel.Line("M-52 12 q-12 -16 8 -18 q12 2 6 12 M18 16 q24 4 40 -10", new SKColor(0xFF9CB8E0)))).Sprite;

    public void Draw(SKCanvas canvas, SKRect visible, float seconds)
    {
        var resolution = Sprite.PixelsPerUnit(canvas);
        for (var row = (int)MathF.Floor(visible.Top / Spacing) - 1; row * Spacing < visible.Bottom + Spacing; row++)
        {
            for (var column = (int)MathF.Floor(visible.Left / Spacing) - 1; column * Spacing < visible.Right + Spacing; column++)
            {
                var cycles = seconds / StirSeconds + Noise.At(column, row, 40);
                // The whole cycles seed a place and the fraction is the age: 2.7 cycles give turn
                // 4 and age 0.7. Doubling leaves one seed for x and the next for y.
                var (turn, age) = ((int)cycles * 2, cycles % 1);
                var at = new SKPoint(column + Noise.At(column, row, turn), row + Noise.At(column, row, turn + 1));
                at = new(at.X * Spacing, at.Y * Spacing);
                // The surface is painted one BankHeight lower than the land, so the point that
                // much higher must be water too, or the mark would lie on the bank.
                if (field.OpenWaterAt(at) < OpenWater || field.OpenWaterAt(at with { Y = at.Y - style.BankHeight }) < OpenWater)
                    continue;
                // The sine is zero at both ends of a cycle, which hides the jump to a new place.
                Show(canvas, style.Stir, at, 0.4f + 0.6f * age, MathF.Sin(MathF.PI * age), resolution);
            }
        }
    }

    /// <summary>Draws under the feet of a figure of some width, which stands on the canvas's origin.</summary>
    public void DrawFooting(SKCanvas canvas, SKPoint feet, float width, float seconds)
    {
        if (style.Crossing == Crossing.OnFoot) return;
        // Rises from 0 at Brink to 1 about 0.17 above it; a cover of 0.5 gives 0.48.
        var depth = Math.Min(1, (field.OpenWaterAt(feet) - Brink) * 6);
        if (depth <= 0) return;

        var (size, resolution) = (0.4f + width / 260, Sprite.PixelsPerUnit(canvas));
        if (style.Crossing == Crossing.OnCloud)
        {
            Show(canvas, Cloud, new(0, 8 + 3 * MathF.Sin(seconds * 3)), size * (0.5f + depth / 2), depth, resolution);
            return;
        }
        for (var i = 0; i < Rings; i++)
        {
            // The two rings run half a cycle apart, so one spreads while the other fades.
            var age = (seconds / RingSeconds + i / (float)Rings) % 1;
            // Opacity climbs quickly until age 1/9, then falls to nothing as the ring widens.
            Show(canvas, Ring, SKPoint.Empty, size * (0.45f + 0.75f * age), depth * Math.Min(age * 8, 1 - age), resolution);
        }
    }

    private static void Show(SKCanvas canvas, Sprite sprite, SKPoint middle, float size, float opacity, float resolution)
    {
        var half = new SKSize(sprite.Size.Width * size / 2, sprite.Size.Height * size / 2);
        Brush.Color = SKColors.White.Faded(opacity);
        sprite.Draw(canvas, SKRect.Inflate(SKRect.Create(middle, SKSize.Empty), half.Width, half.Height), resolution, Brush);
    }
}
