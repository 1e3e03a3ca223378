namespace Inkpeak.Art;

/// <summary>The hour, weather or enchantment of one stage, laid over its region.</summary>
/// <param name="Grade">Null leaves the region's own daylight.</param>
internal sealed record Mood(string Name, Grade? Grade, Air? Air = null)
{
    /// <summary>Changes what the land is made of, before the light falls on it.</summary>
    public Func<Region, Region> Recast { get; init; } = region => region;

    /// <summary>Whether lamps and crystals keep their own colours, and so shine out.</summary>
    public bool IsDark { get; init; }

    public Region Over(Region region) =>
        Recast(region) with { Grade = Grade, IsDark = IsDark, Air = Air ?? region.Air };
}
