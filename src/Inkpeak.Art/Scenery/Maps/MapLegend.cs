namespace Inkpeak.Art;

/// <summary>The regions, moods and props that a map may name; content/maps/README.md explains them.</summary>
public static class MapLegend
{
    public const char Origin = '@';

    /// <summary>Props that stand up and keep units from being placed on their cell.</summary>
    public const string StandingProps = "TtRbLABCEFGHIKMNPQSUVWXYZacfghns123";

    public const string FlatProps = "DOv";

    public static IReadOnlyList<string> RegionNames { get; } =
        ["town", "pine", "bamboo", "marsh", "cave", "desert", "snow", "temple", "volcano", "sky"];

    public static IReadOnlyList<string> MoodNames { get; } =
    [
        "dawn", "dusk", "moonlight", "blood-moon", "mist", "rain", "storm", "blizzard", "sandstorm", "ash",
        "amethyst", "gilded", "ink", "abyss", "starlight", "aurora", "jade", "silk", "spirit-fire", "void",
    ];

    public static bool IsProp(char mark) => StandingProps.Contains(mark) || FlatProps.Contains(mark);
}
