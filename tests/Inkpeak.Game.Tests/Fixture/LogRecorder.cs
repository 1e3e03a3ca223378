namespace Inkpeak.Game.Tests;

/// <summary>Collects the errors and the plain lines that are logged until it is disposed.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Record;

    public List<string> Errors { get; } = [];

    public List<string> Infos { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
        if (level == LogLevel.Info) Infos.Add(text);
    }
}
