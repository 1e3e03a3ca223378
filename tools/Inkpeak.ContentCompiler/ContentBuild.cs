using System.Text;

namespace Inkpeak.ContentCompiler;

/// <summary>One run of the compiler: its sources, its output, and the faults found so far. Paths are relative.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder)
{
    private const char Undecodable = '\uFFFD';

    private readonly List<ContentFault> faults = [];

    public IReadOnlyList<ContentFault> Faults => faults;

    /// <summary>The names, without extension, of a folder's sources of one kind.</summary>
    public IEnumerable<string> Names(string folder, string extension)
    {
        var path = Path.Combine(sourceFolder, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*" + extension) : [];
        return files.Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);
    }

    /// <summary>Null, with a fault reported, when the file is missing or is not UTF-8.</summary>
    public string[]? ReadLines(string source)
    {
        var path = Path.Combine(sourceFolder, source);
        if (!File.Exists(path))
        {
            Report(source, 1, 1, "the file is missing");
            return null;
        }

        var lines = File.ReadAllLines(path, Encoding.UTF8);
        var damaged = Array.FindIndex(lines, line => line.Contains(Undecodable));
        if (damaged < 0) return lines;
        Report(source, damaged + 1, 1, "the file must be saved as UTF-8");
        return null;
    }

    public void Write(string output, byte[] bytes)
    {
        var path = Path.Combine(outputFolder, output);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Report(string source, int row, int column, string message) =>
        faults.Add(new ContentFault(Path.GetFullPath(Path.Combine(sourceFolder, source)), row, column, message));
}
