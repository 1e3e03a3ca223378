using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The materials and the richness that the equipment of one region shares.</summary>
internal sealed record EquipmentSet(
    string Name, IconTier Tier, IconMaterial Metal, IconMaterial Cloth, IconMaterial Haft, IconMaterial Trim, IconMaterial Jewel)
{
    public static readonly EquipmentSet Village = new("wood", IconTier.Plain, Wood, Hemp, Wood, Bronze, Venom);
    public static readonly EquipmentSet Pine = new("pine", IconTier.Plain, Steel, Leather, Leather, Straw, Amber);
    public static readonly EquipmentSet Bamboo = new("bamboo", IconTier.Fine, Jade, Foliage, Foliage, Straw, Jade);
    public static readonly EquipmentSet Reed = new("reed", IconTier.Fine, Patina, Straw, Straw, Patina, Ice);
    public static readonly EquipmentSet Crystal = new("crystal", IconTier.Fine, Amethyst, Plum, Amethyst, Silver, Amethyst);
    public static readonly EquipmentSet Desert = new("sand", IconTier.Fine, Gold, Amber, Gold, Bronze, Ruby);
    public static readonly EquipmentSet Frost = new("frost", IconTier.Ornate, Ice, Ice, Ice, Silver, Sapphire);
    public static readonly EquipmentSet Temple = new("temple", IconTier.Ornate, Bronze, Leather, Rosewood, Gold, Amber);
    public static readonly EquipmentSet Volcano = new("flame", IconTier.Ornate, Fire, Cinnabar, Cinnabar, Gold, Fire);
    public static readonly EquipmentSet Thunder = new("thunder", IconTier.Ornate, Steel, Plum, Indigo, Gold, Amethyst);
    public static readonly EquipmentSet Ink = new("ink", IconTier.Ornate, Obsidian, Obsidian, Obsidian, Pearl, Ruby);
    public static readonly EquipmentSet Star = new("star", IconTier.Divine, Sapphire, Indigo, Indigo, Gold, Ice);
    public static readonly EquipmentSet Immortal = new("jade", IconTier.Divine, Jade, Pearl, Pearl, Gold, Jade);
    public static readonly EquipmentSet Unshaped = new("stone", IconTier.Plain, Stone, Pearl, Stone, Iron, Pearl);
    public static readonly EquipmentSet Primal = new("gold", IconTier.Divine, Gold, Gold, Gold, Cinnabar, Amber);

    /// <summary>In the order in which a player meets them.</summary>
    public static readonly EquipmentSet[] All =
        [Village, Pine, Bamboo, Reed, Crystal, Desert, Frost, Temple, Volcano, Thunder, Ink, Star, Immortal, Primal, Unshaped];

    /// <summary>Its place among the sets of its tier, in the order in which a player meets them.</summary>
    public int Step => Array.IndexOf(Array.FindAll(All, set => set.Tier == Tier), this);

    public Sprite Sprite(string name, Action<IconPen> draw, IconMaterial main) =>
        IconPen.Sprite(name, draw, new IconLook(main, Trim, Jewel), Tier, Step);
}
