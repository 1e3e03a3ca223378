namespace Inkpeak.Game.Tables;

/// <summary>A cultivation realm; its id is the number of breakthroughs.</summary>
public sealed class jingjieEntity : DataTableEntityBase
{
    public string name = "";
}
