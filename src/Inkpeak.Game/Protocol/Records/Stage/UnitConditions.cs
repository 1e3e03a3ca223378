/*
 * Gives each on/off condition its own small class, so that StateItem can carry it as a nullable
 * payload. IOCPTool omits default values, so a flag that is false is written as an empty object:
 * the object's presence says that the condition is reported, and the missing flag reads back as
 * false.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>Poison.</summary>
public sealed class ZhongduState : IRecord
{
    public bool IszhongDu { get; set; }
}

/// <summary>The magic shield.</summary>
public sealed class MofadunState : IRecord
{
    public bool IsKaiqi { get; set; }
}

/// <summary>Weakness.</summary>
public sealed class RuohuaState : IRecord
{
    public bool Isruohua { get; set; }
}

/// <summary>The inner elixir's glow.</summary>
public sealed class NeidanState : IRecord
{
    public bool IsNeidan { get; set; }
}

/// <summary>Ghost armour.</summary>
public sealed class GuijiaState : IRecord
{
    public bool IsGuijia { get; set; }
}

/// <summary>Sealed acupoints.</summary>
public sealed class FengxueState : IRecord
{
    public bool IsFengxue { get; set; }
}

/// <summary>Bleeding.</summary>
public sealed class LiuxueState : IRecord
{
    public bool IsLiuxue { get; set; }
}

/// <summary>Internal injury.</summary>
public sealed class NeishangState : IRecord
{
    public bool Isneishang { get; set; }
}

/// <summary>Being stunned.</summary>
public sealed class ZhensheState : IRecord
{
    public bool Iszhenshe { get; set; }
}
