namespace Inkpeak.Engine;

/// <summary>A source's playback as the sound device's thread sees it. It is changed only under the mixer's lock.</summary>
internal sealed class Voice
{
    // A change of volume is spread over about 10 ms, because a sudden one is heard as a click.
    private const float Smoothing = 0.002f;

    private float[] samples = [];
    private int cursor;
    private Vector2 gain;

    public Vector2 TargetGain { get; set; }

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver => cursor >= samples.Length;

    public void Start(AudioClip? clip)
    {
        samples = clip?.Samples ?? [];
        cursor = 0;
        gain = TargetGain;
    }

    public void Skip(int sampleCount)
    {
        if (IsPaused || IsOver) return;
        cursor = Loops ? (cursor + sampleCount) % samples.Length : cursor + sampleCount;
    }

    public void AddTo(Span<float> output)
    {
        for (var i = 0; i < output.Length && !IsPaused && !IsOver; i += AudioClip.Channels)
        {
            gain = Vector2.Lerp(gain, TargetGain, Smoothing);
            output[i] += samples[cursor] * gain.X;
            output[i + 1] += samples[cursor + 1] * gain.Y;
            Skip(AudioClip.Channels);
        }
    }
}
