namespace Inkpeak.Art;

/// <summary>A light that is baked into the scenery: black becomes one colour, and white another.</summary>
internal sealed class Grade
{
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint layer;

    /// <param name="colour">How much of its own colour a thing keeps: 0 leaves only the two tones.</param>
    public Grade(uint shadow, uint light, float colour = 1)
    {
        var (black, white) = ((SKColorF)new SKColor(shadow), (SKColorF)new SKColor(light));
        float[] matrix =
        [
            .. Channel(Vector3.UnitX, black.Red, white.Red),
            .. Channel(Vector3.UnitY, black.Green, white.Green),
            .. Channel(Vector3.UnitZ, black.Blue, white.Blue),
            0, 0, 0, 1, 0,
        ];
        layer = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };

        float[] Channel(Vector3 own, float low, float high)
        {
            var weights = Vector3.Lerp(Luminance, own, colour) * (high - low);
            return [weights.X, weights.Y, weights.Z, 0, low];
        }
    }

    /// <summary>All that is painted until the canvas is restored comes out in this light.</summary>
    public void Begin(SKCanvas canvas) => canvas.SaveLayer(layer);
}
