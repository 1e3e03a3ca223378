/*
 * Turns a flat seal once in twelve seconds and squashes it so that it seems to lie on the ground.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A golden lotus seal that turns on the ground under the hero.</summary>
internal sealed class GroundAura : IEffect
{
    private const float Foreshortening = 0.38f;

    private readonly Cutout seal = new(pen =>
    {
        pen.Glow(0, 0, 130, Gold.Faded(0.6f));
        pen.Ring(0, 0, 108, Sun, 5);
        pen.Ring(0, 0, 62, Sun, 3);
        // Eight copies 45 degrees apart; ending at 360 would lay the last on the first.
        pen.Fan(0, 0, 8, 0, 315, () =>
        {
            pen.Line("M-22 -58 Q-26 -86 0 -102 Q26 -86 22 -58", Sun, 4);
            pen.Dot(42, -114, 5, Snow);
        });
    });

    public float Duration => float.PositiveInfinity;

    public void Draw(SKCanvas canvas, float seconds)
    {
        var resolution = Sprite.PixelsPerUnit(canvas);
        canvas.Save();
        // The squash must come before the turn, or the ellipse itself would swing round.
        canvas.Scale(1, Foreshortening);
        canvas.RotateDegrees(seconds * 30);
        seal.Draw(canvas, resolution);
        canvas.Restore();
    }
}
