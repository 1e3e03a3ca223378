namespace Inkpeak.Art;

/// <summary>Something that stands on a stage: its sprite's pivot, at its foot, goes on this world position.</summary>
public readonly record struct StageProp(Vector2 Position, Sprite Sprite);
