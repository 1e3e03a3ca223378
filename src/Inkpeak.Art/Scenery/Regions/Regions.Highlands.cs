/*
 * Describes the snow, the temple and the sky, each through a method that fills in a new Region.
 * Region.PropsFor later turns map letters into these props: T, t, R, b and L read their own
 * properties, and other letters try OwnLandmarks before the shared Landmarks. An entry for one of
 * those five letters in OwnLandmarks would therefore never be used. Sets that come as arrays are
 * assigned directly, while single props are wrapped in brackets.
 */
namespace Inkpeak.Art;

// The snow, the temple and the sky.
internal static partial class Regions
{
    /// <summary>
    /// The water is shown as ice: units cross on foot, and cracks serve as its litter. The rare
    /// trees are one blossoming Broadleaves, picked by [2], which needs all three variants, and two
    /// crystals. A spacing of 190 instead of Air's default 330 gives about three times as many
    /// flakes to the same area.
    /// </summary>
    private static Region Snow() => new()
    {
        Name = "snow",
        Soil = new(0xFFD3E0EA),
        SunlitSoil = new(0xFFEFF3F3),
        Rough = new(0xFFA4BCD6),
        Road = new(0xFFB4C2D4),
        Paving = new(0xFFAFBCC8),
        Water = new(new(0xFFF8FBFD), new(0xFF8FB4D2), new(0xFFB4E0EC), new(0xFF6CB2DA))
        {
            Litter = Litter.Cracks(SKColors.White.Faded(0.75f)),
            ShoreLitter = Litter.Glints(new(0xFF9CD4F0)),
            Stir = Motes.Star(SKColors.White),
            Crossing = Crossing.OnFoot,
        },
        Grain = Litter.Drifts(new(0x90FFFFFF), new(0x1E5C80B0)),
        Litter = [.. Litter.Tufts(new(0xFF8C9C9C))[1..], .. Litter.Pebbles(new(0xFFEFF4F8)), Litter.Pebbles(new(0xFF8C98A6))[2]],
        RoadLitter = Litter.Pebbles(new(0xFFE2E9EF)),
        Trees = Trees.Pines(new(0xFF38666A), new(0xFFF6FAFD)),
        RareTrees = [Trees.Broadleaves(new(0xFFE8808C))[2], .. Rocks.Crystals(new(0xFF9CD4F0))[..2]],
        Rocks = Rocks.Boulders(new(0xFF8492A2), new(0xFFF6FAFD)),
        Shrubs = Trees.Bushes(new(0xFFDCE8F0), Palette.Cinnabar),
        Lamps = [Furnishings.StoneLantern(new(0xFFA8B4C0), Fittings.Lamplight)],
        OwnLandmarks = new()
        {
            ['A'] = [Buildings.Hall(new(0xFFD8E6F0), "凝霜殿")],
            ['P'] = [Buildings.Pavilion(new(0xFFD8E6F0))],
            ['G'] = [Buildings.Gate(Fittings.RedWood, new(0xFFD8E6F0), "踏雪")],
            ['h'] = [Buildings.Hut(new(0xFFE8F0F6))],
            ['O'] = [Inlays.Sigil(new(0xA04D8AC6))],
        },
        Air = new(new(0x58B4CCEC), Motes.Flake(), new(-44, 120), 190),
    };

