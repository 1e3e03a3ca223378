namespace Inkpeak.Engine;

/// <summary>A sound: interleaved stereo samples between -1 and 1.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / (SampleRate * Channels);
}
