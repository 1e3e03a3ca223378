/*
 * Sets out the town, the pine and bamboo woods, the marsh and the desert, each as a method that
 * returns a new Region. Most of them start from LotusPond and replace what differs by a with
 * expression, which leaves the pond's other settings in force; the marsh builds its water from
 * scratch. Where Deck is left out it stays null, which stands for bridges of plain timber.
 */
namespace Inkpeak.Art;

// The town, the woods, the marsh and the desert.
internal static partial class Regions
{
    /// <summary>
    /// The plainest of these regions: the pond is taken as it is, and T and t give the same tree in
    /// green and in pink. Air has no Veil, so it skips that pass, and the petals tumble because
    /// Twinkles keeps its default of false.
    /// </summary>
    private static Region Town() => new()
    {
        Name = "town",
        Soil = new(0xFF97B877),
        SunlitSoil = new(0xFFB9CB8A),
        Rough = new(0xFF6A9C66),
        Road = new(0xFFDCC9A0),
        Paving = new(0xFFCBC6B2),
        Water = LotusPond(),
        Grain = BrushedSoil(),
        Litter = [.. Litter.Tufts(new(0xFF5C9058)), .. Litter.Flowers(new(0xFFFBE0E4), new(0xFF5C9058))],
        RoadLitter = Litter.FallenLeaves(new(0xFFF0B0BC)),
        Trees = Trees.Broadleaves(new(0xFF6CA862)),
        RareTrees = Trees.Broadleaves(new(0xFFF2A9B8)),
        Rocks = Rocks.Boulders(Fittings.Stone, new(0xFF8DB070)),
        Shrubs = Trees.Bushes(new(0xFF5C9C60), new(0xFFF7C6D0)),
        Lamps = [Furnishings.LanternPost()],
        OwnLandmarks = new()
        {
            ['A'] = [Buildings.Hall(Fittings.Slate, "聚贤堂")],
            ['G'] = [Buildings.Gate(Fittings.RedWood, Palette.JadeDeep, "墨峰")],
        },
        Air = new(new(0x48FFE9B8), Motes.Petal(new(0xFFFBC9D4)), new(46, 58), 400),
    };

    /// <summary>
    /// Replacing Litter swaps the pond's own litter for ripples rather than adding to it. The crest
    /// on the pines is a lighter green, where the snow region passes near white. At a spacing of
    /// 520 the leaves are sparse, about 0.4 of what the default 330 would give.
    /// </summary>
    private static Region Pine() => new()
    {
        Name = "pine",
        Soil = new(0xFF86AC76),
        SunlitSoil = new(0xFFB0C486),
        Rough = new(0xFF538A66),
        Road = new(0xFFD8C596),
        Paving = new(0xFFB4B8A4),
        Water = LotusPond() with { Litter = Litter.Ripples(SKColors.White.Faded(0.6f)) },
        Grain = BrushedSoil(),
        Litter =
        [
            .. Litter.Tufts(new(0xFF4A8054)), .. Litter.Tufts(new(0xFF679850)),
            .. Litter.Flowers(new(0xFFFFF6DC), new(0xFF4A8054)), Litter.Pebbles(Fittings.Stone)[0],
        ],
        RoadLitter = Litter.Pebbles(new(0xFFC4B48C)),
        Trees = Trees.Pines(new(0xFF2F7A66), new(0xFF5CA684)),
        RareTrees = Trees.Broadleaves(new(0xFFDB7F45)),
        Rocks = Rocks.Boulders(new(0xFF9AA09A), new(0xFF7FA56A)),
        Shrubs = Trees.Bushes(new(0xFF4F9160), new(0xFFE9694F)),
        Lamps = [Furnishings.StoneLantern(Fittings.Stone, Fittings.Lamplight)],
        Air = new(new(0x44F5F0D0), Motes.Leaf(new(0xFFE8B860)), new(52, 44), 520) { Veil = Motes.Sunbeams(new(0x40FFF6C8)) },
    };

    /// <summary>
    /// Both kinds of tree are bamboo, green for the common and yellowish for the rare, so thickets
    /// hold no other trees. Three colours of the pond are replaced and its litter stays. The leaves
    /// drift to the left, since the first part of the drift is negative.
    /// </summary>
    private static Region Bamboo() => new()
    {
        Name = "bamboo",
        Soil = new(0xFF6FA58A),
        SunlitSoil = new(0xFF9CC495),
        Rough = new(0xFF3D7F70),
        Road = new(0xFFC2C2A0),
        Paving = new(0xFFA3B5A6),
        Water = LotusPond() with { Shore = new(0xFFB0C2A0), Shallow = new(0xFF8AD4C0), Deep = new(0xFF379890) },
        Grain = BrushedSoil(),
        Litter =
        [
            .. Litter.Tufts(new(0xFF3A7A62)),
            .. Litter.FallenLeaves(new(0xFFC5CF86)),
            Litter.Flowers(new(0xFFD8CCF5), new(0xFF3A7A62))[0],
        ],
        RoadLitter = [.. Litter.FallenLeaves(new(0xFF8FAE6C)), .. Litter.Pebbles(new(0xFFA5AE9A))],
        Trees = Trees.Bamboo(new(0xFF74B85C)),
        RareTrees = Trees.Bamboo(new(0xFFB5BE58)),
        Rocks = Rocks.Boulders(new(0xFF869C98), new(0xFF62A070)),
        Shrubs = Trees.Bushes(new(0xFF3F9070), new(0xFFEFF4DC)),
        Lamps = [Furnishings.StoneLantern(new(0xFF9CAEA4), Fittings.Lamplight)],
        Air = new(new(0x58DFF5DC), Motes.Leaf(new(0xFFBFE08A)), new(-40, 70), 360) { Veil = Motes.Sunbeams(new(0x4CF0FFD8)) },
    };

