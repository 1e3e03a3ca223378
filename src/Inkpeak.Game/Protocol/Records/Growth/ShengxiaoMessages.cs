namespace Inkpeak.Game.Protocol;

/// <summary>Asks to upgrade a zodiac sign, 1 to 12.</summary>
public sealed class ReqShengxiaoShengji : IRecord
{
    public int weizhi { get; set; }
}

/// <summary>Levels of the zodiac signs.</summary>
public sealed class PshShengxiao : IRecord
{
    public int sx1 { get; set; }
    public int sx2 { get; set; }
    public int sx3 { get; set; }
    public int sx4 { get; set; }
    public int sx5 { get; set; }
    public int sx6 { get; set; }
    public int sx7 { get; set; }
    public int sx8 { get; set; }
    public int sx9 { get; set; }
    public int sx10 { get; set; }
    public int sx11 { get; set; }
    public int sx12 { get; set; }
}
