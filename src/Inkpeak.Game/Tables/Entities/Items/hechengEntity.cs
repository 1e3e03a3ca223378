namespace Inkpeak.Game.Tables;

/// <summary>A crafting recipe.</summary>
public sealed class hechengEntity : DataTableEntityBase
{
    public int dedaowupin;              // item produced
    public int type;                    // tab of the crafting form
    public int xuyaowupin1;             // ingredient 1; 0 for none
    public int shuliang1;               // its count
    public int xuyaowupin2;             // ingredient 2; 0 for none
    public int shuliang2;               // its count
    public int xuyaowupin3;             // ingredient 3; 0 for none
    public int shuliang3;               // its count
    public int xuyaowupin4;             // ingredient 4; 0 for none
    public int shuliang4;               // its count
    public int xuyaowupin5;             // ingredient 5; 0 for none
    public int shuliang5;               // its count
    public string suijidedaowupin = ""; // random products (unused)
    public int shuxingtiaoshu;          // attribute lines (unused)
    public int shuxingshangxian;        // attribute cap (unused)
    public int shuxingjilv;             // attribute chance (unused)
    public int citiaotiaoshu;           // affix lines (unused)
    public int citiaoshangxian;         // affix cap (unused)
}
