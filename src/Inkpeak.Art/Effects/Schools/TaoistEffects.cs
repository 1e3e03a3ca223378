/*
 * Composes the paper, healing, poison and summoning effects, with emblems from SignShapes beside
 * the light and matter shapes. Each entry defers its work to a lambda that passes layers to Once
 * or Loop. Many entries start from a gesture and replace some of its values, and whatever they
 * leave out keeps the gesture's setting. Stamp is the seal shared by hit-seal and hit-edict.
 */
using static Inkpeak.Art.Gestures;
using static Inkpeak.Art.LayeredEffect;
using static Inkpeak.Art.LightShapes;
using static Inkpeak.Art.MatterShapes;
using static Inkpeak.Art.SignShapes;

namespace Inkpeak.Art;

/// <summary>The Taoist way: paper and cinnabar, the two fishes, healing lotuses and poisonous fumes.</summary>
internal static class TaoistEffects
{
    private static readonly SKColor Gilt = new(0xFFF4B428);
    private static readonly SKColor Spring = new(0xFF4CD088);
    private static readonly SKColor Venom = new(0xFF9CCC38);
    private static readonly SKColor Miasma = new(0xFF8C58B0);

    /// <summary>
    /// In cast-summon the orbit of 72 degrees is 360 / 5, so each slip ends on the bearing where
    /// its neighbour began; a new Count needs a new Orbit. The fumes of hit-poison turn Outward
    /// off, since otherwise each puff would be tilted by its bearing and its shading would no
    /// longer lie underneath. In hit-edict the slips close in from 230 to 110 while the seal comes
    /// down at 0.3 s and the shockwave answers at 0.45 s.
    /// </summary>
    public static Dictionary<string, Func<IEffect>> All => new()
    {
        ["cast-talisman"] = () => Once(
            Shockwave(Gilt, 0.8f), Whirl(Talisman(), 4) with { Size = (0.6f, 0.9f), Turn = (-20, 15) }),
        ["cast-taiji"] = () => Once(Circle(Trigrams(Gilt), 1.2f), Rise(Star(Gilt), 6)),
        ["cast-heal"] = () => Once(Shockwave(Spring, 0.9f), Whirl(Leaf(Spring), 5) with { Outward = true, Size = (0.6f, 0.9f) }),
        ["cast-poison"] = () => Once(
            Whirl(Fume(Miasma), 4, 100) with { Size = (0.4f, 0.75f), Fall = -50 }, Rise(Bubble(Venom), 6)),
        ["cast-summon"] = () => Once(
            Circle(Trigrams(Palette.Cinnabar), 1.1f),
            new(Talisman(), 0.8f) { Count = 5, At = new(0, 55), Radius = (30, 150), Level = true, Orbit = 72 }),
        ["fly-talisman"] = () => Loop(Trail(Star(Gilt)), Body(Talisman()) with { Turn = (90, 90), Size = (1.15f, 1.15f) }),
        ["fly-venom"] = () => Loop(
            Trail(Fume(Miasma), 4) with { Size = (0.6f, 0.2f) }, Trail(Bubble(Venom), 3),
            Body(Comet(Venom)) with { Size = (0.75f, 0.75f) }),
        ["hit-seal"] = () => Once(
            Stamp(0.9f, 0), new(Ring(Gilt), 0.35f, 0.14f) { Size = (0.4f, 0.8f) }, Spray(Star(Gilt), 6, 130, 0.14f)),
        ["hit-taiji"] = () => Once(
            new(Trigrams(Gilt), 0.65f) { Size = (0.5f, 0.95f), Turn = (0, -70) },
            new(Taiji(), 0.6f) { Size = (0.3f, 0.85f), Turn = (0, 500) }),
        ["hit-edict"] = () => Once(
            Circle(Trigrams(Gilt), 1.2f), new(Pillar(Gilt), 0.6f, 0.25f) { At = Ground },
            new(Talisman(), 0.55f) { Count = 8, Radius = (230, 110), Orbit = 120, Outward = true, Turn = (90, 90) },
            Stamp(1.35f, 0.3f), Shockwave(Palette.Cinnabar, 1.4f, 0.45f)),
        ["hit-heal"] = () => Once(
            Circle(Lotus(Spring), 0.9f), new(Pillar(Spring), 0.8f) { At = Ground, Size = (0.6f, 0.85f) },
            Rise(Star(Spring), 9, 0.1f)),
        ["hit-poison"] = () => Once(
            Spray(Fume(Miasma), 5, 62) with { Life = 0.7f, Outward = false, Size = (0.5f, 1), Fall = -30 },
            Spray(Fume(Venom), 3, 40) with { Life = 0.6f, Outward = false, Size = (0.4f, 0.8f), Fall = -50 },
            Rise(Bubble(Venom), 7)),
        ["hit-summon"] = () => Once(
            new(Pillar(Gilt), 0.6f) { At = Ground, Size = (0.6f, 0.9f) },
            Spray(LuckyCloud(Gilt), 7, 105) with
            {
                Life = 0.65f, At = new(0, 70), Level = true, Outward = false, Size = (0.5f, 1), Fall = -30,
            },
            Rise(Star(Gilt), 5)),
    };

    /// <summary>
    /// Shrinking reads as a seal pressed down from above: size 1.35 goes from 2.7 to about 1.15.
    /// The easing makes most of that happen early, so hit-seal can start its ring after only 0.14
    /// s.
    /// </summary>
    private static EffectLayer Stamp(float size, float start) =>
        new(Seal(), 0.55f, start) { Size = (size * 2, size * 0.85f), Turn = (-24, -6) };
}
