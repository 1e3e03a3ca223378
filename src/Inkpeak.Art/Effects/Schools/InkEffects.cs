/*
 * Maps the names of the ink effects to functions that build their layers only when called. Casts
 * and hits go through Once, which lasts until its latest layer ends, and the flight goes through
 * Loop. EffectLibrary joins this table to those of the other schools.
 */
using static Inkpeak.Art.Gestures;
using static Inkpeak.Art.LayeredEffect;
using static Inkpeak.Art.MatterShapes;

namespace Inkpeak.Art;

/// <summary>The way of ink: brush strokes, blots and black waves, with a sheen that shows them on dark ground.</summary>
internal static class InkEffects
{
    private static readonly SKColor Sheen = new(0xFF7CE0D8);

    /// <summary>
    /// In hit-inkvortex the drops close in from radius 280 to 40 by 0.45 s, and the blot starts at
    /// 0.38 s so that the burst overlaps their arrival.
    /// </summary>
    public static Dictionary<string, Func<IEffect>> All => new()
    {
        ["cast-ink"] = () => Once(
            new(BrushCircle(Sheen), 0.65f) { At = new(0, 70), Lying = true, Size = (0.6f, 1.25f), Turn = (0, 300) },
            Whirl(InkDrop(Sheen), 6, 140) with { Outward = true, Turn = (90, 90), Variety = 0.5f }),
        ["fly-ink"] = () => Loop(Trail(InkDrop(Sheen), 7), Body(InkBolt(Sheen))),
        ["hit-ink"] = () => Once(new(Blot(Sheen), 0.5f) { Size = (0.3f, 0.95f) }, Splash(7, 0)),
        ["hit-inkwave"] = () => Once(
            Circle(Blot(Sheen), 1.3f) with { Turn = default },
            new(InkWave(Sheen), 0.6f) { At = new(-110, 40), Travel = new(110, -50), Size = (0.4f, 1.1f), Turn = (-24, 4) },
            Splash(9, 0.2f)),
        ["hit-inkvortex"] = () => Once(
            new(BrushCircle(Sheen), 0.55f) { Size = (1.7f, 0.6f), Turn = (0, 420) },
            new(InkDrop(Sheen, 1.4f), 0.45f)
            {
                Count = 10, Radius = (280, 40), Orbit = 140, Outward = true, Turn = (140, 110), Variety = 0.5f,
            },
            new(Blot(Sheen), 0.55f, 0.38f) { Size = (0.4f, 1.5f) }, Flash(Palette.Gold, 1, 0.4f), Shockwave(Sheen, 1.5f, 0.4f)),
    };

    /// <summary>
    /// Fall grows with the square of the age, so the drops fly out almost straight and then sag by
    /// 50 units.
    /// </summary>
    private static EffectLayer Splash(int count, float start) => Spray(InkDrop(Sheen), count, 150, start) with { Fall = 50 };
}
