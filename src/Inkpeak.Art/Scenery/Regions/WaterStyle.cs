namespace Inkpeak.Art;

/// <summary>The look of whatever flows in a region, from its shore to its depths.</summary>
internal sealed record WaterStyle(SKColor Shore, SKColor Bank, SKColor Shallow, SKColor Deep)
{
    public float BankHeight { get; init; } = 22;

    public SKColor Foam { get; init; } = SKColors.White.Faded(0.55f);

    public Prop[] Litter { get; init; } = Art.Litter.Ripples(SKColors.White.Faded(0.6f));

    public Prop[] ShoreLitter { get; init; } = [];

    /// <summary>What swells and fades on the open surface.</summary>
    public Sprite Stir { get; init; } = Motes.Ripple(SKColors.White.Faded(0.6f));

    public Crossing Crossing { get; init; }
}
