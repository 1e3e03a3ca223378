namespace Inkpeak.Game.Tables;

/// <summary>A step of the experience curve; its id is the level.</summary>
public sealed class lvlEntity : DataTableEntityBase
{
    public int jingyan; // experience needed for the next level
}
