namespace Inkpeak.Game.Protocol;

/// <summary>Asks to wear a title.</summary>
public sealed class ReqEquipChenghao : IRecord
{
    public int chenghaoId { get; set; }
}

/// <summary>Asks to take the title off.</summary>
public sealed class ReqUnEquipChenghao : IRecord;

/// <summary>Titles owned and worn.</summary>
public sealed class NtfChenghaoInfo : IRecord
{
    public List<int> chenghaoList { get; set; } = [];
    public int currentChenghaoId { get; set; }
}
