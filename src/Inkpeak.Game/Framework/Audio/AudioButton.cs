namespace Inkpeak.Game.Framework;

/// <summary>Sounds at each click of its button.</summary>
public sealed class AudioButton : ControlSound
{
    protected override void OnCreate() => Node.Get<Button>()?.Clicking += Play;
}
