using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Inkpeak.Engine;

/// <summary>The log. It is silent until <see cref="Open"/>; tools and tests listen to <see cref="Written"/>.</summary>
public static class Log
{
    private const string LineFormat = "{Timestamp:HH:mm:ss.fff} [{Thread}] {Level:u3} > {Text:l}{NewLine}";

    private static Logger? sinks;

    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Starts writing to the console and to a new file. The file of the run before is kept beside it, as NAME.previous.EXT,
    /// so that a run that ended badly can still be read after the next start.
    /// </summary>
    public static void Open(string file)
    {
        Close();
        var previous = Path.ChangeExtension(file, ".previous" + Path.GetExtension(file));
        if (File.Exists(file)) File.Move(file, previous, overwrite: true);
        sinks = new LoggerConfiguration()
            .WriteTo.Console(outputTemplate: LineFormat)
            .WriteTo.File(file, outputTemplate: LineFormat)
            .CreateLogger();
    }

    public static void Close()
    {
        sinks?.Dispose();
        sinks = null;
    }

    public static void Info(string text) => Write(LogLevel.Info, LogEventLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, LogEventLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, LogEventLevel.Error, text);

    public static void Error(string text, Exception exception) => Error($"{text}: {exception}");

    private static void Write(LogLevel level, LogEventLevel sinkLevel, string text)
    {
        sinks?.Write(sinkLevel, "{Thread} {Text}", Environment.CurrentManagedThreadId, text);
        Written?.Invoke(level, text);
    }
}
