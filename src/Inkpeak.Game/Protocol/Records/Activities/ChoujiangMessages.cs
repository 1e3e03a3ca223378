namespace Inkpeak.Game.Protocol;

/// <summary>A new lottery wheel.</summary>
public sealed class ChoujiangFlashrsp : IRecord
{
    public List<ItemCls> items { get; set; } = [];

    /// <summary>Refreshes today.</summary>
    public int yishuaxincishu { get; set; }

    /// <summary>The prize that this wheel guarantees.</summary>
    public ItemCls? bideItem { get; set; }

    /// <summary>The slots already drawn: none for a new wheel, some for one that is sent again after a login.</summary>
    public List<int> drawnSlots { get; set; } = [];
}

/// <summary>The outcome of a draw.</summary>
public sealed class Choujiangrsp : IRecord
{
    /// <summary>Position of the prize on the wheel.</summary>
    public int index { get; set; }

    /// <summary>Draws made on this wheel.</summary>
    public int yichoujiangcishu { get; set; }
}

/// <summary>The lottery's counters.</summary>
public sealed class ChoujiangPsh : IRecord
{
    /// <summary>Draws today.</summary>
    public int choujiangcishu { get; set; }

    /// <summary>Refreshes today.</summary>
    public int shuaxincishu { get; set; }

    /// <summary>Draws on the current wheel.</summary>
    public int benlunchoujiangcishu { get; set; }

    /// <summary>The counters cannot tell: they start afresh with the local day, and the free draw with the UTC day.</summary>
    public bool hasFreeDraw { get; set; }
}
