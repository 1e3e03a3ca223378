namespace Inkpeak.Game.Protocol;

/// <summary>One auction listing.</summary>
public sealed class Paimaicls : IRecord
{
    public long Id { get; set; }

    /// <summary>Seller's id.</summary>
    public long Uid { get; set; }

    /// <summary>Seller's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Current price, in premium currency.</summary>
    public int yuanbao { get; set; }

    /// <summary>The item.</summary>
    public ItemCls wupin { get; set; } = new();

    public int num { get; set; }

    /// <summary>Time left.</summary>
    public int time { get; set; }

    /// <summary>Highest bidder's id.</summary>
    public long goumaiUid { get; set; }

    /// <summary>Highest bidder's name.</summary>
    public string goumaiName { get; set; } = "";
}
