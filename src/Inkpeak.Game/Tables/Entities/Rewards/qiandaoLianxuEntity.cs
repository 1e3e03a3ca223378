namespace Inkpeak.Game.Tables;

/// <summary>A reward for consecutive sign-ins; no rule reads it.</summary>
public sealed class qiandaoLianxuEntity : DataTableEntityBase
{
    public string wupin = "";    // reward items, a comma list
    public string shuliang = ""; // their counts, a comma list
    public int lianxuTianshu;    // consecutive days
    public int bangyuan;         // bound premium currency
    public string name = "";
}
