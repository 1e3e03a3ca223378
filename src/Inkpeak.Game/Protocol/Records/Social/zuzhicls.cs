namespace Inkpeak.Game.Protocol;

/// <summary>One guild.</summary>
public sealed class zuzhicls : IRecord
{
    public int zuzhiId { get; set; }
    public string zuzhiName { get; set; } = "";

    /// <summary>Leader's id.</summary>
    public long huizhangUid { get; set; }

    /// <summary>Leader's name.</summary>
    public string huizhangName { get; set; } = "";

    public int zuzhiLv { get; set; }

    /// <summary>Funds, in premium currency.</summary>
    public int zuzhiyuanbao { get; set; }

    /// <summary>Members' ids.</summary>
    public List<long> zuzhirenyuanUids { get; set; } = [];

    /// <summary>Their contributions, in the same order.</summary>
    public List<int> zuzhirenyuangongxians { get; set; } = [];

    /// <summary>Their names, in the same order.</summary>
    public List<string> zuzhirenyuannames { get; set; } = [];
}
