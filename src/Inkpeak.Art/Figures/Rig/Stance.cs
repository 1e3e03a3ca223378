/*
 * Works out where the joints stand from a pose's action and time and the figure's gait. Of passes
 * the time to one motion function and then adjusts the result for hovering; FigureRig draws from
 * it. Stepped rounds a pose to one of a few times, so that Flipbook can share painted pages, and
 * the rounded pose goes back through Of. The two must therefore agree on rates, durations and
 * blinks.
 */
namespace Inkpeak.Art;

/// <summary>Where a pose puts the joints. Distances are in drawing units and angles in degrees, clockwise.</summary>
internal readonly record struct Stance(
    float Lunge = 0, float Lift = 0, float Lean = 0, float Stretch = 0, float Stride = 0, float Nod = 0,
    float Arm = 0, float Sway = 0, float Flap = 0, float Topple = 0, float Fade = 0, Countenance Face = Countenance.Awake)
{
    private const float HoverHeight = 14;
    private const float BlinkPeriod = 3.7f;
    private const float BlinkSeconds = 0.13f;

    // In radians a second.
    private const float BreathRate = 2.8f;
    private const float HopRate = 7;
    private const float StrideRate = 11;

    private const int MomentsOfABreath = 32;
    private const float MomentOfABreath = MathF.Tau / BreathRate / MomentsOfABreath;
    private const int MomentsOfAStride = 24;
    private const float MomentsASecond = 45;

    private static readonly float[] BlinkMoments = FindBlinkMoments();

    // Shares of an attack at which the wind-up ends and the blow lands.
    private const float WoundUp = 0.32f;
    private const float Struck = 0.5f;

    /// <summary>
    /// An attack or flinch past its time falls through to breathing. Death has no such guard: Ease
    /// clamps its share, so the figure stays down and wholly faded.
    /// </summary>
    public static Stance Of(in FigurePose pose, Gait gait)
    {
        var stance = pose.Action switch
        {
            FigureAction.Walk => Walking(pose.Seconds, gait),
            FigureAction.Attack when pose.Seconds < FigurePose.AttackSeconds => Striking(pose.Seconds / FigurePose.AttackSeconds),
            FigureAction.Flinch when pose.Seconds < FigurePose.FlinchSeconds => Reeling(pose.Seconds / FigurePose.FlinchSeconds),
            FigureAction.Die => Falling(pose.Seconds / FigurePose.DieSeconds, gait),
            _ => Breathing(pose.Seconds),
        };
        // Hovering replaces the lift of any motion with a height that bobs with the sway and sinks
        // to 0 as the dead fade.
        if (gait != Gait.Hover) return stance;
        return stance with { Lift = (HoverHeight + stance.Sway) * (1 - stance.Fade), Flap = stance.Flap * 1.6f };
    }

    /// <summary>The nearest of the few poses that stand for all; null for the dead, who are gone.</summary>
    public static FigurePose? Stepped(FigurePose pose, Gait gait)
    {
        // One-off actions round down, so that a step does not slip past the action's end, where Of
        // would show breathing. Death must be caught before the idle arms, which take all that is
        // left, finished attacks and flinches included.
        return pose switch
        {
            { Action: FigureAction.Walk } => Cycled(FigureAction.Walk, RateOf(gait), MomentsOfAStride),
            { Action: FigureAction.Attack, Seconds: < FigurePose.AttackSeconds }
                or { Action: FigureAction.Flinch, Seconds: < FigurePose.FlinchSeconds }
                or { Action: FigureAction.Die, Seconds: < FigurePose.DieSeconds } =>
                pose with { Seconds = MathF.Floor(Math.Max(0, pose.Seconds) * MomentsASecond) / MomentsASecond },
            _ when pose.Action == FigureAction.Die => null,
            _ when Blinks(pose.Seconds) => new FigurePose(
                FigureAction.Idle, BlinkMoments[(int)MathF.Round(pose.Seconds / MomentOfABreath) % MomentsOfABreath], pose.FacesLeft),
            _ => Cycled(FigureAction.Idle, BreathRate, MomentsOfABreath),
        };

        FigurePose Cycled(FigureAction action, float rate, int moments)
        {
            var moment = MathF.Tau / rate / moments;
            // The remainder wraps the end of a cycle to its start: a breath at 2.24 s rounds to
            // moment 32, which becomes 0. Counting whole moments also yields equal floats, which
            // the page lookup by pose needs.
            return new FigurePose(action, MathF.Round(pose.Seconds / moment) % moments * moment, pose.FacesLeft);
        }
    }

    private static bool Blinks(float seconds) => seconds % BlinkPeriod > BlinkPeriod - BlinkSeconds;

    /// <summary>For each moment of a breath, a time at which the breath is there and the eyes are shut.</summary>
    private static float[] FindBlinkMoments()
    {
        var moments = new float[MomentsOfABreath];
        for (var moment = 0; moment < MomentsOfABreath; moment++)
        {
            for (var breaths = 0; breaths < 1000; breaths++)
            {
                // Whole breaths keep the phase while the time slides against the blink period.
                // Moment 0 first meets shut eyes after 28 breaths, at 62.83 s, which is 3.63 s
                // into a period of 3.7.
                moments[moment] = (moment + breaths * MomentsOfABreath) * MomentOfABreath;
                if (Blinks(moments[moment])) break;
            }
        }
        return moments;
    }

    private static float RateOf(Gait gait) => gait == Gait.Hop ? HopRate : StrideRate;

    private static Stance Breathing(float seconds)
    {
        var breath = MathF.Sin(seconds * BreathRate);
        var lag = MathF.Sin(seconds * BreathRate - 0.8f);
        var face = Blinks(seconds) ? Countenance.Blinking : Countenance.Awake;
        return new(Stretch: 0.02f * breath, Nod: 1.6f * lag, Arm: -3 * lag, Sway: 4 * lag, Flap: 6 * breath, Face: face);
    }

    private static Stance Walking(float seconds, Gait gait)
    {
        var (step, rise) = MathF.SinCos(seconds * RateOf(gait));
        var walk = new Stance(Lean: 3, Nod: 2 * rise, Arm: -10 * step, Sway: 4 + 6 * rise, Flap: 12 * step);
        // Step is the sine and rise the cosine, so a strider is highest as the legs pass and
        // lowest at full stride. A hopper is squashed by 0.07 on landing and stretched by 0.05 at
        // the top.
        return gait switch
        {
            Gait.Hop => walk with { Lift = 26 * MathF.Abs(step), Stretch = 0.12f * MathF.Abs(step) - 0.07f, Arm = 5 * rise },
            Gait.Slither => walk with { Lunge = 5 * step, Stretch = 0.04f * rise, Stride = 0.5f * step },
            Gait.Hover => walk with { Lean = 7, Stride = 0.3f * step },
            _ => walk with { Lift = 5 * MathF.Abs(rise), Stride = step },
        };
    }

    private static Stance Striking(float share)
    {
        var blow = Ease(share, WoundUp, Struck);
        // The wind-up peaks at share 0.32 and is gone by 0.5, when the blow is full; that holds
        // until 0.65 and dies away by 1. The arm swings from -32 degrees to 68, passing 18 at
        // share 0.41, where both are a half.
        var back = Ease(share, 0, WoundUp) - blow;
        var forth = blow - Ease(share, 0.65f, 1);
        return new(
            Lunge: 30 * forth - 10 * back, Lean: 9 * forth - 11 * back, Stretch: 0.05f * back - 0.04f * forth,
            Stride: 0.7f * forth, Nod: 9 * forth - 9 * back, Arm: 68 * forth - 32 * back,
            Sway: 16 * forth - 8 * back, Flap: 28 * back - 22 * forth);
    }

    private static Stance Reeling(float share)
    {
        // The square root brings the peak forward to a quarter of the time and leaves a slower
        // recovery. The floor of 0 keeps a negative share from giving NaN.
        var recoil = MathF.Sin(MathF.PI * MathF.Sqrt(Math.Max(share, 0)));
        return new(
            Lunge: -14 * recoil, Lean: -8 * recoil, Stretch: -0.06f * recoil, Nod: -9 * recoil, Arm: -18 * recoil,
            Sway: -10 * recoil, Flap: 16 * recoil, Face: Countenance.Hurt);
    }

    private static Stance Falling(float share, Gait gait)
    {
        var fall = Ease(share, 0, 0.55f);
        var limp = new Stance(Arm: 40 * fall, Flap: -30 * fall, Fade: Ease(share, 0.45f, 1), Face: Countenance.Hurt);
        // Only striders topple; other gaits sink where they are. The fall ends at share 0.55,
        // while the fading runs from 0.45 to 1.
        return gait == Gait.Stride
            ? limp with { Topple = -80 * fall, Lunge = 40 * fall, Lift = 24 * MathF.Sin(2.3f * fall), Stride = 0.6f * fall }
            : limp with { Stretch = -0.24f * fall, Nod = 24 * fall, Lean = 6 * fall, Sway = -18 * fall, Stride = 1.5f * fall };
    }

    private static float Ease(float value, float from, float to)
    {
        // The clamp holds the result at 0 before the span and 1 after it; a quarter of the way in
        // gives 0.156. The two limits must differ.
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
