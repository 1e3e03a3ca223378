/*
 * Draws a bubble that swells and shrinks by two hundredths about its centre while four glints
 * circle it in nine seconds.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The magic shield: a bubble of light around the hero, with glints travelling round its skin.</summary>
internal sealed class ShieldBubble : IEffect
{
    private const float Radius = 132;
    private const float Middle = 108;

    private readonly Cutout bubble = new(pen =>
    {
        pen.Dot(0, 0, Radius, Frost.Faded(0.1f));
        // The outer edge of these rings stays at the radius, as the 2.5 lost per step equals half
        // the added width, while the inner edge moves from 127 to 102; the tint is thus deepest at
        // the skin.
        for (var depth = 1; depth <= 6; depth++) pen.Ring(0, 0, Radius - depth * 2.5f, Sky.Lighter().Faded(0.08f), depth * 5);
        pen.Ring(0, 0, Radius, Frost.Faded(0.9f), 3);
        pen.Streak("M-108 -46 Q-88 -98 -36 -112", Snow.Faded(0.8f), 10);
        pen.Streak("M104 54 Q88 90 54 104", Snow.Faded(0.45f), 6);
    });

    private readonly Cutout glint = new(pen =>
    {
        pen.Curl(-16, -Radius + 13, Sun);
        pen.Twinkle(0, -Radius, Sun, 1.3f);
    });

    public float Duration => float.PositiveInfinity;

    public void Draw(SKCanvas canvas, float seconds)
    {
        var resolution = Sprite.PixelsPerUnit(canvas);
        canvas.Save();
        canvas.Translate(0, -Middle);
        canvas.Scale(1 + 0.02f * MathF.Sin(seconds * 3));
        bubble.Draw(canvas, resolution);
        // Turned after the bubble is drawn, so its streaks of light keep their place.
        canvas.RotateDegrees(seconds * 40);
        for (var i = 0; i < 4; i++)
        {
            canvas.RotateDegrees(90);
            glint.Draw(canvas, resolution);
        }
        canvas.Restore();
    }
}
