namespace Inkpeak.Tools;

/// <summary>Something wrong with a cell of a table. The id is null for a row that should exist and does not.</summary>
public sealed record Fault(string Table, int? Id, string Column, string Message);
