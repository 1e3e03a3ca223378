namespace Inkpeak.Engine;

/// <summary>How serious a log line is. An error always means a fault in the game, its content or the machine.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
