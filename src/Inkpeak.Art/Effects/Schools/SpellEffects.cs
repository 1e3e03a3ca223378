/*
 * Composes the elemental effects from light, matter and sign shapes. Most casts open a spell
 * circle under the feet, flights loop a body over its trail, and hits time several layers around a
 * moment of impact. Those moments are plain start times in seconds, so changing the life of a
 * falling layer means moving the layers that answer it. Strike supplies the lightning for both
 * thunder hits.
 */
using static Inkpeak.Art.Gestures;
using static Inkpeak.Art.LayeredEffect;
using static Inkpeak.Art.LightShapes;
using static Inkpeak.Art.MatterShapes;
using static Inkpeak.Art.SignShapes;

namespace Inkpeak.Art;

/// <summary>The magic way: fire, frost, thunder and falling stars, each cast from a circle of its own.</summary>
internal static class SpellEffects
{
    private static readonly SKColor Fire = new(0xFFFF6A24);
    private static readonly SKColor Frost = new(0xFF48B0F0);
    private static readonly SKColor Thunder = new(0xFF9A62F8);
    private static readonly SKColor Starlight = new(0xFF5C74F4);

    /// <summary>
    /// In hit-blizzard the flashes repeat the Count, Stagger and Scatter of the shards and start
    /// 0.22 s later, which is one shard's life. Chance depends on the copy, purpose and Count, so
    /// each flash opens where and when its own shard lands; the three values must stay equal in
    /// both layers. In hit-meteor the flash and shockwave start at 0.18 and 0.19 s, just ahead of
    /// the landing at 0.2 s. The body of fly-spark turns a full 360 degrees, so its loop has no
    /// visible seam.
    /// </summary>
    public static Dictionary<string, Func<IEffect>> All => new()
    {
        ["cast-fire"] = () => Once(Circle(SpellCircle(Fire, 3), 0.9f), Whirl(Flame(Fire, 0.6f), 3, 100)),
        ["cast-frost"] = () => Once(Circle(SpellCircle(Frost, 6), 0.9f), Whirl(Snowflake(Frost, 0.28f), 4, 105)),
        ["cast-thunder"] = () => Once(
            Circle(SpellCircle(Thunder, 4), 0.9f),
            new(Crackle(Thunder), 0.18f)
            {
                Count = 7, Stagger = 0.45f, Radius = (80, 110), Variety = 0.9f, Outward = true, Turn = (70, 70),
            }),
        ["cast-star"] = () => Once(
            Circle(SpellCircle(Starlight, 7), 1.1f), Whirl(Star(Palette.Gold), 7, 140) with { Size = (0.8f, 1.3f) }),
        ["cast-shield"] = () => Once(
            Shockwave(Frost), new(Scale(Frost), 0.6f) { Count = 12, Radius = (210, 128), Orbit = 60, Outward = true },
            new(Ring(Frost), 0.4f, 0.3f) { Size = (0.8f, 0.95f) }),
        ["fly-fire"] = () => Loop(Trail(Star(Fire)), Body(Comet(Fire))),
        ["fly-ice"] = () => Loop(Trail(Snowflake(Frost, 0.2f), 5), Body(Icicle(Frost))),
        ["fly-spark"] = () => Loop(
            Trail(Crackle(Thunder), 4), Body(Burst(Thunder)) with { Size = (0.55f, 0.55f), Turn = (0, 360) }),
        ["hit-fire"] = () => Once(
            Flash(Fire, 1.1f), Spray(Flame(Fire, 0.55f), 5, 70) with { Outward = false, Fall = -60 },
            new(Flame(Fire, 1.4f), 0.45f) { Size = (0.5f, 1.1f), Fall = -50 }, Spray(Star(Fire), 6, 130)),
        ["hit-blaze"] = () => Once(
            Shockwave(Fire), new(Flame(Fire, 2.6f), 0.6f, 0.05f)
            {
                At = new(0, 50), Travel = new(0, -60), Size = (0.4f, 1), Fall = -30,
            },
            new(Flame(Fire, 0.9f), 0.55f)
            {
                Count = 7, Stagger = 0.15f, At = new(0, 70), Radius = (40, 110), Level = true, Variety = 0.5f, Fall = -40,
            },
            Rise(Star(Fire), 7)),
        ["hit-frost"] = () => Once(
            new(Snowflake(Frost), 0.5f) { Size = (0.3f, 0.9f), Turn = (0, 40) }, Spray(Shard(Frost, 0.6f), 7, 135)),
        ["hit-blizzard"] = () => Once(
            Circle(Snowflake(Frost, 1.4f)),
            Plunge(Shard(Frost), new(-110, -360), 0.22f) with
            {
                Count = 7, Stagger = 0.4f, Scatter = new(85, 50), Variety = 0.5f,
            },
            Flash(Frost, 0.6f, 0.22f) with { Count = 7, Stagger = 0.4f, Scatter = new(85, 50) },
            Whirl(Snowflake(Frost, 0.2f), 6, 130) with { Variety = 0.6f }),
        ["hit-thunder"] = () => Once(
            Shockwave(Thunder, 0.8f, 0.05f), Strike(1, 0), Strike(2, 0.12f), Flash(Thunder, 1.1f, 0.03f),
            Spray(Crackle(Thunder), 5, 115, 0.08f)),
        ["hit-tempest"] = () => Once(
            Circle(SpellCircle(Thunder, 9), 1.1f),
            Strike(3, 0.05f) with { Count = 5, Stagger = 0.4f, At = Ground, Radius = (115, 115), Level = true },
            Strike(4, 0.42f) with { Size = (1.5f, 1.5f), Life = 0.35f, At = Ground },
            new(Fume(new(0xFF54487C)), 0.85f)
            {
                // The clouds hang where the bolts begin: a bolt 460 long that ends on the ground
                // at 95 starts near -365. They last 0.85 s, past the end of the big bolt at 0.77
                // s.
                Count = 7, At = new(0, -380), Radius = (40, 95), Level = true, Size = (1.1f, 1.6f), Variety = 0.4f,
            },
            Flash(Thunder, 1.6f, 0.45f), Shockwave(Thunder, 1.4f, 0.45f)),
        ["hit-meteor"] = () => Once(
            Plunge(Comet(Starlight), new(-230, -430)) with { Size = (1.3f, 1.7f) }, Shockwave(Starlight, 1.2f, 0.19f),
            Flash(Starlight, 1.5f, 0.18f), Spray(Star(Palette.Gold), 9, 160, 0.2f) with { Life = 0.6f, Fall = 50 }),
    };

    /// <summary>
    /// The bolt's foot is its origin, so At is the point struck. Copies within one layer share a
    /// sprite and thus one zigzag; a separate layer with another seed is needed for a different
    /// one.
    /// </summary>
    private static EffectLayer Strike(int seed, float start) => new(Bolt(Thunder, seed), 0.22f, start);
}
