namespace Inkpeak.Game.Tables;

/// <summary>An offer of the guild shop.</summary>
public sealed class zongtanshangdianEntity : DataTableEntityBase
{
    public int Dedaowupin; // item bought
    public int Jiage;      // price in guild contribution
}
