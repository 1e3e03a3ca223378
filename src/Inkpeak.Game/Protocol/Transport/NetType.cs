namespace Inkpeak.Game.Protocol;

/// <summary>What carries the frames: a TCP stream with length prefixes, or one WebSocket message for each.</summary>
public enum NetType
{
    socket,
    websocket,
}
