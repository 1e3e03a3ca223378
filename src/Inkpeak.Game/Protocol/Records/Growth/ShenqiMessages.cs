namespace Inkpeak.Game.Protocol;

/// <summary>One divine artefact.</summary>
public sealed class ShenqiCls : IRecord
{
    public int shenqiId { get; set; }
    public int level { get; set; }
    public int exp { get; set; }
    public bool isActive { get; set; }
}

/// <summary>Asks for the state of the artefacts.</summary>
public sealed class ReqShenqiInfo : IRecord;

/// <summary>Asks to activate an artefact.</summary>
public sealed class ReqActivateShenqi : IRecord
{
    public int shenqiId { get; set; }
}

/// <summary>Asks to feed experience to an artefact.</summary>
public sealed class ReqLevelUpShenqi : IRecord
{
    public int shenqiId { get; set; }
    public int exp { get; set; }
}

/// <summary>Asks to wear an artefact.</summary>
public sealed class ReqEquipShenqi : IRecord
{
    public int shenqiId { get; set; }
}

/// <summary>Artefacts owned and worn.</summary>
public sealed class PshShenqiData : IRecord
{
    public Dictionary<int, ShenqiCls> shenqiDict { get; set; } = [];
    public int currentShenqiId { get; set; }
}
