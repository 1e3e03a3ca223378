namespace Inkpeak.Game.Protocol;

/// <summary>The side that a unit is on.</summary>
[Flags]
public enum TeamTypes
{
    None = 1,
    Red = 2,
    Blue = 4,
    Neutal = 8,
}
