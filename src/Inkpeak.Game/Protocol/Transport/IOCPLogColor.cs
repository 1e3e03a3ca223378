namespace Inkpeak.Game.Protocol;

/// <summary>The colour that the socket layer suggests for a log line.</summary>
public enum IOCPLogColor
{
    None,
    Red,
    Green,
    Blue,
    Cyan,
    Magenta,
    Yellow,
}
