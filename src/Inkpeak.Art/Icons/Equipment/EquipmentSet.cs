/*
 * Defines the equipment sets of the game's regions: for each a tier, five materials and, but for
 * Village, an emblem. A piece is made through Piece, which wraps its drawing so that the emblem is
 * mounted on it, and then through Sprite, which adds the set's trim and jewel, its tier and its
 * Step. Step is worked out from All on every read, so a set's place in that array affects its
 * sprites. A set that equals none in All has a Step of -1.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The materials and the richness that the equipment of one region shares.</summary>
internal sealed record EquipmentSet(
    string Name, IconTier Tier, IconMaterial Metal, IconMaterial Cloth, IconMaterial Haft, IconMaterial Trim, IconMaterial Jewel)
{
    /// <summary>
    /// Static fields are initialised in the order of the text, so every set has to be declared
    /// above All; one declared below it would enter the array as null. This set leaves Emblem null,
    /// and Piece passes that null on to Mounted.
    /// </summary>
    public static readonly EquipmentSet Village = new("wood", IconTier.Plain, Wood, Hemp, Wood, Bronze, Venom);
    /// <summary>
    /// Emblems are drawn around (0, 0). They run only when a piece is drawn, so pen.Trim and
    /// pen.Jewel here are whatever the pen carries at that moment; Sprite fills them from the set.
    /// </summary>
    public static readonly EquipmentSet Pine = new("pine", IconTier.Plain, Steel, Leather, Leather, Straw, Amber)
    {
        Emblem = pen => pen.Orb(0, 0, 7, pen.Trim),
    };
    public static readonly EquipmentSet Bamboo = new("bamboo", IconTier.Fine, Jade, Foliage, Foliage, Straw, Jade)
    {
        Emblem = pen => pen.Leaf(0, 11, 0.62f, 0),
    };
    /// <summary>
    /// Both leaves share one drawing, turned to either side; they name Straw outright, so they
    /// differ from the set's Patina trim.
    /// </summary>
    public static readonly EquipmentSet Reed = new("reed", IconTier.Fine, Patina, Straw, Straw, Patina, Ice)
    {
        Emblem = pen => pen.Fanned([-30, 30], () => pen.Leaf(0, 10, 0.62f, 0, Straw)),
    };
    public static readonly EquipmentSet Crystal = new("crystal", IconTier.Fine, Amethyst, Plum, Amethyst, Silver, Amethyst)
    {
        Emblem = pen => pen.Faceted("M0 -14 L7 0 L0 14 L-7 0Z", pen.Jewel),
    };
    public static readonly EquipmentSet Desert = new("sand", IconTier.Fine, Gold, Amber, Gold, Bronze, Ruby)
    {
        Emblem = pen => pen.Solid("M-4 -12 A12 12 0 1 0 8 9 A9 9 0 1 1 -4 -12Z", pen.Trim),
    };
    public static readonly EquipmentSet Frost = new("frost", IconTier.Ornate, Ice, Ice, Ice, Silver, Sapphire)
    {
        Emblem = pen => pen.Gem(0, 0, 10, pen.Jewel),
    };
    public static readonly EquipmentSet Temple = new("temple", IconTier.Ornate, Bronze, Leather, Rosewood, Gold, Amber)
    {
        Emblem = pen => pen.Blossom(0, 0, 0.55f, pen.Trim, pen.Jewel),
    };
    public static readonly EquipmentSet Volcano = new("flame", IconTier.Ornate, Fire, Cinnabar, Cinnabar, Gold, Fire)
    {
        Emblem = pen => pen.Flame(0, -2, 0.42f, IconMaterial.Fire),
    };
    public static readonly EquipmentSet Thunder = new("thunder", IconTier.Ornate, Steel, Plum, Indigo, Gold, Amethyst)
    {
        Emblem = pen => pen.Bolt(0, 0, 0.5f, pen.Jewel),
    };
    public static readonly EquipmentSet Ink = new("ink", IconTier.Ornate, Obsidian, Obsidian, Obsidian, Pearl, Ruby)
    {
        Emblem = pen => pen.Drop(0, 0, 0.62f, IconMaterial.Soot),
    };
    public static readonly EquipmentSet Star = new("star", IconTier.Divine, Sapphire, Indigo, Indigo, Gold, Ice)
    {
        Emblem = pen => pen.Star(0, 0, 0.6f, IconMaterial.Gold),
    };
    /// <summary>
    /// Name need not match the field: this one is "jade", Desert is "sand" and Volcano is "flame".
    /// Renaming a field leaves it unchanged.
    /// </summary>
    public static readonly EquipmentSet Immortal = new("jade", IconTier.Divine, Jade, Pearl, Pearl, Gold, Jade)
    {
        Emblem = pen => pen.Taiji(0, 0, 11),
    };
    /// <summary>
    /// Its Step is 2, after Village at 0 and Pine at 1, since only sets of the same tier count. The
    /// order comes from All, where it stands last, and not from the order of these declarations.
    /// </summary>
    public static readonly EquipmentSet Unshaped = new("stone", IconTier.Plain, Stone, Pearl, Stone, Iron, Pearl)
    {
        Emblem = pen => pen.Slab(0, 0, 14, 14, pen.Trim, 2),
    };
    public static readonly EquipmentSet Primal = new("gold", IconTier.Divine, Gold, Gold, Gold, Cinnabar, Amber)
    {
        Emblem = pen => pen.Cloud(0, 0, 0.5f, IconMaterial.Gold),
    };

    /// <summary>In the order in which a player meets them.</summary>
    public static readonly EquipmentSet[] All =
        [Village, Pine, Bamboo, Reed, Crystal, Desert, Frost, Temple, Volcano, Thunder, Ink, Star, Immortal, Primal, Unshaped];

    /// <summary>The mark of its region, which each of its pieces wears; none on the plainest.</summary>
    public Action<IconPen>? Emblem { get; init; }

    /// <summary>Its place among the sets of its tier, in the order in which a player meets them.</summary>
    public int Step => Array.IndexOf(Array.FindAll(All, set => set.Tier == Tier), this);

    /// <summary>
    /// The caller chooses the main material, for instance Metal or Cloth, while trim and jewel are
    /// fixed by the set. The name goes through as given, without the set's own Name, so the caller
    /// must tell the sets apart.
    /// </summary>
    public Sprite Sprite(string name, Action<IconPen> draw, IconMaterial main) =>
        IconPen.Sprite(name, draw, new IconLook(main, Trim, Jewel), Tier, Step);

    /// <summary>A piece of the set, wearing the set's emblem where its kind mounts it.</summary>
    public Sprite Piece(string name, Action<IconPen> draw, IconMaterial main, IconMount mount) =>
        Sprite(name, pen => pen.Mounted(draw, mount, Emblem), main);
}
