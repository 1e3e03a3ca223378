namespace Inkpeak.Game.Tables;

/// <summary>A boss schedule; no rule reads it.</summary>
public sealed class BossEntity : DataTableEntityBase
{
    public string name = "";
    public int kaishishi;    // start hour
    public int kaishifen;    // start minute
    public int jieshushi;    // end hour
    public int jieshufen;    // end minute
    public int xingqi;       // weekday
    public int shifouqiyong; // enabled
}
