namespace Inkpeak.Engine;

/// <summary>
/// Adds up the playing sources, by group and under a master volume. A sound device pulls <see cref="Mix"/> from its
/// own thread; everything else belongs to the main thread. With no device, playback advances on the frame clock.
/// </summary>
public sealed class AudioMixer
{
    public const string MasterVolume = "MasterVolume";
    public const string BGMVolume = "BGMVolume";
    public const string AudioVolume = "AudioVolume";

    /// <summary>A volume of this many decibels, or fewer, is silence.</summary>
    public const float Silence = -80;

    internal const int AudibleVoices = 32;

    // After a peak the limiter takes about a quarter of a second to let the level come back.
    private const float LimiterRelease = 0.0001f;

    private readonly Lock gate = new();
    private readonly List<AudioSource> sources = [];
    private readonly Dictionary<string, float> decibels = new() { [MasterVolume] = 0, [BGMVolume] = 0, [AudioVolume] = 0 };
    private float limiterGain = 1;

    /// <summary>Set by the host while a device calls <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Sets one of the three volumes; 0 dB leaves the sound as it is.</summary>
    public void SetDecibels(string parameter, float value)
    {
        if (!decibels.ContainsKey(parameter)) throw new ArgumentException($"The mixer has no volume named '{parameter}'.");
        decibels[parameter] = value;
    }

    public float GetDecibels(string parameter) => decibels[parameter];

    /// <summary>Fills a buffer with the next interleaved stereo samples, none of them beyond -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            var heard = 0;
            foreach (var source in sources)
            {
                if (source.Voice is { IsPaused: false, IsOver: false } && ++heard <= AudibleVoices) source.Voice.AddTo(output);
                else source.Voice.Skip(output.Length);
            }
        }
        Limit(output);
    }

    internal void Start(AudioSource source)
    {
        lock (gate)
        {
            sources.Remove(source);
            sources.Insert(sources.FindLastIndex(other => other.Priority < source.Priority) + 1, source);
            Publish(source);
            source.Voice.Start(source.Clip);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            sources.Remove(source);
            source.Voice.Start(null);
        }
    }

    internal void RunFrame(float seconds)
    {
        lock (gate)
        {
            foreach (var source in sources)
            {
                Publish(source);
                if (!HasDevice) source.Voice.Skip((int)MathF.Round(seconds * AudioClip.SampleRate) * AudioClip.Channels);
            }
            sources.RemoveAll(static source => source.Voice.IsOver);
        }
    }

    private void Publish(AudioSource source)
    {
        var volume = Gain(MasterVolume) * Gain(source.Group == AudioGroup.BGM ? BGMVolume : AudioVolume);
        source.Voice.TargetGain = source.GainHeardFrom(App.Stage.Camera.WorldPosition) * volume;
        source.Voice.Loops = source.Loop;
        source.Voice.IsPaused = source.IsPaused;
    }

    private float Gain(string parameter) => decibels[parameter] > Silence ? MathF.Pow(10, decibels[parameter] / 20) : 0;

    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain = Math.Min(float.Lerp(limiterGain, 1, LimiterRelease), 1 / peak);
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
