namespace Inkpeak.Engine;

/// <summary>Plays one clip at a time through the mixer. It stops when its node stops being live.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Linear, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>From 0, the most important, to 255. When too many play at once, the least important go unheard.</summary>
    public int Priority { get; set; } = 128;

    public AudioGroup Group { get; set; }

    /// <summary>Where on the stage the sound is, as heard from the camera; null for a sound that is everywhere.</summary>
    public Vector2? WorldPosition { get; set; }

    /// <summary>How far a sound with a <see cref="WorldPosition"/> carries, in world units.</summary>
    public float MaxDistance { get; set; } = 20;

    public bool IsPlaying => !Voice.IsOver && !IsPaused;

    public bool IsPaused { get; private set; }

    internal Voice Voice { get; } = new();

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        IsPaused = false;
        App.Audio.Start(this);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause"/> left off.</summary>
    public void Resume() => IsPaused = false;

    public void Stop() => App.Audio.Stop(this);

    protected override void OnDeactivate() => Stop();

    protected override void OnTeardown() => Stop();

    /// <summary>The gain of the left (X) and the right (Y) channel, before the mixer's volumes.</summary>
    internal Vector2 GainHeardFrom(Vector2 listener)
    {
        var gain = new Vector2(Mute ? 0 : Volume);
        if (WorldPosition is not { } position) return gain;
        var offset = (position - listener) / MaxDistance;
        return gain * Math.Max(0, 1 - offset.Length()) * Vector2.Min(Vector2.One, new Vector2(1 - offset.X, 1 + offset.X));
    }
}
