namespace Inkpeak.Game.Tables;

/// <summary>A level step of wings; no rule reads it.</summary>
public sealed class chibangLevelEntity : DataTableEntityBase
{
    public int level;
    public int costCoin;
    public int costFeather;
    public int needTimeDays;
    public string desc = "";
}
