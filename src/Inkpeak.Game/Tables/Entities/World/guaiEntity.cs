namespace Inkpeak.Game.Tables;

/// <summary>A kind of monster.</summary>
public sealed class guaiEntity : DataTableEntityBase
{
    public string name = "";
    public int diaoluoId;             // drop group; 0 for none
    public int stageID;               // unused
    public string moxing = "";        // model
    public int aiId;                  // 1: aggressive
    public int isboss;                // 1: a boss
    public int exp;
    public int hp;
    public int fangyu;                // defence
    public int gongjixiaxian;         // attack, lower bound
    public int gongjishangxian;       // attack, upper bound
    public int mingzhong;             // accuracy (unused)
    public float yisu;                // move speed
    public float yidongjiange;        // pause between moves (unused)
    public float zuijifanwei;         // chase range
    public float zhudonggongjifanwei; // aggression range
    public float gongjifanwei;        // attack range
    public float gongjisudu;          // seconds between attacks
    public int dedaojinbi;            // gold on death
    public int dedaojinbijilv;        // the gold comes one time in this many; 0 for never
    public int gongjigeshu;           // attack count
    public int skill;                 // the skill whose effects its attacks show
    public int fuhuoshijian;          // seconds until it respawns
    public int istexiao;              // has an effect (unused)
    public int huixueshijian;         // regeneration interval (unused)
    public int huixueliang;           // regeneration amount (unused)
}
