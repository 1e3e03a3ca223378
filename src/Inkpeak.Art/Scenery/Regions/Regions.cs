/*
 * Keeps one shared list of regions, looked up by name when a stage is built, with recipes for soil
 * marks and lotus water.
 */
namespace Inkpeak.Art;

/// <summary>The regions that a map may name.</summary>
internal static partial class Regions
{
    private static readonly Region[] All =
        [Town(), Pine(), Bamboo(), Marsh(), Cave(), Desert(), Snow(), Temple(), Volcano(), Sky()];

    /// <summary>
    /// Throws InvalidOperationException when no region has the name, so a misnamed region stops
    /// StageScenery's constructor.
    /// </summary>
    public static Region Named(string name) => All.First(region => region.Name == name);

    private static Prop[] BrushedSoil(float strength = 1) =>
        Litter.Dabs(SKColors.White.Faded(0.09f * strength), Palette.Ink.Faded(0.06f));

    private static WaterStyle LotusPond() => new(new(0xFFD3CB9C), new(0xFF8C7F5E), new(0xFF8CCBBE), new(0xFF4C9CA6))
    {
        Litter = [.. Litter.Ripples(SKColors.White.Faded(0.6f)), .. Litter.LilyPads(new(0xFF549A62), new(0xFFF08CA8))],
        ShoreLitter = [.. Litter.Pebbles(Fittings.Stone), .. Litter.Tufts(new(0xFF4E8452))],
    };
}
