namespace Inkpeak.Game.Framework;

/// <summary>How a pool hides its idle instances.</summary>
public enum SpawnType
{
    /// <summary>They are made inactive.</summary>
    Active,

    /// <summary>They stay active, far off the stage.</summary>
    Position,
}
