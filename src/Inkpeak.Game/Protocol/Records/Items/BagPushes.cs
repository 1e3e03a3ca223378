namespace Inkpeak.Game.Protocol;

/// <summary>The whole bag.</summary>
public sealed class FlashBagrsp : IRecord
{
    public List<ItemCls> itemList { get; set; } = [];
}

/// <summary>A new piece of equipment in the bag.</summary>
public sealed class Addzhuangbei : IRecord
{
    public ItemCls itemCls { get; set; } = new();
}

/// <summary>A piece left the bag.</summary>
public sealed class Delzhuangbei : IRecord
{
    public int zhuangbeiId { get; set; }
}

/// <summary>Several new pieces in the bag.</summary>
public sealed class Addzhuangbeis : IRecord
{
    public List<ItemCls> itemClss { get; set; } = [];
}

/// <summary>Several pieces left the bag.</summary>
public sealed class Delzhuangbeis : IRecord
{
    public List<int> zhuangbeiIds { get; set; } = [];
}

/// <summary>A signed change to a stack in the bag.</summary>
public sealed class Addcailiaoanddaoju : IRecord
{
    public int ItemId { get; set; }
    public int num { get; set; }
}

/// <summary>An amount taken from a stack in the bag.</summary>
public sealed class Delcailiaoanddaoju : IRecord
{
    public int ItemId { get; set; }
    public int num { get; set; }
}

/// <summary>A piece was put on or taken off.</summary>
public sealed class Gaibianzhuangbeizhuangtai : IRecord
{
    public int zhuangbeiid { get; set; }
    public bool iszhuangbei { get; set; }
}

/// <summary>A changed piece, which replaces the one with the same instance id.</summary>
public sealed class Flashzhuangbei : IRecord
{
    public ItemCls itemCls { get; set; } = new();
}
