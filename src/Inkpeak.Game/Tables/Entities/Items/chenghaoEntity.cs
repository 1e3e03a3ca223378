namespace Inkpeak.Game.Tables;

/// <summary>A title and the bonuses shown for it.</summary>
public sealed class chenghaoEntity : DataTableEntityBase
{
    public string name = "";
    public int attack;
    public int magic;
    public int dao;                 // Taoist attack
    public int defense;
    public int magicDefense;
    public int hp;
    public int mp;
    public int expBonus;
    public string description = ""; // unused
}
