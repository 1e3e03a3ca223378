/*
 * Fills one AssetCatalog while the class initialises, adding the title art and then passing it to
 * the icon, sound, figure and effect libraries, and shares it through Assets.
 */
namespace Inkpeak.Art;

/// <summary>Every picture and sound of the game, found by name.</summary>
public static class ArtLibrary
{
    public const string ItemAtlas = "ItemsTuji";
    public const string SkillAtlas = "Skilltuji";
    public const string MenuAtlas = "Menu";

    /// <summary>
    /// An exception in Build would reach the first user as a TypeInitializationException.
    /// </summary>
    public static AssetCatalog Assets { get; } = Build();

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();
        catalog.Add(TitleBackdrop.Create());
        catalog.Add(TitleLogo.Create());
        IconLibrary.AddTo(catalog);
        SoundLibrary.AddTo(catalog);
        FigureArt.Register(catalog);
        EffectLibrary.AddTo(catalog);
        return catalog;
    }
}
