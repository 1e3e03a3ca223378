/*
 * Fills an asset catalogue with factories for figures and effects and with the pictures made from
 * them. Register is the one way in; it runs three independent steps for people, beasts and
 * adornments. Most entries come from the tables at the top or from Bestiary.Models, and the same
 * row supplies both the moving figure and its still picture, so the two cannot drift apart. Names
 * are built from a look, a model or a number, and other code finds the art by those exact strings.
 */
namespace Inkpeak.Art;

/// <summary>Puts the figures, what they wear and the pictures of them into the catalogue.</summary>
public static class FigureArt
{
    /// <summary>
    /// The number of the first entry in Npcs; the rest count up by position, so index 0 becomes
    /// npc1 and index 7 becomes npc8. Inserting an entry in the middle renames those after it.
    /// </summary>
    private const int FirstNpcId = 1;
    /// <summary>
    /// Works as FirstNpcId does, for Wings: Crane takes 1001 and InkRoc, at index 5, takes 1006.
    /// </summary>
    private const int FirstWingId = 1001;

    /// <summary>
    /// Look is the stem of three catalogue names: "zhu" yields the figure zhu and the pictures
    /// portrait-zhu and costume-zhu. Ground is passed to the portrait alone.
    /// </summary>
    private static readonly (string Look, Func<FigureRig> Rig, SKColor Ground)[] Looks =
    [
        ("zhu", Cultivator.Plain, Dyes.Jade),
        ("qingzhu", Cultivator.GreenBamboo, Dyes.Pine),
        ("danxia", Cultivator.CrimsonCloud, Dyes.Ember),
        ("xuanyue", Cultivator.NightMoon, Dyes.Night),
    ];

    // These two lists follow the ids of their tables.
    private static readonly Func<FigureRig>[] Npcs =
    [
        Townsfolk.Ferryman, Townsfolk.Steward, Townsfolk.Shopkeeper, Townsfolk.Banker,
        Townsfolk.Scholar, Townsfolk.Sage, Townsfolk.Blacksmith, Townsfolk.Herbalist,
    ];

    private static readonly Action<FigurePen>[] Wings =
        [WingStyles.Crane, WingStyles.Bamboo, WingStyles.Ice, WingStyles.Flame, WingStyles.Thunder, WingStyles.InkRoc];

    public static void Register(AssetCatalog catalog)
    {
        AddPeople(catalog);
        AddBeasts(catalog);
        AddAdornments(catalog);
    }

    private static void AddPeople(AssetCatalog catalog)
    {
        foreach (var (look, rig, ground) in Looks)
        {
            // The method itself is handed over, not a finished rig, so the catalogue decides when
            // to call it.
            catalog.Add<IFigure>(look, rig);
            catalog.Add(FigurePictures.Portrait($"portrait-{look}", rig, ground));
            catalog.Add(FigurePictures.Costume($"costume-{look}", rig));
        }
        foreach (var (index, rig) in Npcs.Index())
        {
            catalog.Add<IFigure>($"npc{FirstNpcId + index}", rig);
            catalog.Add(FigurePictures.Portrait($"portrait-npc{FirstNpcId + index}", rig, Palette.JadeDeep));
        }
    }

    private static void AddBeasts(AssetCatalog catalog)
    {
        catalog.Add<IFigure>("pet-talisman", SkeletonWarrior.Rig);
        catalog.Add<IFigure>("pet-fox", SpiritFox.Rig);
        // A model goes in under its Name, which ends in "template", and in its plain guise.
        // MonsterLooks asks ArtLibrary.Assets for these same names when a monster has no guise of
        // its own to wear.
        foreach (var model in Bestiary.Models)
        {
            catalog.Add<IFigure>(model.Name, model.Plain);
            catalog.Add(FigurePictures.Card(model.Card, model.Plain, model.Wash));
        }
    }

    private static void AddAdornments(AssetCatalog catalog)
    {
        foreach (var (index, wing) in Wings.Index())
        {
            // The loop variable is new on each pass, so each factory keeps its own wing style, and
            // each call builds a fresh WornWings. The picture's name carries a fixed "-1" after
            // the id, as in chibang1001-1.
            catalog.Add<IEffect>($"chi{FirstWingId + index}", () => new WornWings(wing));
            catalog.Add(FigurePictures.Wings($"chibang{FirstWingId + index}-1", wing));
        }
        catalog.Add<IEffect>("mofadun", () => new ShieldBubble());
        catalog.Add<IEffect>("guanghuan", () => new GroundAura());
        catalog.Add<IEffect>("neidan", OrbitingCharms.InnerPill);
        catalog.Add<IEffect>("guijia", OrbitingCharms.TortoiseWard);
        foreach (var badge in TitleBadges.All()) catalog.Add(badge);
    }
}
