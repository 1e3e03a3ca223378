namespace Inkpeak.Game.Tables;

/// <summary>A bestiary entry; its id is the monster's.</summary>
public sealed class guaitujianEntity : DataTableEntityBase
{
    public string name = "";
    public int geshu;        // kills needed
    public int type;         // reward shown: 1 gold, 2 premium currency
    public int jiangli;      // reward amount
}
