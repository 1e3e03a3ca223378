namespace Inkpeak.Game.Tables;

/// <summary>The rows of one table, in file order and by id. <typeparamref name="T"/> is the model itself.</summary>
public abstract class DataTableDBModelBase<T, P> : IDataTable
    where T : DataTableDBModelBase<T, P>
    where P : DataTableEntityBase
{
    private static readonly TableSchema Schema = new(typeof(P));

    private readonly List<P> m_List = [];
    private readonly Dictionary<int, P> m_Dic = [];

    public virtual string DataTableName => Schema.Name;

    public int Count => m_List.Count;

    public bool IsDamaged { get; private set; }

    /// <summary>The live list, not a copy.</summary>
    public List<P> GetList() => m_List;

    /// <summary>The last row with this id, or null.</summary>
    public P? GetDic(int id) => m_Dic.GetValueOrDefault(id);

    /// <summary>Fills the table in code instead of from a file.</summary>
    public T Add(params IEnumerable<P> rows)
    {
        Store(rows);
        OnLoadListComple();
        return (T)this;
    }

    public virtual void Clear()
    {
        m_List.Clear();
        m_Dic.Clear();
        OnLoadListComple();
    }

    public void Load(byte[]? buffer)
    {
        Clear();
        IsDamaged = buffer is null;
        if (buffer is null)
        {
            Log.Error($"[DataTable] 数据表 {DataTableName} 加载失败, buffer 为 null");
            return;
        }

        using var stream = new MMO_MemoryStream(buffer);
        LoadList(stream);
        var left = stream.Length - stream.Position;
        IsDamaged = stream.RanShort || left > 0;
        if (stream.RanShort) Log.Error($"[DataTable] 数据表 {DataTableName} 不完整, 文件被截断");
        // Bytes that no row takes mean that the file was written with other columns, or is not a table at all.
        else if (left > 0) Log.Error($"[DataTable] 数据表 {DataTableName} 末尾多出 {left} 字节, 与表的列不符");
        OnLoadListComple();
    }

    public void LoadData(TaskGroup taskGroup, TimeManager time) => taskGroup.AddTask(routine => time.Yield(() =>
    {
        Load(DataTableManager.GetDataTableBuffer(App.Resources, DataTableName));
        routine.Leave();
    }));

    protected virtual void LoadList(MMO_MemoryStream ms) => Store(Schema.Read(ms).Cast<P>());

    /// <summary>Runs whenever the rows have changed, to rebuild what is derived from them.</summary>
    protected virtual void OnLoadListComple()
    {
    }

    /// <summary>The rows by name. The first row of a name wins, and each later one is reported.</summary>
    protected Dictionary<string, P> IndexBy(Func<P, string> nameOf, Func<P, string> describeRepeat)
    {
        var index = new Dictionary<string, P>();
        foreach (var row in m_List)
        {
            if (!index.TryAdd(nameOf(row), row)) Log.Warning(describeRepeat(row));
        }

        return index;
    }

    private void Store(IEnumerable<P> rows)
    {
        foreach (var row in rows)
        {
            m_List.Add(row);
            m_Dic[row.Id] = row;
        }
    }
}