    /// <summary>
    /// LotusPond is copied with another Deep, so its remaining settings carry over and a change
    /// there shows here too. Common and rare trees share one shape and differ only in colour. With
    /// no OwnLandmarks, letters beyond the five fixed ones fall through to Landmarks.
    /// </summary>
    private static Region Temple() => new()
    {
        Name = "temple",
        Soil = new(0xFFA3A56C),
        SunlitSoil = new(0xFFC6B97A),
        Rough = new(0xFF7A8452),
        Road = new(0xFFD2BC94),
        Paving = new(0xFFC2B4A0),
        Deck = new(0xFFB5543E),
        Water = LotusPond() with { Deep = new(0xFF3F8486) },
        Grain = BrushedSoil(),
        Litter =
        [
            .. Litter.Tufts(new(0xFF707C48)),
            .. Litter.FallenLeaves(new(0xFFF0C444)),
            .. Litter.FallenLeaves(new(0xFFCC5A38)),
        ],
        RoadLitter = Litter.FallenLeaves(new(0xFFE8B83C)),
        Trees = Trees.Broadleaves(new(0xFFEABB3E)),
        RareTrees = Trees.Broadleaves(new(0xFFD0553A)),
        Rocks = Rocks.Boulders(new(0xFFA09C94), new(0xFFA9A860)),
        Shrubs = Trees.Bushes(new(0xFF6C8A50), new(0xFFF6D060)),
        Lamps = [Furnishings.StoneLantern(new(0xFFB4AEA2), Fittings.Lamplight)],
        Air = new(new(0x58FFC880), Motes.Petal(new(0xFFF8D050)), new(36, 62), 400) { Veil = Motes.Sunbeams(new(0x44FFE4A8)) },
    };

    /// <summary>
    /// Clouds stand in for water: wisps litter and stir it, summits rise from it through Afloat,
    /// and units cross on a cloud. BankHeight is 84, against 32 in the cave, so the land stands far
    /// above. The common trees are Broadleaves and the rare ones Pines.
    /// </summary>
    private static Region Sky() => new()
    {
        Name = "sky",
        Soil = new(0xFF84C2AC),
        SunlitSoil = new(0xFFB6DCB0),
        Rough = new(0xFF52A29E),
        Road = new(0xFFE4D8B4),
        Paving = new(0xFFC6D0DA),
        Deck = new(0xFFF0EADA),
        Water = new(new(0xFFE4EEDA), new(0xFF8E9CB4), new(0xFFD6E4F8), new(0xFF80ACE8))
        {
            BankHeight = 84,
            Foam = new(0xD0FFFFFF),
            Litter = Litter.CloudWisps(new(0xFFBCCCEC)),
            ShoreLitter = [.. Litter.CloudWisps(new(0xFFBCCCEC))[2..], .. Litter.Tufts(new(0xFF5CA898))],
            Stir = Motes.Wisp(),
            Crossing = Crossing.OnCloud,
        },
        Grain = BrushedSoil(1.6f),
        Litter =
        [
            .. Litter.Tufts(new(0xFF5CA898)),
            .. Litter.Flowers(new(0xFFFFF0B8), new(0xFF5CA898)),
            Litter.Glints(Palette.GoldBright)[1],
        ],
        RoadLitter = Litter.FallenLeaves(new(0xFFF0C8E4)),
        Trees = Trees.Broadleaves(new(0xFFE6C0EC)),
        RareTrees = Trees.Pines(new(0xFF3F9A94), new(0xFF9CDCC4)),
        Rocks = Rocks.Boulders(new(0xFFC0CAD6), new(0xFF9CD4BC)),
        Shrubs = Trees.Bushes(new(0xFF7CC4AC), SKColors.White),
        Lamps = [Furnishings.StoneLantern(new(0xFFE8E8E0), new(0xFF9CE4FF))],
        Afloat = Rocks.Summits(new(0xFF4F8090), new(0xFFC4D8F2)),
        OwnLandmarks = new()
        {
            ['A'] = [Buildings.Hall(new(0xFF58A8C0), "凌云宫")],
            ['G'] = [Buildings.Gate(Palette.Paper, new(0xFFD9A84A), "天门")],
            ['P'] = [Buildings.Pavilion(new(0xFFD9A84A))],
            ['I'] = Relics.Columns(new(0xFFE8E8E0)),
            ['N'] = [Relics.Guardian(new(0xFFC8E0D4))],
            ['O'] = [Inlays.Sigil(new(0xC0C99A3C))],
        },
        Air = new(new(0x48FFE4C8), Motes.Spark(new(0xFFFFE49A)), new(14, -30), 380)
        {
            // Twinkles rules the motes only. Air never tumbles a veil, so the mist keeps level and
            // pulses between 0.24 and 1 of its strength, at a fifth of the sparks' pace.
            Twinkles = true, Veil = Motes.Mist(new(0xA0FFFFFF)),
        },
    };
}
