namespace Inkpeak.Game.Tables;

/// <summary>A collection set.</summary>
public sealed class shoujiEntity : DataTableEntityBase
{
    public string wupin = ""; // the items that complete it, a comma list
    public int jiangli;       // bonus to all three attacks
}
