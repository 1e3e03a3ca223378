namespace Inkpeak.Game.Protocol;

/// <summary>One mail and what is attached to it.</summary>
public sealed class youjianCls : IRecord
{
    public int youjianId { get; set; }

    /// <summary>Title, and the key by which it is claimed.</summary>
    public string youjianName { get; set; } = "";

    /// <summary>Gold.</summary>
    public int jinbi { get; set; }

    /// <summary>Premium currency.</summary>
    public int yuanbao { get; set; }

    /// <summary>Item ids.</summary>
    public List<int> jiangliList { get; set; } = [];

    /// <summary>Their counts, in the same order.</summary>
    public List<int> jiangliListnum { get; set; } = [];

    /// <summary>When it was sent.</summary>
    public DateTime dateTime { get; set; }
}
