namespace Inkpeak.Game.Protocol;

/// <summary>How loaded a zone is.</summary>
public enum ZoneState
{
    Free = 0,
    Normal = 1,
    Busy = 2,
    offline = 3,
}
