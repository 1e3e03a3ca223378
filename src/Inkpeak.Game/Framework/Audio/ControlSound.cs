namespace Inkpeak.Game.Framework;

/// <summary>Base of the components that give a control its sound.</summary>
public abstract class ControlSound : Component
{
    private string? id;

    /// <summary>One of these is drawn, once; with none, the control has the default click.</summary>
    public IReadOnlyList<string> AudioId { get; init; } = [];

    protected void Play()
    {
        id ??= AudioId.Count == 0 ? CommonConst.button_sound : AudioId[App.Random.Next(AudioId.Count)];
        GameEntry.Audio.PlayAudio(id);
    }
}
