namespace Inkpeak.Game.Protocol;

/// <summary>Where a connection token is in its life.</summary>
public enum TokenState
{
    None,
    Connected,
    DisConnected,
}
