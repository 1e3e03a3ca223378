/*
 * Defines the cave and the volcano as Region values, one method each, and every call builds a new
 * value with its own Air. In the initialisers the name on the left is a Region property, while
 * Trees, Rocks or Litter before a dot on the right is the class that draws. The properties are
 * roles rather than kinds: here the common trees are spires of rock. Rocks must hold an entry,
 * because Region.Wilds reads the first.
 */
namespace Inkpeak.Art;

// The caverns and the volcano.
internal static partial class Regions
{
    /// <summary>
    /// The index [1] and the slice [..2] take only some variants, so Glints and Crystals must each
    /// yield at least two or building the region throws. The rare trees hold two crystals of the
    /// first colour to one of the second. The sparks rise, since a drift of -20 points up the
    /// screen.
    /// </summary>
    private static Region Cave() => new()
    {
        Name = "cave",
        Soil = new(0xFF4C5268),
        SunlitSoil = new(0xFF666A80),
        Rough = new(0xFF292C44),
        Road = new(0xFF7C7888),
        Paving = new(0xFF6A7086),
        Deck = new(0xFF7C6654),
        Water = new(new(0xFF56748A), new(0xFF2C3448), new(0xFF48B4C4), new(0xFF1F5C8C))
        {
            BankHeight = 32,
            Foam = new(0x99A8F4F4),
            Litter = Litter.Ripples(new(0x99A8F4F4)),
            ShoreLitter = [.. Litter.Glints(new(0xFF6CE0E8)), .. Litter.Pebbles(new(0xFF6C7890))],
        },
        Grain = BrushedSoil(0.5f),
        Litter =
        [
            .. Litter.Pebbles(new(0xFF6C7188)), .. Litter.Cracks(new(0x90242840)),
            Litter.Glints(new(0xFF62CFE8))[1], Litter.Glints(new(0xFFB88CF0))[1],
        ],
        RoadLitter = Litter.Pebbles(new(0xFF8C889A)),
        Trees = Rocks.Spires(new(0xFF666A88), new(0x9078D8F0)),
        RareTrees = [.. Rocks.Crystals(new(0xFFAE7CEC))[..2], Rocks.Crystals(new(0xFF62CFE8))[0]],
        Rocks = Rocks.Boulders(new(0xFF6A7088), new(0xFF5C9498)),
        Shrubs = Trees.Toadstools(new(0xFF58D0C0)),
        Lamps = [Furnishings.Brazier(new(0xFFFFA848))],
        OwnLandmarks = new() { ['O'] = [Inlays.Sigil(new(0xB088E8F4))] },
        Air = new(new(0xB00E1024), Motes.Spark(new(0xFF8CDCFF)), new(8, -20), 360) { Twinkles = true },
    };

    /// <summary>
    /// Units cross the glowing water on a cloud, and bubbles stir it. The bright cracks leave out
    /// their first variant through [1..]. Sparks climb at 96 units a second against the cave's 20,
    /// and lie closer together, at 270 rather than 360.
    /// </summary>
    private static Region Volcano() => new()
    {
        Name = "volcano",
        Soil = new(0xFF574546),
        SunlitSoil = new(0xFF775A50),
        Rough = new(0xFF2E2428),
        Road = new(0xFF8C7062),
        Paving = new(0xFF6E6060),
        Deck = new(0xFF6A6062),
        Water = new(new(0xFF9C4428), new(0xFF4A2420), new(0xFFE8541E), new(0xFFFFB838))
        {
            BankHeight = 30,
            Foam = new(0xD0FFD060),
            Litter = [.. Litter.Ripples(new(0xC0FFF0A0)), .. Litter.Pebbles(new(0xFF8C3420))],
            ShoreLitter = Litter.Pebbles(new(0xFF40302E)),
            Stir = Motes.Bubble(new(0xFFFFE890), new(0xFFD8481A)),
            Crossing = Crossing.OnCloud,
        },
        Grain = BrushedSoil(0.45f),
        Litter =
        [
            .. Litter.Pebbles(new(0xFF6C5A58)),
            .. Litter.Cracks(new(0x90201618)),
            .. Litter.Cracks(new(0xFFFFC858), new(0xB0F0501E))[1..],
        ],
        RoadLitter = [.. Litter.Pebbles(new(0xFF786058)), .. Litter.Cracks(new(0x70382828))],
        Trees = Rocks.Spires(new(0xFF54464C), new(0xFFFF8030)),
        RareTrees = Trees.Snags(new(0xFF3C3032)),
        Rocks = Rocks.Boulders(new(0xFF605254), new(0xFF8C807C)),
        Shrubs = Rocks.Crystals(new(0xFFF06A3C), 0.55f),
        Lamps = [Furnishings.Brazier(new(0xFFFF7A2A))],
        OwnLandmarks = new()
        {
            ['I'] = Relics.Columns(new(0xFF786A68)),
            ['G'] = [Buildings.Gate(new(0xFF54464C), Palette.CinnabarDeep, "离火")],
            ['O'] = [Inlays.Sigil(new(0xC0FF9040))],
        },
        Air = new(new(0x88481410), Motes.Spark(new(0xFFFF8A34)), new(26, -96), 270) { Twinkles = true },
    };
}
