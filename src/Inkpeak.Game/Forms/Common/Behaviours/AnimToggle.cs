namespace Inkpeak.Game.Forms;

/// <summary>Bounces its toggle when that turns on.</summary>
public sealed class AnimToggle : Bounce
{
    /// <summary>Whether turning off bounces too.</summary>
    public bool IsOffPlay { get; init; }

    protected override void OnCreate() => Node.Get<Toggle>()?.Changed += isOn =>
    {
        if (isOn || IsOffPlay) Play();
    };
}
