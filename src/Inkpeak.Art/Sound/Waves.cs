namespace Inkpeak.Art;

/// <summary>Operations on runs of samples. They work in place, and return what they were given.</summary>
internal static class Waves
{
    /// <summary>Fades both ends to silence, so that neither clicks.</summary>
    public static float[] Taper(float[] sound, int attackFrames, int releaseFrames)
    {
        for (var i = 0; i < attackFrames; i++) sound[i] *= (float)i / attackFrames;
        for (var i = 0; i < releaseFrames; i++) sound[sound.Length - 1 - i] *= (float)i / releaseFrames;
        return sound;
    }

    public static float[] Normalise(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            if (sample > loudest) loudest = sample;
            else if (-sample > loudest) loudest = -sample;
        }
        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }
}
