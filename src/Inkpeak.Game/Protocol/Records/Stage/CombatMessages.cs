namespace Inkpeak.Game.Protocol;

/// <summary>Asks to use a skill (0 = the basic attack) on a target.</summary>
public sealed class UseSkillToTarget : IRecord
{
    public int skillID { get; set; }
    public long targetID { get; set; }
}

/// <summary>A unit that must not be attacked.</summary>
public sealed class NoTargetId : IRecord
{
    public long TargetID { get; set; }
}

/// <summary>A unit to strike back at.</summary>
public sealed class FanjiId : IRecord
{
    public long TargetID { get; set; }
}

/// <summary>Rage points.</summary>
public sealed class PshNuSkillCd : IRecord
{
    public int Cd { get; set; }
}

/// <summary>Seconds left of the attack, magic and Taoist buffs.</summary>
public sealed class SendBuff : IRecord
{
    public float gongjiBuff { get; set; }
    public float mofaBuff { get; set; }
    public float daoshuBuff { get; set; }
}

/// <summary>An acupoint.</summary>
public sealed class Xunei : IRecord
{
    public int xuedian { get; set; }
}
