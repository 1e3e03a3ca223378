/*
 * Yields the sprites of equipment from three tables. Kinds gives each kind a list of shapes that
 * is matched with the equipment sets by position, Animals gives two badged pieces to each animal,
 * and Elements gives two to each element. The shapes are references to drawing methods, mostly
 * reached by bare name through the static usings. All walks the tables in turn; plain pieces are
 * built by the set itself, badged ones through Piece. Sprite names are put together from table
 * entries, so renaming an entry renames its sprites.
 */
using static Inkpeak.Art.BladeIcons;
using static Inkpeak.Art.CharmIcons;
using static Inkpeak.Art.EquipmentSet;
using static Inkpeak.Art.FanIcons;
using static Inkpeak.Art.GarmentIcons;
using static Inkpeak.Art.GourdIcons;
using static Inkpeak.Art.HandwearIcons;
using static Inkpeak.Art.HeadwearIcons;
using static Inkpeak.Art.LegwearIcons;
using static Inkpeak.Art.NecklaceIcons;
using static Inkpeak.Art.StaffIcons;

namespace Inkpeak.Art;

/// <summary>The icons of equipment: "kind-set" for the pieces of a region, and a badged piece for each collectable.</summary>
internal static class EquipmentIcons
{
    /// <summary>Each kind's shape in each set, in the order of <see cref="EquipmentSet.All"/>.</summary>
    private static readonly (string Kind, Func<EquipmentSet, IconMaterial> Material, Action<IconPen>[] Shapes)[] Kinds =
    [
        ("sword", set => set.Metal,
            [Sword, Sword, Sword, Sabre, Greatsword, WaveSword, Sabre, Greatsword, WaveSword, Sword, Sabre, WaveSword, Sword,
             Greatsword, Greatsword]),
        ("staff", set => set.Haft,
            [Crook, FlameStaff, Cane, Crook, CrystalStaff, OrbStaff, CrystalStaff, LanternStaff, FlameStaff, OrbStaff,
             CrescentStaff, CrescentStaff, Ruyi, OrbStaff]),
        ("whisk", set => set.Haft,
            [Whisk, LotusWhisk, FoldingFan, Whisk, LotusWhisk, Whisk, FeatherFan, LotusWhisk, LeafFan, FoldingFan, Brush, Whisk,
             LotusWhisk, Brush]),
        ("robe", set => set.Cloth,
            [Tunic, Robe, Robe, StrawCape, Mail, Mail, FurCoat, Vestment, Plate, Robe, Robe, Vestment, Robe, Plate, Robe]),
        ("hat", set => set.Cloth,
            [Headscarf, ScholarCap, StrawHat, StrawHat, Helmet, Headscarf, Helmet, HairCrown, Diadem, HairCrown, ScholarCap,
             HairCrown, Diadem]),
        ("boots", set => set.Cloth,
            [Slippers, Boots, Slippers, Sandals, Greaves, Boots, Boots, Sandals, Greaves, Boots, Slippers, Greaves, Boots]),
        ("belt", set => set.Cloth,
            [Sash, Belt, Sash, Belt, Girdle, Belt, Girdle, Sash, Girdle, Belt, Sash, Girdle, Girdle]),
        ("pendant", set => set.Metal,
            [Pendant, Fangs, Locket, Fangs, Teardrop, Locket, Teardrop, Locket, CagedOrb, JadeFish, Locket, Teardrop, Locket]),
        ("necklace", set => set.Metal,
            [Moon, Pendant, Pendant, Moon, Pendant, Moon, Pendant, Moon, Pendant, Moon, Pendant, Moon, Pendant]),
        ("beads", set => set.Haft,
            [Beads, Beads, Beads, Beads, Beads, Beads, Rosary, Rosary, Rosary, Rosary, Rosary, Rosary, Rosary]),
        ("bracer", set => set.Metal,
            [Bracer, Bracer, Bracer, Cuff, Bracer, Cuff, Bracer, Cuff, Bracer, Cuff, Bracer, Cuff, Bracer]),
        ("bangle", set => set.Metal,
            [Bangle, Bells, Bangle, Bells, Bangle, Bells, Bangle, Bells, Bangle, Bangle, Bangle, Bells, Bangle]),
        ("cord", set => set.Haft,
            [BeadString, BeadString, BeadString, Braid, BeadString, Braid, BeadString, BeadString, BeadString, Braid,
             BeadString, BeadString, Braid]),
        ("thumbring", set => set.Metal,
            [ThumbRing, ThumbRing, ThumbRing, Signet, ThumbRing, Signet, ThumbRing, Signet, ThumbRing, Signet, ThumbRing,
             Signet, ThumbRing]),
        ("ring", set => set.Trim,
            [Ring, Ring, Ring, SerpentRing, Ring, Ring, Ring, FlowerRing, SerpentRing, Ring, SerpentRing, Ring, FlowerRing]),
        ("band", set => set.Haft,
            [LeafRing, LeafRing, LeafRing, FlowerRing, LeafRing, LeafRing, FlowerRing, LeafRing, FlowerRing, SerpentRing,
             LeafRing, FlowerRing, SerpentRing]),
        ("medal", set => set.Metal,
            [Token, Token, JadeDisc, Rosette, HonourIcons.Seal, TigerTally, Token, WritingIcons.Slips, Rosette, JadeDisc,
             HonourIcons.Seal, StarMedal, WritingIcons.Slips]),
        ("gourd", set => set.Haft,
            [Gourd, VineGourd, VineGourd, Gourd, FacetedGourd, Gourd, FacetedGourd, VineGourd, SpiritGourd, Gourd, SpiritGourd,
             FacetedGourd, SpiritGourd]),
    ];

