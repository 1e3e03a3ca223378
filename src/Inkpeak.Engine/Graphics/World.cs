namespace Inkpeak.Engine;

/// <summary>The stage's measure: positions are in world units, y up; pictures are in canvas units, y down.</summary>
public static class World
{
    /// <summary>Canvas units in one world unit, so that a portrait screen shows 9 by 16 world units.</summary>
    public const float UnitSize = 120;

    public static SKPoint ToPicture(Vector2 position) => new(position.X * UnitSize, -position.Y * UnitSize);
}
