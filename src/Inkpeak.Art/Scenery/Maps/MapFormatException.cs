namespace Inkpeak.Art;

/// <summary>A fault in a map's text. Rows and columns count from 1, as in an editor.</summary>
public sealed class MapFormatException(int row, int column, string problem)
    : FormatException($"Row {row}, column {column}: {problem}")
{
    public int Row { get; } = row;

    public int Column { get; } = column;

    public string Problem { get; } = problem;
}
