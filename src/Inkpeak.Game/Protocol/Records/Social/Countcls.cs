namespace Inkpeak.Game.Protocol;

/// <summary>A zone's shared counters, the texts of its four guardian beasts and its market listings.</summary>
public sealed class Countcls : IRecord
{
    public int yi { get; set; }
    public int er { get; set; }
    public int san { get; set; }
    public int si { get; set; }
    public int wu { get; set; }
    public int liu { get; set; }
    public int qi { get; set; }
    public int ba { get; set; }
    public int jiu { get; set; }
    public int shi { get; set; }
    public string qinglong { get; set; } = "";
    public string baihu { get; set; } = "";
    public string xuanwu { get; set; } = "";
    public string zhuque { get; set; } = "";
    public List<YikoujiaCls> YikoujiaList { get; set; } = [];
}
