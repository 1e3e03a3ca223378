/*
 * Fills the asset catalog with icons, each a named sprite that holds the code to paint it. AddTo
 * walks the tables of the menu, skill, goods and equipment classes and names an atlas for their
 * sprites, then adds the slot shadows, medals and single signs without naming one. Silhouette
 * wraps an ordinary icon in a colour filter to make the picture of an empty slot.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Puts every icon into the catalog.</summary>
internal static class IconLibrary
{
    /// <summary>
    /// The position gives the name: the first entry becomes slot1 and the tenth slot10, so moving
    /// an entry gives its picture to another slot.
    /// </summary>
    private static readonly Action<IconPen>[] Slots =
    [
        HeadwearIcons.Helmet, NecklaceIcons.Pendant, BladeIcons.Sword, HandwearIcons.Bangle, GarmentIcons.Robe,
        CharmIcons.Token, HandwearIcons.Ring, LegwearIcons.Boots, GourdIcons.Gourd, LegwearIcons.Belt,
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, draw, look) in MenuIcons.Pictures)
        {
            catalog.Add(IconPen.Sprite(name, draw, look), ArtLibrary.MenuAtlas);
        }
        foreach (var skill in SkillIcons.All)
        {
            catalog.Add(skill.Button(), ArtLibrary.SkillAtlas);
            // Beast skills get a button but no book.
            if (skill.School != SkillSchool.Beast) catalog.Add(skill.Book(), ArtLibrary.ItemAtlas);
        }
        for (var i = 0; i < Slots.Length; i++) catalog.Add(Silhouette($"slot{i + 1}", Slots[i]));

        foreach (var icon in GoodsIcons.All().Concat(EquipmentIcons.All())) catalog.Add(icon, ArtLibrary.ItemAtlas);

        catalog.Add(IconPen.Sprite("medal_gold", HonourIcons.PlaceMedal(1), IconLook.Golden));
        catalog.Add(IconPen.Sprite("medal_silver", HonourIcons.PlaceMedal(2), new IconLook(Silver, Indigo, Ice)));
        catalog.Add(IconPen.Sprite("medal_bronze", HonourIcons.PlaceMedal(3), new IconLook(Bronze, Teal, Jade)));
        catalog.Add(IconPen.Sprite("rank_number_bg", HonourIcons.RankDisc, IconLook.Wooden));
        catalog.Add(IconPen.Sprite("window-icon", HonourIcons.Peak, IconLook.Red));
    }

    /// <summary>An object without its colours, faint enough to read as an empty place on lacquer and on paper.</summary>
    private static Sprite Silhouette(string name, Action<IconPen> draw) => new(name, IconPen.Size, IconPen.Size, canvas =>
    {
        // Each row weighs red, green, blue and alpha and adds a constant. Red thus runs from 0.36
        // for black to 0.36 + 0.45 = 0.81 for white, which leaves a pale grey with little
        // contrast, and the last row cuts alpha to 0.4.
        using var wash = SKColorFilter.CreateColorMatrix(
        [
            0.1f, 0.3f, 0.05f, 0, 0.36f,
            0.1f, 0.3f, 0.05f, 0, 0.4f,
            0.1f, 0.3f, 0.05f, 0, 0.37f,
            0, 0, 0, 0.4f, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = wash };
        // The layer gathers the whole icon before the filter acts on it at Restore. Filtering
        // shape by shape would let overlaps show through, as two layers at 0.4 add up to 0.64.
        canvas.SaveLayer(paint);
        // This inner sprite is painted at once and never enters the catalog, so sharing the slot's
        // name does no harm.
        IconPen.Sprite(name, draw, IconLook.Bright, IconTier.Plain).Paint(canvas);
        canvas.Restore();
    });
}
