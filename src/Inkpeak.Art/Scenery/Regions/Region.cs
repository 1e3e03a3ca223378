namespace Inkpeak.Art;

/// <summary>A kind of country: its ground, what grows and stands on it, and its air.</summary>
internal sealed record Region
{
    public required string Name { get; init; }

    public required SKColor Soil { get; init; }

    public required SKColor SunlitSoil { get; init; }

    public required SKColor Rough { get; init; }

    public required SKColor Road { get; init; }

    public required SKColor Paving { get; init; }

    /// <summary>The colour of bridges that are not of plain timber.</summary>
    public SKColor? Deck { get; init; }

    public required WaterStyle Water { get; init; }

    /// <summary>Broad, faint marks that give the soil its texture.</summary>
    public required Prop[] Grain { get; init; }

    public required Prop[] Litter { get; init; }

    public required Prop[] RoadLitter { get; init; }

    public required Prop[] Trees { get; init; }

    public required Prop[] RareTrees { get; init; }

    public required Prop[] Rocks { get; init; }

    public required Prop[] Shrubs { get; init; }

    public required Prop[] Lamps { get; init; }

    /// <summary>What stands in open water.</summary>
    public Prop[] Afloat { get; init; } = [];

    /// <summary>The map letters that have a look of their own here; see <see cref="Landmarks"/> for the rest.</summary>
    public Dictionary<char, Prop[]> OwnLandmarks { get; init; } = [];

    public required Air Air { get; init; }

    /// <summary>The light that a <see cref="Mood"/> casts on it.</summary>
    public Grade? Grade { get; init; }

    /// <inheritdoc cref="Mood.IsDark"/>
    public bool IsDark { get; init; }

    /// <summary>What thickets are filled with: mostly the common tree.</summary>
    public Prop[] Wilds() => [.. Trees, .. Trees, .. Trees, .. RareTrees, Rocks[0], .. Shrubs];

    public Prop[] PropsFor(char letter) => letter switch
    {
        'T' => Trees,
        't' => RareTrees,
        'R' => Rocks,
        'b' => Shrubs,
        'L' => Lamps,
        _ => OwnLandmarks.GetValueOrDefault(letter) ?? Landmarks.For(letter),
    };
}
