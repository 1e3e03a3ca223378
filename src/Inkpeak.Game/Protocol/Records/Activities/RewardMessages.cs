namespace Inkpeak.Game.Protocol;

/// <summary>Asks for the daily sign-in reward in a row of the sign-in table.</summary>
public sealed class QiandaoInfo : IRecord
{
    public int qiandaoId { get; set; }
}

/// <summary>Asks for the gold grant.</summary>
public sealed class Reqjizi : IRecord
{
    public int zhiling { get; set; }
}

/// <summary>The mails.</summary>
public sealed class Pshyoujian : IRecord
{
    public List<youjianCls> youjianList { get; set; } = [];

    /// <summary>For each mail of the list, whether it has been claimed.</summary>
    public List<bool> states { get; set; } = [];
}

/// <summary>Asks for a mail's attachments, by its title.</summary>
public sealed class Lingquyoujian : IRecord
{
    public string youjianName { get; set; } = "";
}
