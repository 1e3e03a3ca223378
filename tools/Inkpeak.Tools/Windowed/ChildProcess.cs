using System.Diagnostics;
using System.Text;

namespace Inkpeak.Tools;

/// <summary>A process that a test or a tool started, with all that it has printed. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];
    private int linesSeen;

    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        };
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        process = new Process { StartInfo = start };
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>Of all its threads together.</summary>
    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    /// <summary>Waits for a line that contains the text, after the line that was last waited for, and returns it.</summary>
    public string WaitForLine(string text)
    {
        Patience.Until(() => IndexOfUnseen(text) >= 0 || process.HasExited, () => $"'{text}' from {this}");
        if (IndexOfUnseen(text) < 0) WaitForExit();
        var index = IndexOfUnseen(text);
        if (index < 0) throw new InvalidOperationException($"'{text}' never came from {this}");
        linesSeen = index + 1;
        return Lines[index];
    }

    /// <summary>Returns the exit code, once everything printed has been read.</summary>
    public int WaitForExit()
    {
        var hasEnded = process.WaitForExitAsync().Wait(Patience.Limit);
        return hasEnded ? process.ExitCode : throw new TimeoutException($"Gave up waiting for the end of {this}");
    }

    /// <param name="name">Such as "TERM" or "INT".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(Patience.Limit);
        process.Dispose();
    }

    public override string ToString() =>
        $"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)}, which printed:\n"
        + string.Join('\n', Lines);

    private int IndexOfUnseen(string text)
    {
        lock (lines) return lines.FindIndex(linesSeen, line => line.Contains(text));
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null) return;
        lock (lines) lines.Add(line.Data);
    }
}
