namespace Inkpeak.Game.Protocol;

/// <summary>The whole warehouse.</summary>
public sealed class QianzhuangFlashBagrsp : IRecord
{
    public List<ItemCls> QianzhuangItemList { get; set; } = [];
}

/// <summary>A piece was put into the warehouse.</summary>
public sealed class QianzhuangAddzhuangbei : IRecord
{
    public ItemCls itemCls { get; set; } = new();
}

/// <summary>A piece left the warehouse.</summary>
public sealed class QianzhuangDelzhuangbei : IRecord
{
    public int zhuangbeiId { get; set; }
}

/// <summary>A signed change to a stack in the warehouse.</summary>
public sealed class QianzhuangAddcailiaoanddaoju : IRecord
{
    public ItemCls Itemcls { get; set; } = new();
    public int num { get; set; }
}

/// <summary>An amount taken from a stack in the warehouse.</summary>
public sealed class QianzhuangDelcailiaoanddaoju : IRecord
{
    public int ItemId { get; set; }
    public int num { get; set; }
}
