namespace Inkpeak.Engine;

/// <summary>A number that follows a goal like a critically damped spring, settling without a swing.</summary>
/// <param name="smoothTime">Roughly the seconds that it takes to cover most of the way.</param>
public sealed class Damped(float smoothTime)
{
    private float velocity;

    public float Value { get; set; }

    public void Approach(float goal, float seconds)
    {
        var stiffness = 2 / smoothTime;
        var gap = Value - goal;
        var drift = (velocity + stiffness * gap) * seconds;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * decay;
        Value = goal + (gap + drift) * decay;
    }
}
