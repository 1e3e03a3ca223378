namespace Inkpeak.Game.Protocol;

/// <summary>The guardian beasts, in their saved order.</summary>
public sealed class Pshzhaohuanshou : IRecord
{
    public List<ChongwuCls> Chongwus { get; set; } = [];

    /// <summary>The behaviour in force.</summary>
    public Chongwuzhuangtai chongwuzhuangtai { get; set; } = Chongwuzhuangtai.主动战斗;
}

/// <summary>Asks to upgrade a guardian.</summary>
public sealed class ShengjiZhaohuanshou : IRecord
{
    public long Uid { get; set; }
}

/// <summary>Asks to dismiss a guardian for good.</summary>
public sealed class Zhaohuanshouquzhu : IRecord
{
    public long Uid { get; set; }
}

/// <summary>Asks to change how the summoned beast behaves.</summary>
public sealed class Zhuanghuanshouzhuangtai : IRecord
{
    public Chongwuzhuangtai chongwuzhuangtai { get; set; }
}

/// <summary>Asks to send a guardian out, or to recall it.</summary>
public sealed class ZhaohuanshouChuzhan : IRecord
{
    public long Uid { get; set; }
    public bool IsChuzhan { get; set; }
}

/// <summary>Whether a summoned beast is in the stage.</summary>
public sealed class Ishaszhaohuanshou : IRecord
{
    public bool Ishas { get; set; }
}
