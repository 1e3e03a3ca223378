namespace Inkpeak.Game.Tables;

/// <summary>A costume.</summary>
public sealed class shizhuangEntity : DataTableEntityBase
{
    public string name = "";
    public int attr_hp;             // unused
    public int attr_attack;         // unused
    public int attr_defense;        // unused
    public int attr_mp;             // unused
    public string qianzhui = "";    // prefix of the models that the wearer takes on
    public string description = ""; // unused
}
