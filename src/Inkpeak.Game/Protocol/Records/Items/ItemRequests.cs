namespace Inkpeak.Game.Protocol;

/// <summary>Asks to sell, store, take out, equip or use an item.</summary>
public sealed class ItemUse : IRecord
{
    public ItemUseType itemUseType { get; set; }
    public int ItemType { get; set; }

    /// <summary>The instance id for equipment, the table id for anything else.</summary>
    public int itemId { get; set; }

    public int num { get; set; }
}

/// <summary>Asks to buy from the shop.</summary>
public sealed class BuyItem : IRecord
{
    /// <summary>Row of the shop table.</summary>
    public int ShangchengId { get; set; }

    /// <summary>Quantity.</summary>
    public int shuliang { get; set; }
}

/// <summary>Asks to smelt a bag entry in the furnace.</summary>
public sealed class RongluItem : IRecord
{
    /// <summary>Instance id.</summary>
    public int itemId { get; set; }

    /// <summary>Quantity.</summary>
    public int shuliang { get; set; }
}

/// <summary>Asks to recycle equipment, by instance id.</summary>
public sealed class Qinglizhuangbei : IRecord
{
    public List<int> Ids { get; set; } = [];
}

/// <summary>Asks to lock or unlock a piece; the echo holds its state.</summary>
public sealed class SuodingZhuangbei : IRecord
{
    public int zhuangbeiid { get; set; }
    public bool Issuoding { get; set; }
}

/// <summary>Asks to merge two pieces, by instance id.</summary>
public sealed class Zhuangbeihecheng : IRecord
{
    public int zhuangbei1Id { get; set; }
    public int zhuangbei2Id { get; set; }
}

/// <summary>Asks to follow a recipe.</summary>
public sealed class HechengMsg : IRecord
{
    /// <summary>Row of the synthesis table.</summary>
    public int hechengId { get; set; }

    /// <summary>How many times.</summary>
    public int shuliang { get; set; }
}

/// <summary>Asks to use blessing oil until the weapon is blessed.</summary>
public sealed class Yijianzhufuyou : IRecord
{
    public int dianshu { get; set; }
}
