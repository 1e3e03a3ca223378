namespace Inkpeak.Game.Protocol;

/// <summary>Gold.</summary>
public sealed class Pshjingbi : IRecord
{
    public int jinbi { get; set; }
}

/// <summary>Level and experience.</summary>
public sealed class PshExp : IRecord
{
    public int level { get; set; }
    public int exp { get; set; }
}

/// <summary>Premium currency, free and bound.</summary>
public sealed class Pshyuanbao : IRecord
{
    public int yuanbao { get; set; }
    public int bangdingyuanbao { get; set; }
}

/// <summary>Hit points and mana, with their maxima.</summary>
public sealed class Pshhpmp : IRecord
{
    public int hp { get; set; }
    public int mp { get; set; }
    public int basehp { get; set; }
    public int basemp { get; set; }
}

/// <summary>Instance ids worn: head, neck, weapon, wrist, clothes, medal, ring, shoes, ninth slot, belt.</summary>
public sealed class Pshshenchuan : IRecord
{
    public int tou { get; set; }
    public int jing { get; set; }
    public int wu { get; set; }
    public int shouzhuo { get; set; }
    public int yi { get; set; }
    public int xunzhang { get; set; }
    public int jiezi { get; set; }
    public int xie { get; set; }
    public int moxue { get; set; }
    public int yaodai { get; set; }
}

/// <summary>Efficiency.</summary>
public sealed class PshXiaolv : IRecord
{
    public int Xiaolv { get; set; }
}
