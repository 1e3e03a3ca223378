namespace Inkpeak.Tools;

/// <summary>The content that the game ships with, for choosing rows while no game runs.</summary>
public static class Shipped
{
    /// <summary>The first stage with monsters.</summary>
    public const int FirstField = 2;

    public static DataTableManager Tables { get; } = DataTableManager.LoadFrom(new Platform().Resources);

    public static List<itemEntity> Items => Tables.itemDBModel.GetList();

    public static List<wugongConfigEntity> Skills => Tables.wugongConfigDBModel.GetList();

    public static List<Sys_SceneEntity> Stages => Tables.Sys_SceneDBModel.GetList();

    public static wugongConfigEntity RageSkill => Skills.First(row => row.teshu == SkillKinds.Rage);

    public static Sys_SceneEntity Stage(int id) => Tables.Sys_SceneDBModel.GetDic(id)!;

    public static wugongConfigEntity Skill(int id) => Tables.wugongConfigDBModel.GetDic(id)!;

    /// <summary>The first NPC that offers one of the <see cref="NpcServices"/>.</summary>
    public static NpcEntity NpcFor(int service) => Tables.NpcDBModel.GetList().First(npc => npc.gongneng == service);

    /// <summary>The first piece of equipment that is worn in a slot.</summary>
    public static itemEntity PieceFor(int slot) => Items.First(row => row.Weizhi == slot);
}
