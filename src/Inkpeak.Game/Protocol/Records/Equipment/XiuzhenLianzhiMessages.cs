namespace Inkpeak.Game.Protocol;

/// <summary>Asks to refine a highly upgraded piece.</summary>
public sealed class ReqXiuzhenLianzhi : IRecord
{
    /// <summary>Instance id.</summary>
    public int equipDbId { get; set; }

    public List<int> assistItems { get; set; } = [];

    /// <summary>The recipe, as one piece may have several (0 = its first).</summary>
    public int peifangId { get; set; }
}

/// <summary>The outcome of refining.</summary>
public sealed class PshXiuzhenLianzhi : IRecord
{
    public bool success { get; set; }
    public ItemCls? newEquip { get; set; }

    /// <summary>Counts by item id.</summary>
    public Dictionary<int, int> returnMaterials { get; set; } = [];
}
