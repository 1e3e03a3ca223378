namespace Inkpeak.Art;

/// <summary>The sound of a valley: four delay lines that feed one another and lose their treble.</summary>
internal static class Reverb
{
    private const float Wet = 0.3f;
    private const float Feedback = 0.83f;
    private const float Treble = 0.4f;
    private const int TailSamples = 4 * AudioClip.SampleRate * AudioClip.Channels;

    // Primes, so that the echoes never fall into step.
    private const int DelayA = 1931;
    private const int DelayB = 2579;
    private const int DelayC = 3343;
    private const int DelayD = 4243;
    private const int LineMask = 8191;

    /// <summary>Works in place on a stereo loop. Its end is run through first, to ring on into its start.</summary>
    public static float[] AroundLoop(float[] samples)
    {
        var (lineA, lineB, lineC, lineD) = (Line(), Line(), Line(), Line());
        float a = 0, b = 0, c = 0, d = 0;
        for (int i = -TailSamples, frame = 0; i < samples.Length; i += AudioClip.Channels, frame++)
        {
            var at = i < 0 ? i + samples.Length : i;
            var now = frame & LineMask;
            a += (lineA[now] - a) * Treble;
            b += (lineB[now] - b) * Treble;
            c += (lineC[now] - c) * Treble;
            d += (lineD[now] - d) * Treble;
            var shared = (a + b + c + d) / 2;
            lineA[(frame + DelayA) & LineMask] = (b - shared) * Feedback + samples[at];
            lineB[(frame + DelayB) & LineMask] = (c - shared) * Feedback + samples[at + 1];
            lineC[(frame + DelayC) & LineMask] = (d - shared) * Feedback - samples[at];
            lineD[(frame + DelayD) & LineMask] = (a - shared) * Feedback - samples[at + 1];
            if (i < 0) continue;
            samples[i] += (a + d) * Wet / 2;
            samples[i + 1] += (b + c) * Wet / 2;
        }
        return samples;
    }

    private static float[] Line() => new float[LineMask + 1];
}
