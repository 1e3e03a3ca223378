namespace Inkpeak.Art;

/// <summary>How much of each terrain covers a point; a terrain's edge lies at one half.</summary>
internal readonly record struct GroundCover(float Rough, float Road, float Water, float Paving);