    /// <summary>Each animal marks one weapon of the twelve branches and one trinket of the zodiac.</summary>
    private static readonly (string Name, Action<IconPen> Head, Piece Weapon, Piece Trinket)[] Animals =
    [
        ("rat", ZodiacIcons.Rat, new(Sword, Ink), new(Pendant, Bamboo)),
        ("ox", ZodiacIcons.Ox, new(Crook, Village), new(Bracer, Reed)),
        ("tiger", ZodiacIcons.Tiger, new(Whisk, Desert), new(Ring, Desert)),
        ("rabbit", ZodiacIcons.Rabbit, new(Sword, Frost), new(Bangle, Bamboo)),
        ("dragon", ZodiacIcons.Dragon, new(OrbStaff, Thunder), new(Beads, Thunder)),
        ("snake", ZodiacIcons.Snake, new(Whisk, Bamboo), new(SerpentRing, Bamboo)),
        ("horse", ZodiacIcons.Horse, new(Greatsword, Volcano), new(ThumbRing, Frost)),
        ("goat", ZodiacIcons.Goat, new(CrescentStaff, Temple), new(Locket, Temple)),
        ("monkey", ZodiacIcons.Monkey, new(Whisk, Temple), new(BeadString, Volcano)),
        ("rooster", ZodiacIcons.Rooster, new(WaveSword, Desert), new(Ring, Volcano)),
        ("dog", ZodiacIcons.Dog, new(CrystalStaff, Reed), new(Cuff, Temple)),
        ("pig", ZodiacIcons.Pig, new(Whisk, Star), new(BeadString, Immortal)),
    ];

    /// <summary>The garments of the ten stems: a hard and a soft one for each of the five elements.</summary>
    private static readonly (string Name, Action<IconPen> Sign, IconLook Look, Piece Yang, Piece Yin)[] Elements =
    [
        ("wood", TaoistArts.Renewal, IconLook.Green, new(Vestment, Bamboo), new(Tunic, Bamboo)),
        ("fire", SignIcons.Fire, IconLook.Burning, new(Vestment, Volcano), new(Robe, Volcano)),
        ("earth", MineralIcons.Ore, IconLook.Golden, new(Plate, Temple), new(Tunic, Desert)),
        ("metal", WealthIcons.Ingot, IconLook.Golden, new(Plate, Thunder), new(Mail, Frost)),
        ("water", MageArts.FrostDew, IconLook.Azure, new(Vestment, Ink), new(Robe, Frost)),
    ];

