/*
 * Holds the table of moods and finds one by the name that a map gives. The factories run once,
 * when All is initialised, and the resulting Mood objects, with the paint inside their grades, are
 * shared by all who ask for them. A new mood needs a factory, a place in All and the same name in
 * MapLegend.MoodNames, which the map parser checks against.
 */
namespace Inkpeak.Art;

/// <summary>The moods that a map may name. These are the hours and the weathers.</summary>
internal static partial class Moods
{
    private static readonly Mood[] All =
    [
        Dawn(), Dusk(), Moonlight(), BloodMoon(), Mist(), Rain(), Storm(), Blizzard(), Sandstorm(), Ash(),
        Amethyst(), Gilded(), Ink(), Abyss(), Starlight(), Aurora(), Jade(), Silk(), SpiritFire(), Void(),
    ];

    /// <summary>
    /// Throws InvalidOperationException for a name that no mood has; names from a parsed map have
    /// passed MapLegend.MoodNames, whose entries match those in All.
    /// </summary>
    public static Mood Named(string name) => All.First(mood => mood.Name == name);

    /// <summary>
    /// A colour share above 1 strengthens hues, because Vector3.Lerp does not clamp: at 1.2, red is
    /// weighted 1.14, green -0.118 and blue -0.022. These still add up to 1, so greys gain no tint
    /// from it.
    /// </summary>
    private static Mood Dawn() => new("dawn", new(0x201820, 0xFFF8E4, 1.2f),
        new(new(0x78FFC8A8), Motes.Spark(new(0xFFFFE8B8)), new(14, -12), 460)
        {
            Twinkles = true, Veil = Motes.Sunbeams(new(0x58FFE0B8)),
        });

    private static Mood Dusk() => new("dusk", new(0x081038, 0xFFD4A8, 1.1f),
        new(new(0x80F0783C), Motes.Leaf(new(0xFFF0984C)), new(64, 48), 440) { Veil = Motes.Sunbeams(new(0x48FFB868)) });

    /// <summary>
    /// IsDark is set by hand and not worked out from the grade, so a mood whose grade is darkened
    /// needs the flag as well if its lamps are to shine.
    /// </summary>
    private static Mood Moonlight() => new("moonlight", new(0x040818, 0x9CB8E4, 0.75f),
        new(new(0xA00C1840), Motes.Spark(new(0xFFD8F890)), new(10, -14), 340)
        {
            Twinkles = true, Veil = Motes.Sunbeams(new(0x2CC0DCFF)),
        })
    { IsDark = true };

    private static Mood BloodMoon() => new("blood-moon", new(0x080818, 0xF8B0A8, 0.6f),
        new(new(0xA0581018), Motes.Leaf(new(0xFF241C30)), new(-34, 50), 380) { Veil = Motes.Mist(new(0x40E08080)) })
    { IsDark = true };

    private static Mood Mist() => new("mist", new(0x0C1C24, 0xF0FAFC, 0.78f),
        new(new(0xB0E4F0F0), Motes.Spark(new(0xFFE0F4F0)), new(12, -8), 620)
        {
            Twinkles = true, Veil = Motes.Mist(new(0x88F0F8F8)),
        });

    /// <summary>
    /// Rain and Storm share Motes.Rainfall where the others write their own pair, so a change to it
    /// alters both.
    /// </summary>
    private static Mood Rain() => new("rain", new(0x041420, 0xD4E8EC, 0.9f),
        new(new(0x98C4D8DC), Motes.Raindrop(), Motes.Rainfall, 190) { Twinkles = true, Veil = Motes.Mist(new(0x58DCECEC)) });

    private static Mood Storm() => new("storm", new(0x080818, 0x9CA4C0, 0.65f),
        new(new(0xC01C1838), Motes.Raindrop(), Motes.Rainfall, 190) { Twinkles = true, Veil = Motes.Mist(new(0x583C3868)) })
    { IsDark = true };

    private static Mood Blizzard() => new("blizzard", new(0x1C2840, 0xC8D8F0, 0.6f),
        new(new(0xA07C90B4), Motes.Flake(), new(-420, 260), 150) { Veil = Motes.Mist(new(0x70FFFFFF)) });

    private static Mood Sandstorm() => new("sandstorm", new(0x201008, 0xECD8C0, 0.72f),
        new(new(0xB0B8783C), Motes.Gust(new(0xC0FFE8C0)), new(620, 40), 240)
        {
            Twinkles = true, Veil = Motes.Mist(new(0x78E8BC80)),
        });

    private static Mood Ash() => new("ash", new(0x0C0C14, 0xFFFFFF, 0.6f),
        new(new(0x98404048), Motes.Petal(new(0xFFB4B0B0)), new(-26, 70), 280) { Veil = Motes.Mist(new(0x40B0A8A8)) })
    { IsDark = true };
}
