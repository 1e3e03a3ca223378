namespace Inkpeak.Game.Tables;

/// <summary>A pair of wings.</summary>
public sealed class chibangEntity : DataTableEntityBase
{
    public string name = "";
    public string nameEn = "";    // unused
    public int baseAttack;
    public int baseDefense;
    public int baseHP;
    public int baseMP;
    public int baseAllAttr;       // stands in for any attribute whose own columns are 0
    public int levelBonusAttack;
    public int levelBonusDefense;
    public int levelBonusHP;
    public int levelBonusMP;
    public int starBonusAttack;
    public int starBonusDefense;
    public int starBonusHP;
    public int starBonusMP;
    public float critRate;        // unused
    public float hitRate;         // unused
    public float dodgeRate;       // unused
    public float damageBonus;     // unused
}
