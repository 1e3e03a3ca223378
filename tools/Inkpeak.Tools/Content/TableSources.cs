namespace Inkpeak.Tools;

/// <summary>The designer's files, in which a fault's row is looked up to give its line.</summary>
public sealed class TableSources(string? root)
{
    private const string Folder = "content/tables";

    /// <summary>The sources of the checkout that this program was built in; without one, faults have no line.</summary>
    public static TableSources Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, Folder))) folder = folder.Parent;
        return new TableSources(folder?.FullName);
    }

    public string Describe(Fault fault)
    {
        var file = $"{Folder}/{fault.Table}.csv";
        return fault.Id is { } id
            ? $"{file}{LineOf(file, id)}: row {id}, column {fault.Column}: {fault.Message}"
            : $"{file}: column {fault.Column}: {fault.Message}";
    }

    private string LineOf(string file, int id)
    {
        if (root is null) return "";
        var index = Array.FindIndex(File.ReadAllLines(Path.Combine(root, file)), line => line.Split(',')[0].Trim() == $"{id}");
        return index < 0 ? "" : $":{index + 1}";
    }
}
