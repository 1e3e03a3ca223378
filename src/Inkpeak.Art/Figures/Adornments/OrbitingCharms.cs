/*
 * Draws a set number of like charms on a flat ellipse round the figure, at angles worked out from
 * the time alone, so a frame depends on no earlier one.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Small things that circle the hero, dimming as they pass behind.</summary>
internal sealed class OrbitingCharms(int count, float height, float radiansPerSecond, Action<FigurePen> paint) : IEffect
{
    private const float Radius = 92;
    private const float Depth = 26;

    /// <summary>
    /// Shared by all orbits; its colour is set just before a charm is drawn, so no shade carries
    /// over.
    /// </summary>
    private static readonly SKPaint Dimmer = new();

    private readonly Cutout charm = new(paint);

    public float Duration => float.PositiveInfinity;

    public static OrbitingCharms InnerPill() => new(1, 110, 2.2f, pen =>
    {
        pen.Glow(0, 0, 40, Ember.Faded(0.8f));
        pen.Ball(0, 0, 14, Gold, () => pen.Curl(2, -1, Red));
        pen.Twinkle(12, -13, Sun);
    });

    public static OrbitingCharms TortoiseWard() => new(3, 70, 1.4f, pen =>
    {
        pen.Glow(0, 0, 44, Jade.Faded(0.7f));
        pen.Oval(0, 0, 21, 27, Pine, () =>
        {
            pen.Patch("M0 -13 L10 -7 V7 L0 13 L-10 7 V-7Z", Jade);
            pen.Pair(0, () => pen.Line("M0 -28 V-13 L10 -7 V7 L0 13 V28 M10 -7 l12 -7 M10 7 l12 7", Sun, 2));
        });
    });

    public void Draw(SKCanvas canvas, float seconds)
    {
        var resolution = Sprite.PixelsPerUnit(canvas);
        for (var i = 0; i < count; i++)
        {
            // Sine gives nearness, 1 in front and -1 behind, and cosine the sideways place; three
            // charms stay 120 degrees apart.
            var (nearness, across) = MathF.SinCos(seconds * radiansPerSecond + MathF.Tau * i / count);
            // The value passes 1 once nearness is above about -0.19 and falls to -0.05 right
            // behind, so the charm fades at the back alone.
            Dimmer.Color = SKColors.White.Faded(1.25f + 1.3f * nearness);
            canvas.Save();
            canvas.Translate(across * Radius, nearness * Depth - height);
            canvas.Scale(0.88f + 0.12f * nearness);
            charm.Draw(canvas, resolution, Dimmer);
            canvas.Restore();
        }
    }
}
