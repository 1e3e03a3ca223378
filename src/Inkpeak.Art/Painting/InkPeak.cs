/*
 * Paint builds the outline with Ridge, fills it with a vertical wash, then clips to it and adds
 * creases and spots of moss that start from points of the same ridge. One Random, seeded from the
 * position, feeds both loops and Crease, so an added or reordered draw changes all that follows
 * it.
 */
namespace Inkpeak.Art;

/// <summary>One mountain in ink wash: dark at the summit, creased by dry strokes, dissolving into mist at its foot.</summary>
internal readonly record struct InkPeak(float X, float Top, float HalfWidth, float Height)
{
    private const float Step = 7;

    private int Seed => (int)(X * 7 + Top);

    public void Paint(SKCanvas canvas, SKColor ink, SKColor mist, float detail)
    {
        var ridge = Ridge();
        var foot = Top + Height;
        using var body = Shapes.Polygon([.. ridge]);
        using var wash = SKShader.CreateLinearGradient(
            new(0, Top), new(0, foot), [ink, ink.Mix(mist, 0.4f), mist.Faded(0.9f), mist.Faded(0)], [0, 0.36f, 0.8f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = wash };
        canvas.DrawPath(body, paint);

        var random = new Random(Seed);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // Detail scales creases linearly and moss by its square: 0.5 gives 13 creases and 18
        // spots.
        for (var i = 0; i < 26 * detail; i++)
        {
            // Points are evenly spaced across the width, so the range skips the low flanks: of 101
            // points, indices 27 to 73 can be chosen.
            var from = ridge[(int)(ridge.Count * random.Between(0.27f, 0.73f))];
            // Only creases right of the centre can be light, and only on even turns.
            var lit = from.X > X && i % 2 == 0;
            Crease(canvas, random, from, lit ? mist.Faded(0.3f) : ink.Darker(0.5f).Faded(0.3f));
        }
        for (var i = 0; i < 70 * detail * detail; i++)
        {
            var at = ridge[(int)(ridge.Count * random.Between(0.3f, 0.7f))];
            using var moss = Shapes.Oval(at.X, at.Y + random.Between(-2, 40), random.Between(4, 12), random.Between(2, 4));
            canvas.Fill(moss, ink.Darker(0.45f).Faded(0.8f - (at.Y - Top) / Height * 1.3f));
        }
        canvas.Restore();
    }

    private List<SKPoint> Ridge()
    {
        var points = new List<SKPoint>();
        for (var offset = -HalfWidth; offset <= HalfWidth; offset += Step)
        {
            var away = MathF.Abs(offset / HalfWidth);
            var shoulders = (Noise.Rough(offset / 54, 0, Seed) - 0.5f) * 0.55f * MathF.Sin(away * MathF.PI);
            // The factor 0.999 keeps the cosine above zero at the ends, where a rounding error
            // below zero would make Pow return NaN.
            var rise = MathF.Pow(MathF.Cos(away * MathF.PI / 2 * 0.999f), 2.6f) + shoulders * MathF.Min(1, away * 3);
            points.Add(new(X + offset, Top + Height * (1 - MathF.Max(0, rise)) + Noise.Smooth(offset / 13, 1, Seed) * 9));
        }
        return points;
    }

    private void Crease(SKCanvas canvas, Random random, SKPoint from, SKColor colour)
    {
        // A crease ends no lower than 80% of the height; starts too near or below that give a
        // short or negative length and are dropped.
        var length = (Top + Height * 0.8f - from.Y) * random.Between(0.4f, 1);
        if (length < 30) return;
        var lean = (from.X - X) / HalfWidth * 0.5f + random.Between(-0.2f, 0.2f);
        var (width, seed) = (random.Between(4, 34), random.Next(999));
        List<SKPoint> left = [], right = [];
        for (var share = 0f; share <= 1; share += 1 / 16f)
        {
            var x = from.X + lean * length * share + (Noise.Rough(share * 5, 0, seed) - 0.5f) * 60 * share;
            left.Add(new(x - width * MathF.Sin(share * MathF.PI), from.Y + length * share));
            // Inserting at the front reverses this side, so the polygon runs down the left and
            // back up the right.
            right.Insert(0, new(x, from.Y + length * share));
        }
        using var crease = Shapes.Polygon([.. left, .. right]);
        canvas.Fill(crease, colour, colour.Faded(0));
    }
}
