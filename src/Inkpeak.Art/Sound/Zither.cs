namespace Inkpeak.Art;

/// <summary>Plucked strings. Each is a wave that runs round a delay line and dulls on every trip.</summary>
internal sealed class Zither
{
    private const float PluckPoint = 0.14f;
    private const float Mellowness = 0.09f;
    private const int AttackFrames = 90;

    private readonly Dictionary<int, float[]> strings = [];

    public float[] Pluck(int pitch)
    {
        if (!strings.TryGetValue(pitch, out var sound)) strings[pitch] = sound = Ring(Note.Hertz(pitch));
        return sound;
    }

    private static float[] Ring(float hertz)
    {
        var seconds = Math.Clamp(52 / MathF.Sqrt(hertz), 1.6f, 4.5f);
        var sound = new float[(int)(seconds * AudioClip.SampleRate)];

        // The averaging filter delays by half a frame; an all-pass filter supplies the rest of the fraction, to stay in tune.
        var period = AudioClip.SampleRate / hertz - 0.5f;
        var line = PluckedShape((int)(period - 0.2f));
        var fraction = period - line.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        var loss = MathF.Pow(0.01f, 1 / (seconds * hertz));
        var (previous, dulledBefore, tuned) = (0f, 0f, 0f);
        for (int i = 0, at = 0; i < sound.Length; i++)
        {
            var value = line[at];
            var dulled = (value + previous) * 0.5f * loss;
            tuned = tuning * (dulled - tuned) + dulledBefore;
            (previous, dulledBefore) = (value, dulled);
            line[at] = tuned;
            if (++at == line.Length) at = 0;
            sound[i] = value;
        }
        return Waves.Taper(sound, AttackFrames, sound.Length / 4);
    }

    /// <summary>One period of a string plucked near its end: the harmonics with a node at that point are missing.</summary>
    private static float[] PluckedShape(int length)
    {
        var line = new float[length];
        for (var harmonic = 1; harmonic <= Math.Min(24, length / 4); harmonic++)
        {
            var strength = MathF.Sin(MathF.PI * harmonic * PluckPoint) / MathF.Pow(harmonic, 1.25f)
                * MathF.Exp(-harmonic * Mellowness);
            for (var i = 0; i < length; i++) line[i] += strength * MathF.Sin(MathF.Tau * harmonic * i / length);
        }
        return line;
    }
}
