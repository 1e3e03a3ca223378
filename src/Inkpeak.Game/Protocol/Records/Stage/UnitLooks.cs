namespace Inkpeak.Game.Protocol;

/// <summary>An aura: 1 shows it, 0 hides it.</summary>
public sealed class Guanghuan : IRecord
{
    public int GuanghuanId { get; set; }
}

/// <summary>Text to float over a unit.</summary>
public sealed class TiaoziState : IRecord
{
    public string content { get; set; } = "";
}

/// <summary>The wings shown (0 = none).</summary>
public sealed class ChibangState : IRecord
{
    public int chibangId { get; set; }
}

/// <summary>The title shown.</summary>
public sealed class ChenghaoState : IRecord
{
    public int chenghaoId { get; set; }
}

/// <summary>The costume worn.</summary>
public sealed class ShizhuangState : IRecord
{
    public int shizhuangId { get; set; }
}
