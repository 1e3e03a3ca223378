namespace Inkpeak.Art;

/// <summary>The theme and the two effects. Their peaks leave room for all of them to sound at once.</summary>
internal static class SoundLibrary
{
    public static void AddTo(AssetCatalog catalog)
    {
        Add("maintheme1", MainTheme.Compose);
        Add("button_sound", name => Effect(name, seconds: 0.11f, peak: 0.24f, WoodTap));
        Add("attackyinyue", name => Effect(name, seconds: 0.2f, peak: 0.22f, Swish()));

        void Add(string name, Func<string, AudioClip> make) => catalog.Add(name, () => make(name));
    }

    /// <summary>A small wood block, tuned to the theme's fifth degree.</summary>
    private static float WoodTap(float time) =>
        Struck(Note.Hertz(19), 0.022f, time)
        + 0.35f * Struck(Note.Hertz(19) * 2.6f, 0.008f, time)
        + 0.4f * Struck(Note.Hertz(7), 0.014f, time);

    /// <summary>A blade through the air, as a band of noise that falls in pitch, and a dull blow under it.</summary>
    private static Func<float, float> Swish()
    {
        const float blowTime = 0.06f;
        var noise = new Random(3);
        var (low, band, soft) = (0f, 0f, 0f);
        return time =>
        {
            var rate = MathF.Tau * (450 + 2000 * MathF.Exp(-time / 0.06f)) / AudioClip.SampleRate;
            low += rate * band;
            band += rate * (noise.NextSingle() - 0.5f - low - 0.6f * band);
            soft += (band - soft) * 0.3f;
            var rush = soft * 3 * MathF.Exp(-MathF.Pow((time - 0.05f) / 0.042f, 2));
            return rush + (time > blowTime ? 0.45f * Struck(Note.Hertz(-12), 0.03f, time - blowTime) : 0);
        };
    }

    private static float Struck(float hertz, float decaySeconds, float time) =>
        MathF.Sin(MathF.Tau * hertz * time) * MathF.Exp(-time / decaySeconds);

    private static AudioClip Effect(string name, float seconds, float peak, Func<float, float> wave)
    {
        var sound = Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate))
            .Select(i => wave((float)i / AudioClip.SampleRate))
            .ToArray();
        Waves.Normalise(Waves.Taper(sound, attackFrames: 50, releaseFrames: sound.Length / 4), peak);
        return new AudioClip(name, [.. sound.SelectMany(sample => Enumerable.Repeat(sample, AudioClip.Channels))]);
    }
}
