namespace Inkpeak.Game.Tables;

/// <summary>A refining recipe.</summary>
public sealed class xiuzhenLianzhiEntity : DataTableEntityBase
{
    public int baseEquipId;
    public int needJiahao;      // plus level required (unused)
    public int targetEquipId;
    public int xuyaowupin1;     // ingredient 1; 0 for none
    public int shuliang1;       // its count
    public int xuyaowupin2;     // ingredient 2; 0 for none
    public int shuliang2;       // its count
    public int xuyaowupin3;     // ingredient 3; 0 for none
    public int shuliang3;       // its count
    public int xuyaowupin4;     // ingredient 4; 0 for none
    public int shuliang4;       // its count
    public int needLvl;
    public int needJingjie;     // realm required
    public int baseChenggonglv; // base success chance in percent
    public int failReturnRate;  // unused
    public int attrBonusMin;
    public int attrBonusMax;
}
