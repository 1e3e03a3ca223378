/*
 * Renders the whole theme into one looping clip. Compose walks the passages in order, keeping a
 * running beat, and Play turns each one's flute, zither and chord notation into sounds that are
 * mixed into the shared LoopTrack. Finish comes last, because reverb and levelling need the
 * complete mix. Positions are in beats until a sound is added, when they become seconds.
 */
namespace Inkpeak.Art;

/// <summary>The theme, for zither and flute: prelude, tune and answer, zither solo, high strain and close.</summary>
internal sealed class MainTheme
{
    private const float SecondsToABeat = 60f / 66;
    private const int BeatsToABar = 4;
    private const float Peak = 0.5f;

    // The strings under each chord, from the bass up.
    private const string Gong = "1, 5, 1 2 3";
    /// <summary>
    /// Every chord names five strings without rests, since the figures pick them by index, 0 to 4.
    /// </summary>
    private const string Shang = "2, 6, 2 3 6";
    private const string Jue = "3,, 3, 6, 3 5";
    private const string Zhi = "5,, 2, 5, 2 5";
    private const string Yu = "6,, 3, 6, 1 3";

    // Which string sounds on each half beat.
    private const string Still = "0..2..3.";
    /// <summary>
    /// Eight half beats fill one bar. This one plays strings 0, 1, 2, 4 and 3 on beats 0, 1, 1.5,
    /// 2.5 and 3.
    /// </summary>
    private const string Walking = "0.12.43.";
    private const string Flowing = "01234321";
    private const string Rocking = "01324231";

    /// <summary>
    /// Chords set a passage's length, at one bar each, so each tune should add up to four beats a
    /// chord. Nothing checks this: a longer tune runs on into the next passage.
    /// </summary>
    private static readonly Passage[] Passages =
    [
        new([Gong, Yu], Still, Zither: "0 5 6~:.5 5:.5 3' | 2':1.5 1':.5 6:2"),
        new([Gong, Yu, Shang, Zhi], Walking,
            Flute: "3:1.5 5:.5 6~ 5:.5 3:.5 | 2:.5 3:.5 1:.5 6,:.5 1:2 | 2:1.5 3:.5 5 6:.5 3:.5 | 2~:3 0",
            Zither: "0:14 5:.5 6:.5 1':.5 2':.5"),
        new([Gong, Yu, Shang, Gong], Flowing,
            Flute: "3:1.5 5:.5 6 1' | 6~:1.5 5:.5 3:2 | 2 3:.5 5:.5 2:.75 1:.25 6, | 1~:3 0"),
        new([Yu, Jue, Shang, Zhi], Still,
            Flute: "0:6 3:2 | 2:3 0",
            Zither: "6 6:.5 1':.5 6~:.5 5:.5 3 | 5:.5 6:.5 5:.5 2:.5 3~:2 | 2 2:.5 3:.5 5:.5 6:.5 1' | 2':.5 6:.5 5~:2 0",
            EndsInSweep: true),
        new([Yu, Gong, Shang, Yu], Rocking,
            Flute: "6:1.5 1':.5 2'~ 1':.5 6:.5 | 5:1.5 6:.5 3~:2 | 2:.5 3:.5 5 6:.5 5:.5 3:.5 2:.5 | 3~ 2:.5 1:.5 6,:1.5 0:.5"),
        new([Shang, Zhi], Walking, Flute: "2:1.5 3:.5 2:.5 1:.5 6, | 5,~:3 0"),
    ];

    /// <summary>
    /// The passages hold 20 chords, so 80 beats or about 72.7 seconds.
    /// </summary>
    private readonly LoopTrack track = new(Passages.Sum(passage => passage.Chords.Length) * BeatsToABar * SecondsToABeat);
    private readonly Zither zither = new();
    /// <summary>
    /// The fixed seed makes every rendering alike. Flute breath and plucks draw from it in turn, so
    /// an added note alters the touch of all that follow.
    /// </summary>
    private readonly Random touch = new(11);

    public static AudioClip Compose(string name)
    {
        var theme = new MainTheme();
        var beat = 0;
        foreach (var passage in Passages)
        {
            theme.Play(passage, beat);
            beat += passage.Chords.Length * BeatsToABar;
        }
        return theme.track.Finish(name, Peak);
    }

    private void Play(Passage passage, float beat)
    {
        foreach (var note in Note.Parse(passage.Flute, beat))
        {
            // Sounds an octave above the notation. The grace step stays the same, as StepAbove
            // ignores octaves.
            var sound = Flute.Blow(note with { Pitch = note.Pitch + 12 }, note.Beats * SecondsToABeat, touch);
            track.Add(sound, note.Start * SecondsToABeat, gain: 0.27f, pan: 0.2f);
        }
        foreach (var note in Note.Parse(passage.Zither, beat))
        {
            // The grace pluck comes 0.12 beats early, so a graced zither note can't open the
            // theme: LoopTrack.Add wraps past the end, not before the start.
            if (note.Graced) Pluck(note.Pitch + note.StepAbove, note.Start - 0.12f, gain: 0.35f);
            Pluck(note.Pitch, note.Start, gain: 0.95f);
        }
        foreach (var chord in passage.Chords)
        {
            Accompany(Note.Parse(chord), passage.Figure, beat);
            beat += BeatsToABar;
        }
        // The loop has moved beat past the last chord, so the sweep leads into the next passage's
        // first beat.
        if (passage.EndsInSweep) Sweep(beat);
    }

    private void Accompany(List<Note> chord, string figure, float beat)
    {
        for (var i = 0; i < figure.Length; i++)
        {
            if (figure[i] != '.') Pluck(chord[figure[i] - '0'].Pitch, beat + i / 2f, gain: i == 0 ? 0.5f : 0.38f);
        }
    }

    /// <summary>A finger drawn up across the strings, arriving on the given beat.</summary>
    private void Sweep(float beat)
    {
        var strings = Note.Parse("5, 6, 1 2 3 5 6 1' 2' 3'");
        for (var i = 0; i < strings.Count; i++)
        {
            // Ten strings sound 0.09 beats apart, from 0.9 to 0.09 beats before the target, while
            // the gain climbs from 0.2 to 0.425.
            Pluck(strings[i].Pitch, beat - (strings.Count - i) * 0.09f, gain: 0.2f + 0.025f * i);
        }
    }

    /// <summary>No two plucks are quite alike in time or weight, and low strings lie to the left.</summary>
    private void Pluck(int pitch, float beat, float gain) => track.Add(
        zither.Pluck(pitch),
        beat * SecondsToABeat + touch.NextSingle() * 0.014f,
        gain * (0.85f + 0.25f * touch.NextSingle()),
        pan: pitch / 45f - 0.15f);

    private sealed record Passage(
        string[] Chords, string Figure, string Flute = "", string Zither = "", bool EndsInSweep = false);
}
