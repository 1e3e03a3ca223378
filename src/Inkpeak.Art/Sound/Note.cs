using System.Globalization;

namespace Inkpeak.Art;

/// <summary>A note of the pentatonic scale: its start and length in beats, and its semitones above the tonic.</summary>
internal readonly record struct Note(float Start, float Beats, int Pitch, bool Graced = false)
{
    private const float TonicHertz = 261.63f;

    private static readonly Dictionary<char, int> Degrees = new() { ['1'] = 0, ['2'] = 2, ['3'] = 4, ['5'] = 7, ['6'] = 9 };

    /// <summary>How many semitones lie between this note and the next one up the scale.</summary>
    public int StepAbove => (Pitch % 12 + 12) % 12 is 4 or 9 ? 3 : 2;

    public static float Hertz(float pitch) => TonicHertz * MathF.Pow(2, pitch / 12);

    /// <summary>
    /// Reads numbered notation. A note is a degree (0 rests), then ' or , for each octave up or down, ~ for a grace note,
    /// and :beats unless it lasts one beat. Bar lines are only for the reader.
    /// </summary>
    public static List<Note> Parse(string notation, float start = 0)
    {
        var notes = new List<Note>();
        foreach (var word in notation.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var beats = word.Split(':') is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
            var octave = word.Count('\'') - word.Count(',');
            if (word[0] != '0') notes.Add(new Note(start, beats, Degrees[word[0]] + 12 * octave, word.Contains('~')));
            start += beats;
        }
        return notes;
    }
}
