namespace Inkpeak.Art;

/// <summary>Something that stands on a stage: its sprite's pivot, at its foot, goes on this world position.</summary>
public readonly record struct StageProp(Vector2 Position, Sprite Sprite)
{
    internal Flicker? Flicker { get; init; }

    /// <summary>Draws what moves on it, around its foot and over its sprite.</summary>
    public void DrawFlame(SKCanvas canvas, float seconds, float opacity) =>
        Flicker?.Draw(canvas, seconds + MathF.Abs(Position.X * 3.7f + Position.Y * 1.3f), opacity);
}