    /// <summary>
    /// Runs lazily: nothing is built until a caller walks the result, and a second walk builds the
    /// sprites again. The order follows the tables, with the plain pieces first, then the animals
    /// and then the elements.
    /// </summary>
    public static IEnumerable<Sprite> All()
    {
        // The material is a function because it must be asked of each set in turn: a sword takes
        // the set's Metal, a staff its Haft, a robe its Cloth and a ring its Trim.
        foreach (var (kind, material, shapes) in Kinds)
        {
            // Zip pairs by position and stops at the end of the shorter list without an error.
            // Sword has 15 shapes and hat 13, so a fourteenth set gets a sword but no hat. A shape
            // put into the middle of a list moves the later ones on to other sets, so shapes for
            // new sets belong at the end, in step with EquipmentSet.All.
            foreach (var (set, shape) in EquipmentSet.All.Zip(shapes))
            {
                // MountOf decides by the kind's text: the six kinds it names get Hang, and the
                // rest fall through to Crown, staff and pendant among them. A new kind gets Crown
                // until it is named there.
                yield return set.Piece($"{kind}-{set.Name}", shape, material(set), MountOf(kind));
            }
        }
        // One head marks two pieces that may come from different sets: the rat yields "branch-rat"
        // on an Ink sword and "zodiac-rat" on a Bamboo pendant.
        foreach (var (name, head, weapon, trinket) in Animals)
        {
            yield return weapon.Badged($"branch-{name}", head, IconLook.Golden);
            yield return trinket.Badged($"zodiac-{name}", head, IconLook.Golden);
        }
        // Here the badge's look comes from the table, not a fixed gold, and both pieces of an
        // element share it: wood gives "stem-wood-yang" and "stem-wood-yin", each with a green
        // sign.
        foreach (var (name, sign, look, yang, yin) in Elements)
        {
            yield return yang.Badged($"stem-{name}-yang", sign, look);
            yield return yin.Badged($"stem-{name}-yin", sign, look);
        }
    }

    /// <summary>What is held or hung hangs its set's emblem from its lowest point; the rest wear it on top.</summary>
    private static IconMount MountOf(string kind) =>
        kind is "sword" or "whisk" or "belt" or "bangle" or "cord" or "medal" ? IconMount.Hang : IconMount.Crown;

    /// <summary>
    /// Joins a shape to the set that colours it, so one shape can serve several entries, as Whisk
    /// does for four animals. Badged passes the set's Metal whatever the shape is, whereas Kinds
    /// chooses the material by kind.
    /// </summary>
    private sealed record Piece(Action<IconPen> Shape, EquipmentSet Set)
    {
        // The badge keeps to the upper left: a cell writes its numbers in the corners on the right.
        public Sprite Badged(string name, Action<IconPen> badge, IconLook badgeLook) => Set.Sprite(name, pen =>
        {
            // The piece is shrunk to 0.92 and moved 5 right and 5 down to make room for the badge.
            // It must be drawn first, since it can still reach under the badge, which has to stay
            // on top.
            pen.At(5, 5, 0.92f, 0, () => Shape(pen));
            // With radius 27 about (-33, -33) the disc spans -60 to -6 both ways; the dark disc of
            // 23.5 laid over it leaves a gold rim 3.5 wide.
            pen.Disc(-33, -33, 27, IconMaterial.Gold);
            pen.Disc(-33, -33, 23.5f, IconMaterial.Soot);
            // The sign gets its own look, so its colours do not depend on the set of the piece
            // beneath. Its centre repeats that of the discs, and the three must be moved together.
            pen.Place(badge, badgeLook, -33, -33, 0.43f);
        }, Set.Metal);
    }
}
