using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Puts every icon into the catalog.</summary>
internal static class IconLibrary
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, draw, look) in MenuIcons.Pictures) catalog.Add(IconPen.Sprite(name, draw, look), ArtLibrary.MenuAtlas);

        catalog.Add(IconPen.Sprite("item_gold_coin", WealthIcons.Coin, IconLook.Golden), ArtLibrary.ItemAtlas);
        catalog.Add(IconPen.Sprite("item_yuanbao", WealthIcons.Ingot, IconLook.Golden), ArtLibrary.ItemAtlas);
        catalog.Add(IconPen.Sprite("item_yuanbao_bound", WealthIcons.BoundIngot, IconLook.Bright), ArtLibrary.ItemAtlas);

        catalog.Add(IconPen.Sprite("medal_gold", HonourIcons.PlaceMedal(1), IconLook.Golden));
        catalog.Add(IconPen.Sprite("medal_silver", HonourIcons.PlaceMedal(2), new IconLook(Silver, Indigo, Ice)));
        catalog.Add(IconPen.Sprite("medal_bronze", HonourIcons.PlaceMedal(3), new IconLook(Bronze, Teal, Jade)));
        catalog.Add(IconPen.Sprite("rank_number_bg", HonourIcons.RankDisc, IconLook.Wooden));
        catalog.Add(IconPen.Sprite("window-icon", HonourIcons.Peak, IconLook.Red));
    }
}
