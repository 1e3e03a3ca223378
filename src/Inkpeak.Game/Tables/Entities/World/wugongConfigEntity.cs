namespace Inkpeak.Game.Tables;

/// <summary>A skill of the role, a monster or a pet.</summary>
public sealed class wugongConfigEntity : DataTableEntityBase
{
    public string Name = "";
    public string texiao = "";    // effect on the caster, offset by (x, y)
    public string texiao2 = "";   // effect on the target, offset by (x2, y2)
    public string flyEffect = ""; // projectile
    public float flySpeed;
    public int flyType;           // 0: no projectile; 1: straight; 2: follows its target
    public float x;
    public float y;
    public float x2;
    public float y2;
    public int xiaohao;           // mana cost at level 1
    public int shanghaixiaxian;   // damage, lower bound; for a passive the hit points regained per level
    public int shanghaishangxian; // damage, upper bound; for a passive the mana regained per level
    public int mofa;              // mana cost added per level
    public int sjshxx;            // lower damage added per level
    public int sjshsx;            // upper damage added per level
    public int shengjixishu;      // upgrade factor (unused)
    public int Zhonglei;          // see SkillSchools
    public int lvl;               // realm needed to learn an immortal art
    public float cd;              // cooldown in seconds
    public float fanwei;          // reach
    public int gongjigeshu;       // most monsters hit
    public int teshu;             // see SkillKinds
}
