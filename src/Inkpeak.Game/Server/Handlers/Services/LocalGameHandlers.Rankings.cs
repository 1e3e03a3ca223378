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

    private void HandleChakanzhuangbei() => Send(CMD.rspchakanzhuangbei, new RspChakanZhuangBei
    {
        NickName = rd.nickName,
        level = Shuxing.level,
        gongjix = Shuxing.gongji,
        gongjis = Shuxing.gongji,
        fangyux = Shuxing.fangyu,
        fangyus = Shuxing.fangyu,
        moyux = Shuxing.moyu,
        moyus = Shuxing.moyu,
        daoshux = Shuxing.moyu,
        daoshus = Shuxing.moyu,
        mofax = Shuxing.gongji,
        mofas = Shuxing.gongji,
        zhanliz = server.Power,
    });
}
