/*
 * Maps effect names to functions that build the effect from sprites and layers, to be played once
 * or looped.
 */
using static Inkpeak.Art.Gestures;
using static Inkpeak.Art.LayeredEffect;
using static Inkpeak.Art.LightShapes;
using static Inkpeak.Art.SignShapes;

namespace Inkpeak.Art;

/// <summary>Effects that tell the player something. The marker and the ring lie on the ground at their origin.</summary>
internal static class SignalEffects
{
    private static readonly SKColor Gold = new(0xFFFFC030);

    /// <summary>
    /// The dictionary is made anew on each read, and sprites are created when an effect's function
    /// is called, so a caller that uses one often does well to keep it. The target ring turns 90
    /// degrees because Brackets looks the same after a quarter turn, which hides the jump back to
    /// the start.
    /// </summary>
    public static Dictionary<string, Func<IEffect>> All => new()
    {
        ["level-up"] = () => Once(
            Circle(Lotus(Gold), 1.2f) with { Life = 1 }, new(Pillar(Gold), 1) { At = Ground, Size = (0.7f, 1.3f) },
            Shockwave(Gold, 0.75f) with { Count = 3, Stagger = 0.45f, Life = 0.55f, Fall = -280 },
            Rise(Star(Gold), 12, 0.15f) with { Scatter = new(120, 60), Fall = -220 }),
        ["tap-marker"] = () => Once(
            Shockwave(SKColors.White, 0.55f) with { At = default },
            new(Pointer(Gold), 0.55f)
            {
                Count = 4, Radius = (120, 50), Level = true, Lying = true, Outward = true, Size = (1.6f, 1.3f),
            }),
        ["target-ring"] = () => Loop(
            new EffectLayer(Brackets(new(0xFFF05A44)), 1.2f) { Lying = true, Steady = true, Turn = (0, 90) }),
        ["drop-glint"] = () => Loop(
            new EffectLayer(Star(Gold), 1.4f)
            {
                Count = 3, Stagger = 1.4f, Radius = (26, 34), Variety = 0.5f, Size = (1.1f, 0.3f), Turn = (0, 90), Fall = -26,
            }),
    };
}
