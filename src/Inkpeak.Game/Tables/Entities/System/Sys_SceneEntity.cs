namespace Inkpeak.Game.Tables;

/// <summary>A stage and the scene it is played in.</summary>
public sealed class Sys_SceneEntity : DataTableEntityBase
{
    public string SceneName = "";
    public string ScenePath = ""; // its grid map is "MapData/m" + this
    public int BGMId;             // unused
    public string stageName = "";
    public int Container;         // unused
    public int worldType;         // see WorldTypes
    public float jishi;           // countdown, and the seconds that one ticket adds
    public float minx;
    public float maxx;
    public float miny;
    public float maxy;
    public int lvl;               // entry requirement: a level, rebirths or a realm, by type
    public int isxianshi;         // 1: hidden from the teleport list
    public int type;              // teleport tab; see StageTypes
    public string shuaguai = "";  // spawns, as "monster,count;monster,count"
    public int xianlu;            // number of lines
}