    /// <summary>
    /// Reeds fill four roles at three sizes: 0.5 on the shore, 1 as shrubs and in open water, and
    /// 1.2 among the trees. T draws on three snags and three reeds, so Wilds, which repeats Trees
    /// three times, comes to 12 reeds in 24 entries.
    /// </summary>
    private static Region Marsh() => new()
    {
        Name = "marsh",
        Soil = new(0xFF66765F),
        SunlitSoil = new(0xFF8A9068),
        Rough = new(0xFF3F5650),
        Road = new(0xFF988A6C),
        Paving = new(0xFF7F8880),
        Deck = new(0xFF857058),
        Water = new(new(0xFF5A5F48), new(0xFF454636), new(0xFF62908A), new(0xFF335A60))
        {
            BankHeight = 14,
            Foam = new(0x66C4DCC0),
            Litter = [.. Litter.Ripples(new(0x70CFE8DC)), .. Litter.LilyPads(new(0xFF5F8556), new(0xFFC4B0E8))],
            ShoreLitter = Trees.Reeds(new(0xFF8A9A5C), new(0xFFD9CDA4), 0.5f),
        },
        Grain = BrushedSoil(0.6f),
        Litter = [.. Litter.Tufts(new(0xFF9BA068)), .. Litter.Tufts(new(0xFF3C5444)), Litter.Pebbles(new(0xFF838A80))[0]],
        RoadLitter = [.. Litter.Pebbles(new(0xFF827860)), Litter.FallenLeaves(new(0xFFD8D0B4))[0]],
        Trees = [.. Trees.Snags(new(0xFF5A5048)), .. Trees.Reeds(new(0xFF94A060), new(0xFFE6DAB4), 1.2f)],
        RareTrees = Trees.Willows(new(0xFF6C8C6A)),
        Rocks = Rocks.Boulders(new(0xFF747E7C), new(0xFF5F7C54)),
        Shrubs = Trees.Reeds(new(0xFF94A060), new(0xFFE6DAB4)),
        Lamps = [Furnishings.StoneLantern(new(0xFF7F8880), new(0xFF8CF0C0))],
        Afloat = Trees.Reeds(new(0xFF7F9460), new(0xFFD9CDA4)),
        OwnLandmarks = new() { ['G'] = [Buildings.Gate(new(0xFF7F8880), Palette.Lacquer, "归寂")] },
        Air = new(new(0x80283848), Motes.Spark(new(0xFFB0F59A)), new(10, -14), 400)
        {
            // The mist slides at Air's own 16 units a second, whatever the drift of the sparks. It
            // is thinner than the sky's, with an alpha of 0x58 against 0xA0.
            Twinkles = true, Veil = Motes.Mist(new(0x58D0E0DC)),
        },
    };

    /// <summary>
    /// Stacks of rock take the role of common trees. The rare ones are a single golden Broadleaves,
    /// picked by [1], and the last two of three Snags, so dead wood outnumbers it two to one. These
    /// picks, like Tufts cut by [2..], rely on how many variants each set has.
    /// </summary>
    private static Region Desert() => new()
    {
        Name = "desert",
        Soil = new(0xFFDDB877),
        SunlitSoil = new(0xFFEFD59C),
        Rough = new(0xFFC8935A),
        Road = new(0xFFC49A68),
        Paving = new(0xFFC8AC8C),
        Water = LotusPond() with
        {
            Shore = new(0xFFA9B872), Shallow = new(0xFF7CD4C8), Litter = Litter.Ripples(SKColors.White.Faded(0.6f)),
        },
        Grain = Litter.Drifts(new(0x50FFF4D4), new(0x24965A2C)),
        Litter = [.. Litter.Pebbles(new(0xFFC79A68)), .. Litter.Tufts(new(0xFFA88C4C))[2..], Litter.Cracks(new(0x80966838))[0]],
        RoadLitter = [.. Litter.Cracks(new(0x70825A34)), .. Litter.Pebbles(new(0xFFB89468))],
        Trees = Rocks.Stacks(new(0xFFC58652), new(0xFFE8C488)),
        RareTrees = [Trees.Broadleaves(new(0xFFEBB63C))[1], .. Trees.Snags(new(0xFFA58462))[1..]],
        Rocks = Rocks.Boulders(new(0xFFBE9064), new(0xFFE8C890)),
        Shrubs = Trees.Bushes(new(0xFFA5A55C), new(0xFFD9704A)),
        Lamps = [Furnishings.Brazier(new(0xFFFF9A3C))],
        OwnLandmarks = new()
        {
            ['I'] = Relics.Columns(new(0xFFDCC096)),
            ['Z'] = Relics.Walls(new(0xFFB58658)),
            ['N'] = [Relics.Guardian(new(0xFFD0B084))],
            ['G'] = [Buildings.Gate(new(0xFFC9A474), new(0xFF9C5A3C), "阳关")],
            ['O'] = [Inlays.Sigil(new(0xA08F4A2A))],
        },
        Air = new(new(0x60FFD89A), Motes.Gust(new(0xB0FFF2D0)), new(260, 20), 420)
        {
            // Twinkles is set for more than the fading: without it Air would tumble the gusts, and
            // the long streaks would no longer lie along the wind. They blow at 260 units a
            // second, some 16 times as fast as the veil.
            Twinkles = true, Veil = Motes.Mist(new(0x50FBE4B0)),
        },
    };
}
