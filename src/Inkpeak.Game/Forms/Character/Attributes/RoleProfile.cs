namespace Inkpeak.Game.Forms;

/// <summary>What both attribute panels show of a role, the player's own or another's.</summary>
/// <param name="Worn">The pieces in the order of <see cref="EquipSlots"/>; null for an empty slot.</param>
public sealed record RoleProfile(string Name, int Level, int Power, RoleStats Stats, IReadOnlyList<ItemCls?> Worn)
{
    public static RoleProfile Of(RoleSYS role, BagSys bag) => new(role.Name, role.level, role.zhanli,
        new RoleStats
        {
            Gongji = new(role.gongjix, role.gongjis),
            Fangyu = new(role.fangyux, role.fangyus),
            Moyu = new(role.moyux, role.moyus),
            Daoshu = new(role.daoshux, role.daoshus),
            Mofa = new(role.mofax, role.mofas),
            Xingyun = role.xinyun,
            Huixue = role.huixue,
            Huilan = role.huilan,
        },
        [.. Enumerable.Range(EquipSlots.Head, EquipSlots.Belt).Select(bag.WornIn)]);

    public static RoleProfile Of(RspChakanZhuangBei seen) => new(seen.NickName, seen.level, seen.zhanliz,
        new RoleStats
        {
            Gongji = new(seen.gongjix, seen.gongjis),
            Fangyu = new(seen.fangyux, seen.fangyus),
            Moyu = new(seen.moyux, seen.moyus),
            Daoshu = new(seen.daoshux, seen.daoshus),
            Mofa = new(seen.mofax, seen.mofas),
            Xingyun = seen.xingyunz,
            Huixue = seen.huixuez,
            Huilan = seen.huilanz,
        },
        [seen.touz, seen.jingz, seen.wuz, seen.shouzhuoz, seen.yiz,
            seen.xunzhangz, seen.jiez, seen.xiez, seen.moxuez, seen.yaodaiz]);

    public ItemCls? WornIn(int slot) => Worn[slot - EquipSlots.Head];
}
