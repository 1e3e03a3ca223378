namespace Inkpeak.Art;

/// <summary>Puts the figures, and everything that shows them, into the catalogue.</summary>
public static class FigureArt
{
    private static readonly (string Name, Func<FigureRig> Make)[] Rigs =
    [
        ("zhu", Cultivator.Plain), ("qingzhu", Cultivator.GreenBamboo), ("danxia", Cultivator.CrimsonCloud), ("xuanyue", Cultivator.NightMoon),
        ("pet-talisman", TalismanWarrior.Rig), ("pet-fox", SpiritFox.Rig),
        ("jitemplate", PheasantChick.Rig), ("lutemplate", SikaDeer.Wild), ("hstemplate", WhiteCrane.Rig), ("swtemplate", TigerKing.Rig),
        ("jingyanlutemplate", SikaDeer.Spirit),
    ];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (name, make) in Rigs) catalog.Add<IFigure>(name, make);
    }
}
