namespace Inkpeak.Game.Framework;

/// <summary>Sounds when its toggle turns on.</summary>
public sealed class AudioToggle : ControlSound
{
    /// <summary>Whether turning off sounds too.</summary>
    public bool IsOffPlay { get; init; }

    protected override void OnCreate() => Node.Get<Toggle>()?.Changed += isOn =>
    {
        if (isOn || IsOffPlay) Play();
    };
}
