/*
 * Turns a note into mono samples by stepping through Period, a table of one wave cycle, at a speed
 * set by the pitch. Blow adds vibrato, a grace step and breath noise, then tapers the ends.
 */
namespace Inkpeak.Art;

/// <summary>A bamboo flute: a breathy tone that swells, and gains vibrato as it is held.</summary>
internal static class Flute
{
    private const int TableLength = 2048;
    private const int FramesToABlock = 64;
    private const float AttackSeconds = 0.07f;
    private const float ReleaseSeconds = 0.16f;
    private const float GraceSeconds = 0.1f;
    private const float VibratoHertz = 4.8f;
    private const float VibratoSemitones = 0.17f;
    private const float Breathiness = 0.35f;

    private static readonly float[] Harmonics = [1, 0.3f, 0.17f, 0.05f, 0.03f];

    /// <summary>
    /// Must stay below Harmonics: static fields are initialised in textual order, and this one
    /// reads it.
    /// </summary>
    private static readonly float[] Period =
    [
        .. Enumerable.Range(0, TableLength).Select(i =>
            Harmonics.Select((strength, n) => strength * MathF.Sin(MathF.Tau * (n + 1) * i / TableLength)).Sum()),
    ];

    public static float[] Blow(Note note, float seconds, Random breath)
    {
        // Half the release falls after the note's length, so it overlaps the next one. Seconds
        // must exceed 0.08, or the release fade would be longer than the sound.
        var sound = new float[(int)((seconds + ReleaseSeconds / 2) * AudioClip.SampleRate)];
        var (phase, air) = (0f, 0f);

        // Pitch and loudness move slowly, so they are worked out once a block.
        for (var block = 0; block < sound.Length; block += FramesToABlock)
        {
            var time = (float)block / AudioClip.SampleRate;
            // Absent until 0.3 seconds, then grows to full depth at 0.9.
            var vibrato = MathF.Sin(MathF.Tau * VibratoHertz * time) * Math.Clamp((time - 0.3f) / 0.6f, 0, 1);
            // Holds the upper note for 0.075 seconds, then slides down to the true pitch by 0.1.
            var grace = note.Graced ? note.StepAbove * Math.Clamp((GraceSeconds - time) / 0.025f, 0, 1) : 0;
            var scoop = -0.3f * MathF.Exp(-time / 0.04f);
            var step = Note.Hertz(note.Pitch + grace + scoop + vibrato * VibratoSemitones) * TableLength / AudioClip.SampleRate;
            var swell = 0.7f + 0.3f * MathF.Sin(MathF.PI * time / seconds * 1.15f) + 0.05f * vibrato;
            for (int i = block, end = Math.Min(block + FramesToABlock, sound.Length); i < end; i++)
            {
                phase += step;
                // One subtraction is enough while the step is shorter than the table.
                if (phase >= TableLength) phase -= TableLength;
                air += (breath.NextSingle() - 0.5f - air) * 0.12f;
                sound[i] = Period[(int)phase] * swell * (1 + air * Breathiness);
            }
        }
        return Waves.Taper(sound, (int)(AttackSeconds * AudioClip.SampleRate), (int)(ReleaseSeconds * AudioClip.SampleRate));
    }
}
