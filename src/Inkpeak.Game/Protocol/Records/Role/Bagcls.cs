namespace Inkpeak.Game.Protocol;

/// <summary>A role's bag and warehouse.</summary>
public sealed class Bagcls : IRecord
{
    /// <summary>The bag, worn equipment included.</summary>
    public List<ItemCls> ItemList { get; set; } = [];

    /// <summary>The warehouse.</summary>
    public List<ItemCls> QianzhuangItemList { get; set; } = [];

    public int AllItemCount { get; set; }
}
