namespace Inkpeak.Art;

/// <summary>Puts the effects into the catalogue, under the names that the skill table uses.</summary>
public static class EffectLibrary
{
    /// <summary>A cast or a hit has its origin this far above the ground, in canvas units; its circles lie that far below.</summary>
    public const float ChestHeight = 95;

    public static IEnumerable<KeyValuePair<string, Func<IEffect>>> All =>
        [.. MartialEffects.All, .. SpellEffects.All, .. TaoistEffects.All, .. InkEffects.All, .. SignalEffects.All];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, make) in All) catalog.Add(name, make);
    }
}
