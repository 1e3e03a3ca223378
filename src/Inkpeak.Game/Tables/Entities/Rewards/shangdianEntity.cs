namespace Inkpeak.Game.Tables;

/// <summary>An offer of the shop.</summary>
public sealed class shangdianEntity : DataTableEntityBase
{
    public int Dedaowupin;    // item bought
    public int Jiage;         // price in gold
    public int dianshu;       // price in premium currency
    public int bangding;      // price in bound premium currency
    public int shifouxianshi; // 1: hidden
}
