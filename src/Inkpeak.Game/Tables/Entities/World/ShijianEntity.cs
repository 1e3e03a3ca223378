namespace Inkpeak.Game.Tables;

/// <summary>A story event offered by an NPC. A condition or cost of 0 does not apply.</summary>
public sealed class ShijianEntity : DataTableEntityBase
{
    public int npcid;
    public int qianzhibiaoji;        // mark required
    public string paichibiaoji = ""; // marks that rule it out, a comma list
    public int paichiwupin;          // item that rules it out
    public int xuyaomenpai;          // sect required (unused)
    public int xiaoyuLvl;            // the level must be below this
    public int xuyaolvl;             // the level must be at least this
    public int xuyaowuppin;          // item required and taken
    public int xuyaojinqian;         // gold required and taken
    public string duihua = "";       // what the NPC says
    public string huida1 = "";       // the player's answer
    public int biaoji;               // mark granted
    public string wupin = "";        // items granted, a comma list
    public string wugong = "";       // skills taught, a comma list
    public int jinqian;              // gold granted
    public int menpai;               // sect joined (unused)
    public int biaoji2;              // mark removed
    public string wupin2 = "";       // items taken, a comma list
    public int wugong2;              // skill removed (unused)
    public int jinqian2;             // gold removed (unused)
    public string beizhu = "";       // designer's note (unused)
}
