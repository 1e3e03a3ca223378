namespace Inkpeak.Game.Framework;

/// <summary>Holds the framework's event bus.</summary>
public sealed class EventManager
{
    public CommonEvent Common { get; } = new();
}
