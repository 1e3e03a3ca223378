/*
 * Paints a 300 by 300 flare: a radial glow, then one thin kite drawn sixteen times while the
 * canvas turns about its centre.
 */
namespace Inkpeak.Art;

/// <summary>Rays of gold round a bright heart.</summary>
public static class FlarePicture
{
    private const float Radius = 150;
    private const int Rays = 16;

    public static Sprite Sprite { get; } = new("flare", 2 * Radius, 2 * Radius, canvas =>
    {
        canvas.Translate(Radius, Radius);
        canvas.Glow(0, 0, Radius, Palette.GoldBright.Faded(0.8f));
        for (var ray = 0; ray < Rays; ray++)
        {
            // Even rays reach 150 and odd ones 112.5, so long and short alternate.
            var tip = ray % 2 == 0 ? Radius : Radius * 0.75f;
            canvas.Fill(Shapes.Polygon(new(0, -50), new(5, -90), new(0, -tip), new(-5, -90)), Palette.GoldBright, SKColors.White);
            canvas.RotateDegrees(360f / Rays);
        }
    });
}
