/*
 * Maps a letter to the props that may stand for it. The table is filled once, when the class is
 * first used, and For hands out its arrays directly, so callers share them and must not change
 * them. An array with several entries holds variants, from which PropPlanter picks one per cell by
 * noise.
 */
namespace Inkpeak.Art;

/// <summary>The props that a map of any region may name by letter.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Keys are case-sensitive: 'A' is a hall and 'a' a forge. A key written twice would compile,
    /// and the later entry would silently replace the earlier one. Arrays must not be empty, or
    /// PropPlanter leaves the cell bare.
    /// </summary>
    private static readonly Dictionary<char, Prop[]> ByLetter = new()
    {
        ['A'] = [Buildings.Hall(new(0xFFD09A3C), "清虚殿")],
        ['B'] = Relics.Barrows(new(0xFF6F7D56)),
        ['C'] = Rocks.Crystals(new(0xFF62CFE8)),
        ['D'] = [Inlays.Dais(new(0xFF8FF0E4))],
        ['E'] = [Buildings.Tent(Palette.PaperDeep)],
        ['F'] = [Furnishings.Banner(Palette.CinnabarDeep)],
        ['G'] = [Buildings.Gate(Fittings.RedWood, Fittings.Slate, "问道")],
        ['H'] = [Buildings.House(Fittings.Slate), Buildings.House(new(0xFF5C6470))],
        ['I'] = Relics.Columns(Fittings.Stone),
        ['K'] = Relics.Skeletons(),
        ['M'] = [Furnishings.OreCart()],
        ['N'] = [Relics.Guardian(Fittings.Stone)],
        ['O'] = [Inlays.Sigil(Palette.GoldBright.Faded(0.7f))],
        ['P'] = [Buildings.Pavilion(Palette.JadeDeep)],
        ['Q'] = [Buildings.Pagoda(Fittings.Slate)],
        ['S'] = [Buildings.Stall(Palette.Cinnabar, new(0xFFF0A030)), Buildings.Stall(Palette.BlueDeep, Palette.Cinnabar)],
        ['U'] = [Furnishings.Censer()],
        ['V'] = Rocks.Vents(new(0xFF4A3C3E)),
        ['W'] = [Furnishings.Well()],
        ['X'] = Relics.Swords(),
        ['Y'] = Trees.Willows(new(0xFF8FBF62)),
        ['Z'] = Relics.Walls(Fittings.Stone.Darker(0.2f)),
        ['a'] = [Furnishings.Forge()],
        ['c'] = [Furnishings.Campfire()],
        ['f'] = [Furnishings.Fence()],
        ['g'] = Furnishings.Goods(),
        ['h'] = [Buildings.Hut(Fittings.Straw)],
        ['n'] = [Furnishings.NoticeBoard()],
        ['s'] = Relics.Steles(Fittings.Stone),
        ['v'] = [Inlays.Field()],
        ['1'] = [Buildings.House(Palette.JadeDeep, "客栈")],
        ['2'] = [Buildings.House(Fittings.Slate, "药铺")],
        ['3'] = [Buildings.House(new(0xFF8A5548), "茶馆")],
    };

    /// <summary>
    /// A letter that is not in the table throws KeyNotFoundException.
    /// </summary>
    public static Prop[] For(char letter) => ByLetter[letter];
}
