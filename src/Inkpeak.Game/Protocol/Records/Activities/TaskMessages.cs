namespace Inkpeak.Game.Protocol;

/// <summary>Progress by achievement id.</summary>
public sealed class PshChengjiu : IRecord
{
    public Dictionary<int, ChengjiuCls> Chengjius { get; set; } = [];
}

/// <summary>Asks for an achievement's reward.</summary>
public sealed class LingquChengjiu : IRecord
{
    public int Id { get; set; }
}

/// <summary>Asks for the rewards of several achievements.</summary>
public sealed class YijianLingquChengjiu : IRecord
{
    public List<int> Ids { get; set; } = [];
}

/// <summary>Asks to carry out a story event.</summary>
public sealed class Sendshijian : IRecord
{
    public int shijianId { get; set; }
}

/// <summary>A story mark was reached.</summary>
public sealed class AddMark : IRecord
{
    public Biaojicls biaojicls { get; set; } = new();
}

/// <summary>A story mark was removed.</summary>
public sealed class DelMark : IRecord
{
    public int BiaojiId { get; set; }
}

/// <summary>Every story mark.</summary>
public sealed class PshMark : IRecord
{
    public List<Biaojicls> biaojiList { get; set; } = [];
}
