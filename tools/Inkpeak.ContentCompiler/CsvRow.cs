using nietras.SeparatedValues;

namespace Inkpeak.ContentCompiler;

/// <summary>A row of a CSV file and the line it starts on.</summary>
public sealed record CsvRow(int Line, string[] Cells, bool HasOpenQuote)
{
    private static readonly SepReaderOptions Options = new(new Sep(',')) { HasHeader = false, Unescape = true };

    /// <summary>Skips blank lines and those that start with '#', except inside a quoted cell.</summary>
    public static IEnumerable<CsvRow> Parse(string[] lines)
    {
        for (var index = 0; index < lines.Length; index++)
        {
            var text = lines[index];
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith('#')) continue;

            var line = index + 1;
            while (EndsInsideQuotes(text) && index + 1 < lines.Length) text += "\n" + lines[++index];
            yield return new CsvRow(line, Split(text), EndsInsideQuotes(text));
        }
    }

    private static bool EndsInsideQuotes(string text) => text.AsSpan().Count('"') % 2 == 1;

    private static string[] Split(string text)
    {
        using var reader = Options.FromText(text);
        reader.MoveNext();
        return reader.Current[..].ToStringsArray();
    }
}
