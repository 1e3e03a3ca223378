namespace Inkpeak.Art;

/// <summary>Puts the effects into the catalogue, under the names that the skill table uses.</summary>
public static class EffectLibrary
{
    /// <summary>How far above the ground a cast or a hit expects its origin, in canvas units.</summary>
    public const float ChestHeight = 95;

    public static IEnumerable<KeyValuePair<string, Func<IEffect>>> All =>
        [.. MartialEffects.All, .. SpellEffects.All, .. TaoistEffects.All, .. InkEffects.All, .. SignalEffects.All];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, make) in All) catalog.Add(name, make);
    }
}
