namespace Inkpeak.Game.Tables;

/// <summary>An item: equipment, a material or something usable.</summary>
public sealed class itemEntity : DataTableEntityBase
{
    public string name = "";
    public string Des = "";     // description
    public string ico = "";     // sprite in the item atlas
    public int type;            // see ItemTypes
    public int daojutype;       // see PropKinds
    public int jinruchangjing;  // stage that using it enters; 0 for none
    public int Weizhi;          // see EquipSlots
    public int fangyuxiaxian;   // defence, lower bound; for a potion the hit points restored
    public int fangyushangxian; // defence, upper bound
    public int moyuxiaxian;     // magic defence, lower bound; for a potion the mana restored
    public int moyushangxian;   // magic defence, upper bound
    public int gongjixiaxian;   // attack, lower bound
    public int gongjishangxian; // attack, upper bound
    public int mofaxiaxian;     // magic attack, lower bound
    public int mofashangxian;   // magic attack, upper bound
    public int danshuxiaxian;   // Taoist attack, lower bound
    public int daoshushangxian; // Taoist attack, upper bound
    public int lvl;             // level required
    public int chushoujiage;    // sale price in gold; equipment sells by its plus level instead
    public int yanse;           // grade of the frame, 0 common to 4 legendary; no rule reads it
    public int skill;           // the skill that a book teaches; 0 for none
    public int canjiaoyi;       // 1: cannot be offered on the market
    public int chongwuSkill;    // not 0: a pet-skill book
}
