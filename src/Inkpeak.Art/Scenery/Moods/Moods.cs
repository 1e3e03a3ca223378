namespace Inkpeak.Art;

/// <summary>The moods that a map may name. These are the hours and the weathers.</summary>
internal static partial class Moods
{
    private static readonly Mood[] All =
    [
        Dawn(), Dusk(), Moonlight(), BloodMoon(), Mist(), Rain(), Storm(), Blizzard(), Sandstorm(), Ash(),
        Amethyst(), Gilded(), Ink(), Abyss(), Starlight(), Aurora(), Jade(), Silk(), SpiritFire(), Void(),
    ];

    public static Mood Named(string name) => All.First(mood => mood.Name == name);

    private static Mood Dawn() => new("dawn", new(0x4A2C48, 0xFFF2DC, 0.95f),
        new(new(0x78FFC8A8), Motes.Spark(new(0xFFFFE8B8)), new(14, -12), 460)
        {
            Twinkles = true, Veil = Motes.Sunbeams(new(0x58FFE0B8)),
        });

    private static Mood Dusk() => new("dusk", new(0x34163C, 0xFFC08C, 0.85f),
        new(new(0x80F0783C), Motes.Leaf(new(0xFFF0984C)), new(64, 48), 440) { Veil = Motes.Sunbeams(new(0x48FFB868)) });

    private static Mood Moonlight() => new("moonlight", new(0x0A1230, 0x8CB0E8, 0.55f),
        new(new(0xA00C1840), Motes.Spark(new(0xFFD8F890)), new(10, -14), 340)
        {
            Twinkles = true, Veil = Motes.Sunbeams(new(0x2CC0DCFF)),
        })
    { IsDark = true };

    private static Mood BloodMoon() => new("blood-moon", new(0x240C20, 0xF09C9C, 0.4f),
        new(new(0xA0581018), Motes.Leaf(new(0xFF241C30)), new(-34, 50), 380) { Veil = Motes.Mist(new(0x40E08080)) })
    { IsDark = true };

    private static Mood Mist() => new("mist", new(0x2C4450, 0xECFAFC, 0.65f),
        new(new(0xB0E4F0F0), Motes.Spark(new(0xFFE0F4F0)), new(12, -8), 620)
        {
            Twinkles = true, Veil = Motes.Mist(new(0x88F0F8F8)),
        });

    private static Mood Rain() => new("rain", new(0x142C3C, 0xC4E0EC, 0.75f),
        new(new(0x98C4D8DC), Motes.Raindrop(), Motes.Rainfall, 190) { Twinkles = true, Veil = Motes.Mist(new(0x58DCECEC)) });

    private static Mood Storm() => new("storm", new(0x14102C, 0x9C9CD0, 0.45f),
        new(new(0xC01C1838), Motes.Raindrop(), Motes.Rainfall, 190) { Twinkles = true, Veil = Motes.Mist(new(0x583C3868)) })
    { IsDark = true };

    private static Mood Blizzard() => new("blizzard", new(0x1C2840, 0xC8D8F0, 0.6f),
        new(new(0xA07C90B4), Motes.Flake(), new(-420, 260), 150) { Veil = Motes.Mist(new(0x70FFFFFF)) });

    private static Mood Sandstorm() => new("sandstorm", new(0x40200C, 0xF0D0AC, 0.7f),
        new(new(0xB0B8783C), Motes.Gust(new(0xC0FFE8C0)), new(620, 40), 240)
        {
            Twinkles = true, Veil = Motes.Mist(new(0x78E8BC80)),
        });

    private static Mood Ash() => new("ash", new(0x202028, 0xFFFFFF, 0.4f),
        new(new(0x98404048), Motes.Petal(new(0xFFB4B0B0)), new(-26, 70), 280) { Veil = Motes.Mist(new(0x40B0A8A8)) })
    { IsDark = true };
}
