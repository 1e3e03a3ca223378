using System.Text.Json;

namespace Inkpeak.Tools;

/// <summary>
/// One row of the bench's table: what was measured, and the limit that it must stay under; or, for an aim, the figure
/// that the work is heading for, which is shown but fails nothing.
/// </summary>
internal sealed record Figure(string Work, double Value, double Limit, string Unit, string Note = "", bool IsAim = false)
{
    private const string Mark = "figure ";

    public static string Heading => Columns("work", "measured", "under", "", "load", "");

    public bool Holds => Value < Limit;

    /// <summary>The figures among what a probe's process printed.</summary>
    public static IEnumerable<Figure> Among(IEnumerable<string> lines) => lines
        .Where(line => line.StartsWith(Mark, StringComparison.Ordinal))
        .Select(line => JsonSerializer.Deserialize<Figure>(line[Mark.Length..])!);

    /// <summary>Hands the figure from a probe's process to the bench.</summary>
    public void Report() => Console.WriteLine(Mark + JsonSerializer.Serialize(this));

    public string Row(string load)
    {
        var value = Value < 10 ? $"{Value:F2} {Unit}" : $"{Value:F1} {Unit}";
        var verdict = Holds ? "holds" : IsAim ? "above" : "MISSED";
        return Columns(Work, value, $"{Limit} {Unit}", verdict, load, Note);
    }

    private static string Columns(string work, string value, string limit, string verdict, string load, string note) =>
        $"{work,-46}{value,10}{limit,10}  {verdict,-6}{load,6}  {note}".TrimEnd();
}
