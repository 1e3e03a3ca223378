namespace Inkpeak.Game.Tables;

/// <summary>A talent.</summary>
public sealed class tianfuEntity : DataTableEntityBase
{
    public string name = "";
    public int type;         // unused
    public int qianzhi;      // talent required first; 0 for none
    public int dianshu;      // talent points it costs
    public string des = "";  // description
}
