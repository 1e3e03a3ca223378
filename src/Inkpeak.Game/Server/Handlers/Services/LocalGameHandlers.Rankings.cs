namespace Inkpeak.Game.Server;

/// <summary>The rankings and the look at a ranked role. The player's own role is the only one there is.</summary>
public sealed partial class LocalGameHandlers
{
    private const int RankedEfficiency = 100;

    private void HandlePaihang() => Send(CMD.paihangpsh, new PaihangPsh
    {
        Lvlpaihanglist = OwnRanking(Shuxing.level),
        Zhandoulilist = OwnRanking(server.Power),
        jinbipaihanglist = OwnRanking(Shuxing.jinbi),
        Tongtiantapaihanglist = OwnRanking(Shuxing.Pata),
        Zhuanshengpaihanglist = OwnRanking(Shuxing.zhuanshencishu),
        Xiaolvpaihanglist = OwnRanking(RankedEfficiency),
        Xiaofeipaihanglist = OwnRanking(Shuxing.xiaofeizhi),
    });

    private List<PaihangCls> OwnRanking(int value) => [new() { Name = rd.nickName, shuzhi = value }];

    /// <summary>Shows the player's own role as its own attribute panel does, worn pieces included.</summary>
    private void HandleChakanzhuangbei()
    {
        var stats = server.Stats;
        Send(CMD.rspchakanzhuangbei, new RspChakanZhuangBei
        {
            NickName = rd.nickName,
            level = Shuxing.level,
            gongjix = stats.Gongji.Min,
            gongjis = stats.Gongji.Max,
            fangyux = stats.Fangyu.Min,
            fangyus = stats.Fangyu.Max,
            moyux = stats.Moyu.Min,
            moyus = stats.Moyu.Max,
            daoshux = stats.Daoshu.Min,
            daoshus = stats.Daoshu.Max,
            mofax = stats.Mofa.Min,
            mofas = stats.Mofa.Max,
            xingyunz = stats.Xingyun,
            huixuez = stats.Huixue,
            huilanz = stats.Huilan,
            zhanliz = server.Power,
            touz = WornIn(EquipSlots.Head),
            jingz = WornIn(EquipSlots.Necklace),
            wuz = WornIn(EquipSlots.Weapon),
            shouzhuoz = WornIn(EquipSlots.Wrist),
            yiz = WornIn(EquipSlots.Clothes),
            xunzhangz = WornIn(EquipSlots.Medal),
            jiez = WornIn(EquipSlots.Ring),
            xiez = WornIn(EquipSlots.Shoes),
            moxuez = WornIn(EquipSlots.Moxue),
            yaodaiz = WornIn(EquipSlots.Belt),
        });
    }
}
