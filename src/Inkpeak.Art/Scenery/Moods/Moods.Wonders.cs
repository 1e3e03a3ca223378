/*
 * Builds the ten moods that change a place most freely, each in a method that runs while the All
 * array of this class is filled. A mood pairs a Grade with an Air, and some add a Recast, which
 * runs later, when Mood.Over lays the mood on a region. Over sets Grade, IsDark and Air after the
 * Recast, so a Recast that changed those would have no effect. The recasts return new regions made
 * with "with" and leave the one they are given as it was.
 */
namespace Inkpeak.Art;

/// <summary>The moods of enchanted places: the spilt ink, the stars, and what lies beyond the painting.</summary>
internal static partial class Moods
{
    private static Mood Amethyst() => new("amethyst", new(0x0C0418, 0xFFE0FF, 0.75f),
        new(new(0xB0200C38), Motes.Spark(new(0xFFD8A0FF)), new(8, -20), 320) { Twinkles = true })
    {
        // The entry for 'C', one of the map letters for standing props, is set on a newly built
        // collection and not on the region's own, which other moods still use.
        IsDark = true,
        Recast = region => region with { RareTrees = Amethysts, OwnLandmarks = new(region.OwnLandmarks) { ['C'] = Amethysts } },
    };

    private static Mood Gilded() => new("gilded", new(0x201404, 0xFFF0C0, 0.85f),
        new(new(0x70C88C28), Motes.Star(Palette.GoldBright), new(6, -22), 300) { Twinkles = true })
    { IsDark = true };

    /// <summary>
    /// At 0.12 the grade takes out nearly all hue: red comes out as 0.384 red, 0.519 green and
    /// 0.097 blue, close to plain luminance. OnPaper's colours pass through this too, since the
    /// recast comes before the grade.
    /// </summary>
    private static Mood Ink() => new("ink", new(0x060A10, 0xFFF8E8, 0.12f),
        new(new(0x90181C24), Motes.Blot(), new(16, -26), 380) { Twinkles = true, Veil = Motes.Mist(new(0x38101418)) })
    { Recast = OnPaper };

    private static Mood Abyss() => new("abyss", new(0x02040C, 0xC0CCDC, 0.1f),
        new(new(0xD0060810), Motes.Blot(), new(6, -44), 300) { Twinkles = true, Veil = Motes.Mist(new(0x50060810)) })
    { Recast = OnPaper };

    private static Mood Starlight() => new("starlight", new(0x020414, 0x8C98D4, 0.7f),
        new(new(0xB0100C3C), Motes.Star(new(0xFFFFE8A0)), new(-16, 22), 260) { Twinkles = true })
    {
        // The water's litter is replaced by stars, whereas the land keeps its region's litter and
        // has the stars added.
        IsDark = true,
        Recast = region => region with
        {
            Water = region.Water with
            {
                Shallow = new(0xFF38448C), Deep = new(0xFF0C0C28), Litter = Litter.Stars(),
                Stir = Motes.Star(new(0xFFFFF4C8)),
            },
            Litter = [.. region.Litter, .. Litter.Stars()],
        },
    };

    private static Mood Aurora() => new("aurora", new(0x040820, 0x7098C0, 0.8f),
        new(new(0xB0101848), Motes.Star(new(0xFFC8FFF0)), new(-20, 36), 320)
        {
            Twinkles = true, Veil = Motes.Aurora(new(0x7858F8B0), new(0x68C878F8)),
        })
    { IsDark = true };

    private static Mood Jade() => new("jade", new(0x001C28, 0xE0F8F4, 0.95f),
        new(new(0x8098F4DC), Motes.Star(new(0xFFE8FFE0)), new(10, -30), 300)
        {
            Twinkles = true, Veil = Motes.Aurora(new(0x48FFFFFF), new(0x48FFE8A0)),
        });

    private static Mood Silk() => new("silk", new(0x141008, 0xFFECC0, 0.95f),
        new(new(0xB0E8D4A0), Motes.Blot(), new(22, -18), 460) { Twinkles = true, Veil = Motes.Mist(new(0x88F8ECC8)) })
    {
        // What is set here wins over OnPaper, whose soil, road, paving and litter remain. The
        // water is built anew instead of with "with", so nothing of the region's own water
        // survives, and a property left out here takes its default.
        Recast = region => OnPaper(region) with
        {
            Rough = new(0xFF48A0A0),
            Water = new(new(0xFF60B0B0), new(0xFF205C90), new(0xFFE0DCD0), new(0xFFB8AC98))
            {
                BankHeight = 60,
                Litter = Litter.Ripples(Palette.Ink.Faded(0.5f)),
                Stir = Motes.Wisp(),
                Crossing = Crossing.OnCloud,
            },
            Trees = Trees.Pines(new(0xFF106C98), new(0xFF38B0A8)),
            Rocks = Rocks.Boulders(new(0xFF3880C0), new(0xFF58C0A8)),
            Afloat = Rocks.Summits(new(0xFF107CB0), new(0xFFC4BCA8)),
        },
    };

    private static Mood SpiritFire() => new("spirit-fire", new(0x08142C, 0xD8ECFF, 0.55f),
        new(new(0x98102858), Motes.Spark(new(0xFF78D8FF)), new(26, -96), 270) { Twinkles = true })
    {
        // The deep colour is brighter than the shallow one, the reverse of the other waters recast
        // here. Bank is not named, so it stays the region's.
        IsDark = true,
        Recast = region => region with
        {
            Water = region.Water with
            {
                Shore = new(0xFF2868B0), Shallow = new(0xFF0090FF), Deep = new(0xFF70FFFF), Foam = new(0xD0C0FFFF),
                Stir = Motes.Spark(new(0xFFC0F4FF)),
            },
            Lamps = [Furnishings.Brazier(new(0xFF48B8FF))],
            Shrubs = Rocks.Crystals(new(0xFF48A8F8), 0.55f),
        },
    };

    private static Mood Void() => new("void", new(0x180C40, 0xF4ECFF, 0.6f),
        new(new(0xA08C68D0), Motes.Flake(), new(10, -60), 240) { Veil = Motes.Aurora(new(0x50C8A0FF), new(0x50FFC0E0)) })
    { Recast = region => region with { Trees = Rocks.Spires(new(0xFFC8D0F0), SKColors.White), RareTrees = Amethysts } };

    /// <summary>
    /// Calls Rocks.Crystals at each read and keeps no state, so it does not depend on the order in
    /// which static fields are initialised.
    /// </summary>
    private static Prop[] Amethysts => Rocks.Crystals(new(0xFFAE7CEC));

    /// <summary>The land worn down to the paper that it was painted on, with ink where its water was.</summary>
    private static Region OnPaper(Region region) => region with
    {
        Soil = new(0xFFC8C4B8),
        SunlitSoil = new(0xFFECE8DC),
        Rough = new(0xFF6C7074),
        Road = new(0xFFA09C94),
        Paving = new(0xFFB4B0A8),
        Water = region.Water with
        {
            Shore = new(0xFF787C80), Bank = new(0xFF30343C), Shallow = new(0xFF383E48), Deep = new(0xFF080A10),
        },
        Litter = [.. Litter.Tufts(new(0xFF40484C)), .. Litter.Blots()],
        RoadLitter = Litter.Blots(),
    };
}
