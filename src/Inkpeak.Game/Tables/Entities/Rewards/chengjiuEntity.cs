namespace Inkpeak.Game.Tables;

/// <summary>An achievement.</summary>
public sealed class chengjiuEntity : DataTableEntityBase
{
    public string chengjiuName = ""; // name
    public string chengjiudes = "";  // description
    public int beishu;               // type 1: claim n needs n to this power
    public int dizeng;               // type 2: claim n needs n times this
    public int type;                 // requirement: 1 power, 2 linear, 3 once
    public int jiangliType;          // reward: 1 gold, 2 bound premium currency, 3 items
    public int yaoqiushuzhi;         // type 3: the value required
    public int jianglishuzhi;        // amount of a currency reward
    public string wupin = "";        // reward items, a comma list
    public string shuliang = "";     // their counts, a comma list
    public int zuidacishu;           // most claims; 0 for no limit
    public int isxianshi;            // 1: hidden
}
