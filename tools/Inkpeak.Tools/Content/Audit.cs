namespace Inkpeak.Tools;

/// <summary>One inspection of the content: what the checks look at, and the faults that they find.</summary>
public sealed class Audit(DataTableManager tables, IFileStore resources)
{
    private readonly List<Fault> faults = [];

    public static IEnumerable<IContentCheck> Checks => Discovery.All<IContentCheck>();

    public DataTableManager Tables => tables;

    public IFileStore Resources => resources;

    public Reach Reach => field ??= new Reach(tables);

    public static Audit OfShippedContent()
    {
        var shipped = new Platform().Resources;
        return new Audit(DataTableManager.LoadFrom(shipped), shipped);
    }

    public IReadOnlyList<Fault> Run(IEnumerable<IContentCheck> checks)
    {
        foreach (var check in checks) check.Run(this);
        return [.. faults.Distinct().OrderBy(fault => fault.Table, StringComparer.Ordinal).ThenBy(fault => fault.Id)];
    }

    public void Expect(bool holds, DataTableEntityBase row, string column, string otherwise)
    {
        if (!holds) faults.Add(new Fault(new TableSchema(row.GetType()).Name, row.Id, column, otherwise));
    }

    /// <summary>For what a table must hold as a whole.</summary>
    public void Expect(bool holds, IDataTable table, string column, string otherwise)
    {
        if (!holds) faults.Add(new Fault(table.DataTableName, null, column, otherwise));
    }

    /// <summary>The rows of ids that the rules name; each one that is missing is a fault.</summary>
    public List<TRow> Require<TModel, TRow>(DataTableDBModelBase<TModel, TRow> table, params IEnumerable<int> ids)
        where TModel : DataTableDBModelBase<TModel, TRow>
        where TRow : DataTableEntityBase
    {
        List<TRow> rows = [];
        foreach (var id in ids)
        {
            var row = table.GetDic(id);
            Expect(row is not null, table, nameof(row.Id), $"the rules need a row {id}");
            if (row is not null) rows.Add(row);
        }

        return rows;
    }
}
