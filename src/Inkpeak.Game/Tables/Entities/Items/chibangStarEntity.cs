namespace Inkpeak.Game.Tables;

/// <summary>A star step of wings; no rule reads it.</summary>
public sealed class chibangStarEntity : DataTableEntityBase
{
    public int star;
    public int costStone;
    public int costCoin;
    public int successRate;
    public int blessValue;
    public int needLevel;
}
