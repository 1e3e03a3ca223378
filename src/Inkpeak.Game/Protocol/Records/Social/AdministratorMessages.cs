namespace Inkpeak.Game.Protocol;

/// <summary>An instruction from the administrator console.</summary>
public sealed class GMmingling : IRecord
{
    public string nickName { get; set; } = "";
    public string account { get; set; } = "";
    public int jinbi { get; set; }
    public int yuanbao { get; set; }
    public int itemID { get; set; }
    public int itemNum { get; set; }

    /// <summary>Which instruction.</summary>
    public int zhiling { get; set; }

    /// <summary>Luck to grant.</summary>
    public int xingyunzhi { get; set; }

    /// <summary>Sponsorship points to grant.</summary>
    public int zanzhuzhi { get; set; }

    // Item ids to attach to a mail, and their counts.
    public List<int> itemlist { get; set; } = [];
    public List<int> itemnumlist { get; set; } = [];
}

/// <summary>The answer to a query for the number of players online.</summary>
public sealed class Rsprenshuchaxun : IRecord
{
    public string text { get; set; } = "";
}
