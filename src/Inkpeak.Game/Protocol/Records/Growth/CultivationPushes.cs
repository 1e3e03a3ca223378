namespace Inkpeak.Game.Protocol;

/// <summary>Rebirths and cultivation breakthroughs.</summary>
public sealed class Pshzhuansheng : IRecord
{
    public int Zhuanshengcishu { get; set; }
    public int Xiuzhencishu { get; set; }
}

/// <summary>The inner elixir.</summary>
public sealed class Pshneidan : IRecord
{
    public int NeidanLvl { get; set; }
    public int NeidanExp { get; set; }
}

/// <summary>The magic treasure.</summary>
public sealed class Pshfabao : IRecord
{
    public int FabaoLvl { get; set; }
    public int FabaoExp { get; set; }
}

/// <summary>The ghost armour.</summary>
public sealed class Pshguijia : IRecord
{
    public int lvl { get; set; }
    public int exp { get; set; }
}
