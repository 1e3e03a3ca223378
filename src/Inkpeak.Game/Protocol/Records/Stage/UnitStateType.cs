namespace Inkpeak.Game.Protocol;

/// <summary>Whether a unit lives.</summary>
public enum UnitStateType
{
    Alive = 0,
    Dead = 1,
}
