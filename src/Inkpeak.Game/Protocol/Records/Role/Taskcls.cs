namespace Inkpeak.Game.Protocol;

/// <summary>A role's story marks and achievements.</summary>
public sealed class Taskcls : IRecord
{
    /// <summary>Story marks reached.</summary>
    public List<Biaojicls> biaojiList { get; set; } = [];

    /// <summary>Progress by achievement id.</summary>
    public Dictionary<int, ChengjiuCls> Chengjius { get; set; } = [];
}
