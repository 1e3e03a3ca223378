namespace Inkpeak.Art;

/// <summary>A stereo track with its ends joined: what rings past the end is heard at the start.</summary>
internal sealed class LoopTrack(float seconds)
{
    private readonly float[] samples = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];

    /// <summary>Adds a sound; pan runs from -1, left, to 1, right.</summary>
    public void Add(float[] sound, float startSeconds, float gain, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (track, left, right) = (samples, gain * toLeft, gain * toRight);
        var at = (int)(startSeconds * AudioClip.SampleRate) * AudioClip.Channels;
        foreach (var sample in sound)
        {
            if (at >= track.Length) at -= track.Length;
            track[at++] += sample * left;
            track[at++] += sample * right;
        }
    }

    public AudioClip Finish(string name, float peak) => new(name, Waves.Normalise(Reverb.AroundLoop(samples), peak));
}
