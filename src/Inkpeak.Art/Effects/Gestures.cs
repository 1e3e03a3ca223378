/*
 * Builds ready-made EffectLayer values, which the schools adjust with with-expressions and hand to
 * LayeredEffect. Positions are relative to the effect's origin, y grows downwards, and a sprite is
 * taken to point right. Body and Trail are shaped for the wrap of a loop; the rest play once.
 */
namespace Inkpeak.Art;

/// <summary>The movements that effects of every school are composed of.</summary>
internal static class Gestures
{
    /// <summary>
    /// Lies 95 units below the chest-high origin. Because its y is above zero, a Lying layer placed
    /// here also has the torso cut out.
    /// </summary>
    public static readonly Vector2 Ground = new(0, EffectLibrary.ChestHeight);

    public static EffectLayer Flash(SKColor colour, float size = 1, float start = 0) =>
        new(LightShapes.Burst(colour), 0.26f, start) { Size = (0.4f * size, size), Turn = (0, 24) };

    public static EffectLayer Shockwave(SKColor colour, float size = 1, float start = 0) =>
        new(LightShapes.Ring(colour), 0.45f, start) { At = Ground, Lying = true, Size = (0.2f * size, size) };

    /// <summary>A circle of power that opens under the feet.</summary>
    public static EffectLayer Circle(Sprite emblem, float size = 1) =>
        new(emblem, 0.75f) { At = Ground, Lying = true, Size = (0.5f * size, size), Turn = (0, 80) };

    public static EffectLayer Spray(Sprite piece, int count, float reach, float start = 0) =>
        new(piece, 0.45f, start) { Count = count, Radius = (16, reach), Variety = 0.7f, Outward = true, Size = (1, 0.55f) };

    /// <summary>
    /// Travel lifts a piece 60 units and Fall another 110, so it ends 170 above its start.
    /// </summary>
    public static EffectLayer Rise(Sprite piece, int count, float start = 0) => new(piece, 0.5f, start)
    {
        Count = count,
        Stagger = 0.3f,
        At = new(0, 50),
        Scatter = new(80, 40),
        Travel = new(0, -60),
        Fall = -110,
        Variety = 0.7f,
        Size = (1, 0.6f),
    };

    /// <summary>Pieces that circle the body as they climb it.</summary>
    public static EffectLayer Whirl(Sprite piece, int count, float radius = 115) => new(piece, 0.7f)
    {
        Count = count,
        At = new(0, 60),
        Radius = (radius * 0.6f, radius),
        Level = true,
        Orbit = 260,
        Fall = -130,
    };

    /// <summary>Something that points right comes down from the sky, to land as its life ends.</summary>
    public static EffectLayer Plunge(Sprite missile, Vector2 from, float life = 0.2f)
    {
        // Atan2 of the reversed offset gives the way to the origin: from (0, -480) it is 90
        // degrees, straight down.
        var heading = float.RadiansToDegrees(MathF.Atan2(-from.Y, -from.X));
        return new(missile, life) { At = from, Travel = -from, Turn = (heading, heading), Steady = true };
    }

    /// <summary>
    /// A loop restarts this every 0.4 s without fading, so Size and Turn must end looking as they
    /// began or the missile jumps.
    /// </summary>
    public static EffectLayer Body(Sprite missile) => new(missile, 0.4f) { Steady = true };

    /// <summary>
    /// Stagger equals the life, so the copies are spread evenly over the loop: six start 0.067 s
    /// apart.
    /// </summary>
    public static EffectLayer Trail(Sprite piece, int count = 6) => new(piece, 0.4f)
    {
        Count = count,
        Stagger = 0.4f,
        At = new(-16, 0),
        Scatter = new(10, 20),
        Travel = new(-130, 0),
        Variety = 0.5f,
        Size = (0.9f, 0.3f),
    };
}
