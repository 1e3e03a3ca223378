namespace Inkpeak.Art;

/// <summary>The live part of a lamp or a fire: a halo that wavers and, over an open flame, tongues that rise and die.</summary>
/// <param name="y">The middle of a lamp, or the root of a flame, from the prop's foot.</param>
internal sealed class Flicker(float x, float y, SKColor colour, float flameSize = 0)
{
    private const int Tongues = 3;
    private const float TongueSeconds = 0.7f;
    private const float HaloRadius = 84;

    private static readonly SKPaint Brush = new();

    private readonly Sprite halo =
        Prop.Flat(HaloRadius, HaloRadius, easel => easel.Glow(0, 0, HaloRadius, colour.Lighter(0.3f).Faded(0.55f))).Sprite;

    private readonly Sprite tongue = Prop.Flat(20, 34, easel =>
    {
        easel.Leaf(0, 32, 0, 64, 32, colour);
        easel.Leaf(0, 32, 0, 40, 18, colour.Lighter(0.7f));
    }).Sprite;

    public void Draw(SKCanvas canvas, float seconds, float opacity)
    {
        Brush.Color = SKColors.White.Faded(opacity * (0.25f + 0.75f * Noise.Smooth(seconds * 5, 0)));
        halo.DrawAt(canvas, x, y - 36 * flameSize, Brush);
        if (flameSize == 0) return;

        var resolution = Sprite.PixelsPerUnit(canvas);
        Brush.Color = SKColors.White.Faded(opacity);
        for (var i = 0; i < Tongues; i++)
        {
            var cycles = seconds / TongueSeconds + i / (float)Tongues;
            var (age, side) = (cycles % 1, Noise.At((int)cycles, i) - 0.5f);
            var size = flameSize * MathF.Sin(MathF.PI * MathF.Sqrt(age));
            var (middleX, middleY) = (x + side * 34 * flameSize, y - (36 + 84 * age) * flameSize);
            tongue.Draw(canvas, new(middleX - 20 * size, middleY - 34 * size, middleX + 20 * size, middleY + 34 * size),
                resolution, Brush);
        }
    }
}
