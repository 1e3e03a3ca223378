namespace Inkpeak.Game.Tables;

/// <summary>The reward of one sign-in day.</summary>
public sealed class qiandaoEntity : DataTableEntityBase
{
    public string wupin = "";    // reward items, a comma list
    public string shuliang = ""; // their counts, a comma list
}
