/*
 * Composes the weapon, wind and stone effects from light and matter shapes moved by Gestures. The
 * table holds functions, so sprites and layers are made when an effect is asked for, not when the
 * table is read. Cut, Crater and Stones hold the layers that several strikes share or repeat.
 * Layers are drawn in the order listed, so a later one covers an earlier one.
 */
using static Inkpeak.Art.Gestures;
using static Inkpeak.Art.LayeredEffect;
using static Inkpeak.Art.LightShapes;
using static Inkpeak.Art.MatterShapes;

namespace Inkpeak.Art;

/// <summary>The physical way: arcs of steel, wind and broken stone.</summary>
internal static class MartialEffects
{
    /// <summary>
    /// The shapes derive their paler and darker tones from one base colour, so a change here
    /// recolours each effect that names it.
    /// </summary>
    private static readonly SKColor Steel = new(0xFF58C4F0);
    private static readonly SKColor Wind = new(0xFF48C890);
    private static readonly SKColor Amber = new(0xFFFFA830);
    private static readonly SKColor Earth = new(0xFFA88860);
    private static readonly SKColor Blood = new(0xFFF04838);

    /// <summary>
    /// The indexer form means that a name repeated here silently replaces the earlier entry. In
    /// hit-skysword the blade falls for 0.16 s, and the crater, shockwave, flash and stones start
    /// at that moment. Its Travel is cut to 400, so from -480 it stops at -80, where the standing
    /// sword has been fading in since 0.12 s; move one and the other must follow.
    /// </summary>
    public static Dictionary<string, Func<IEffect>> All => new()
    {
        ["texiaobeiji"] = () => Once(Flash(Amber, 0.8f), Spray(Streak(Amber, 18), 6, 95)),
        ["cast-slash"] = () => Once(
            new(Crescent(Steel), 0.3f) { Radius = (70, 100), Orbit = 50, At = new(0, -50), Turn = (-60, 30), Size = (0.8f, 1) },
            new(Streak(Steel), 0.3f, 0.05f) { Count = 3, At = new(70, 0), Scatter = new(20, 80), Travel = new(90, 0) }),
        ["cast-leaves"] = () => Once(
            new(Gale(Wind), 0.55f) { At = new(0, 45), Lying = true, Size = (0.7f, 1.7f), Turn = (0, 330) },
            Whirl(Leaf(Wind), 8, 170) with { Variety = 0.5f, Outward = true }),
        ["cast-quake"] = () => Once(
            Crater(1.25f), Shockwave(Amber, 1.6f),
            Spray(Fume(Earth.Lighter(0.4f)), 7, 190) with { At = Ground, Level = true, Outward = false },
            Stones(6)),
        ["fly-blade"] = () => Loop(Trail(Streak(Steel), 4), Body(Sword(Steel)) with { Size = (0.85f, 0.85f) }),
        ["hit-slash"] = () => Once(
            Cut(-38, 0), Cut(42, 0.09f), Flash(Steel, 0.65f, 0.04f), Spray(Streak(Steel, 18), 6, 120, 0.06f)),
        ["hit-pierce"] = () => Once(
            new(Streak(Steel, 140), 0.3f) { At = new(-70, 0), Travel = new(140, 0), Size = (1.3f, 1) },
            new(Ring(Steel), 0.35f) { Size = (0.1f, 0.55f) }, Flash(Steel, 0.7f), Spray(Star(Steel), 5, 110)),
        ["hit-rock"] = () => Once(Crater(0.7f), Flash(Amber), Stones(7)),
        ["hit-wind"] = () => Once(
            new(Gale(Wind), 0.5f) { At = Ground, Lying = true, Size = (0.3f, 0.55f), Turn = (0, 420) },
            new(Gale(Wind), 0.5f, 0.05f) { At = new(0, 25), Lying = true, Size = (0.4f, 0.8f), Turn = (40, 460) },
            new(Gale(Wind), 0.5f, 0.1f) { At = new(0, -55), Lying = true, Size = (0.5f, 1.1f), Turn = (80, 500) },
            Whirl(Leaf(Wind), 5) with { Variety = 0.6f, Outward = true }),
        ["hit-claw"] = () => Once(
            new(Claws(Blood), 0.36f) { At = new(22, -34), Travel = new(-26, 40), Size = (0.6f, 1) },
            Spray(Streak(Blood, 14), 5, 90, 0.05f)),
        ["hit-skysword"] = () => Once(
            Crater(1.1f) with { Start = 0.16f }, Shockwave(Amber, 1.3f, 0.16f),
            Plunge(Sword(Amber), new(0, -480), 0.16f) with { Size = (2, 2), Travel = new(0, 400) },
            new(Sword(Amber), 0.6f, 0.12f) { At = new(0, -80), Turn = (90, 90), Size = (2, 2) },
            Flash(Amber, 1.3f, 0.16f) with { At = Ground }, Stones(7) with { Start = 0.16f }),
    };

    /// <summary>
    /// Equal Turn values hold the angle while the streak lengthens, from 56 to 136 units on either
    /// side of the centre.
    /// </summary>
    private static EffectLayer Cut(float degrees, float start) =>
        new(Streak(Steel, 80), 0.3f, start) { Turn = (degrees, degrees), Size = (0.7f, 1.7f) };

    private static EffectLayer Crater(float size) =>
        new(Fissures(Amber), 0.7f) { At = Ground, Lying = true, Size = (size * 0.7f, size) };

    /// <summary>
    /// Travel and Fall must cancel for the stones to land where the ground is. Travel is eased and
    /// Fall is quadratic, so at half life a stone is 190 * 0.875 - 190 * 0.25, about 119 units up,
    /// and at the end it is back at zero.
    /// </summary>
    private static EffectLayer Stones(int count) =>
        Spray(Rubble(Earth), count, 130) with
        {
            Life = 0.6f, At = Ground, Level = true, Travel = new(0, -190), Fall = 190, Turn = (0, 200),
        };
}
