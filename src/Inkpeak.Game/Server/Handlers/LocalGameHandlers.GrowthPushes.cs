/*
 * Copies the growth part of the role into one message per feature and sends it. The methods take
 * no arguments and read Shuxing at the moment of the call, so a handler must store its change
 * before it pushes. PushAllInitialData runs them all when a stage has loaded, and some are also
 * handed to FinishUpgrade or RaiseSign as the step that reports the feature, which is why they
 * must keep a parameterless form.
 */
namespace Inkpeak.Game.Server;

/// <summary>The state pushes of the growth features.</summary>
public sealed partial class LocalGameHandlers
{
    /// <summary>
    /// The levels fall into two sets of eight, the second with an s in front of the same names; a
    /// new slot has to be copied here or the client will not see its level.
    /// </summary>
    public void PushQianghua() => Send(CMD.PshQianghua, new PshQianghua
    {
        touj = Shuxing.touj,
        wuj = Shuxing.wuj,
        jingj = Shuxing.jingj,
        shouzhuoj = Shuxing.shouzhuoj,
        yij = Shuxing.yij,
        yaodaij = Shuxing.yaodaij,
        jiej = Shuxing.jiej,
        xiej = Shuxing.xiej,
        stouj = Shuxing.stouj,
        swuj = Shuxing.swuj,
        sjingj = Shuxing.sjingj,
        sshouzhuoj = Shuxing.sshouzhuoj,
        syij = Shuxing.syij,
        syaodaij = Shuxing.syaodaij,
        sjiej = Shuxing.sjiej,
        sxiej = Shuxing.sxiej,
    });

    public void PushChenghao() => Send(CMD.NtfChenghaoInfo, new NtfChenghaoInfo
    {
        chenghaoList = Shuxing.chenghaoList,
        currentChenghaoId = Shuxing.currentChenghaoId,
    });

    public void PushTianfu() =>
        Send(CMD.PshTianfu, new PshTianfu { TianfuList = Shuxing.TianfuList, Tianfudian = Shuxing.Tianfudian });

    public void PushQiege() => Send(CMD.pshqiege, new PshQiege
    {
        qiegeLvl = Shuxing.qiegeLvl,
        douliLvl = Shuxing.douliLvl,
        qiegeExp = Shuxing.qiegeExp,
        douliExp = Shuxing.douliExp,
    });

    public void PushChibang() => Send(CMD.PshChibangData, new PshChibangData
    {
        chibangDict = Shuxing.chibangDict,
        currentChibangId = Shuxing.currentChibangId,
    });

    /// <summary>
    /// The expiry time goes out under the shorter name gongmingExpireTime, and the client gets it
    /// as stored, without a check here on whether it has passed.
    /// </summary>
    public void PushShizhuang() => Send(CMD.PshShizhuangInfo, new PshShizhuangInfo
    {
        shizhuangDict = Shuxing.shizhuangDict,
        currentShizhuangId = Shuxing.currentShizhuangId,
        gongmingExpireTime = Shuxing.shizhuangGongmingExpireTime,
    });

    public void PushNeidan() =>
        Send(CMD.pshneidan, new Pshneidan { NeidanLvl = Shuxing.NeidanLvl, NeidanExp = Shuxing.NeidanExp });

    public void PushFabao() => Send(CMD.pshfabao, new Pshfabao { FabaoLvl = Shuxing.FabaoLvl, FabaoExp = Shuxing.FabaoExp });

    /// <summary>
    /// The role spells its counter zhuanshencishu while the message spells it Zhuanshengcishu.
    /// </summary>
    public void PushZhuansheng() => Send(CMD.Pshzhuansheng, new Pshzhuansheng
    {
        Zhuanshengcishu = Shuxing.zhuanshencishu,
        Xiuzhencishu = Shuxing.Xiuzhencishu,
    });

    public void PushZuoqi() => Send(CMD.pshzuoqi, new Pshzuoqi
    {
        maan = Shuxing.maan,
        maguan = Shuxing.maguan,
        madeng = Shuxing.madeng,
        mazui = Shuxing.mazui,
        mazhang = Shuxing.mazhang,
    });

    /// <summary>
    /// One message carries both the twelve branches (names ending in j) and the ten stems (names
    /// ending in d), so raising either kind pushes this. Case matters here: the message's yij and
    /// wuj come from Shuxing.Yij and Shuxing.Wuj, while Shuxing.yij and Shuxing.wuj are other
    /// fields, sent by PushQianghua.
    /// </summary>
    public void PushDizhi() => Send(CMD.Pshdizhi, new Pshdizhi
    {
        zij = Shuxing.Zij,
        chouj = Shuxing.Chouj,
        yingj = Shuxing.Yingj,
        mouj = Shuxing.Mouj,
        chenj = Shuxing.Chenj,
        yij = Shuxing.Yij,
        wuj = Shuxing.Wuj,
        weij = Shuxing.Weij,
        shenj = Shuxing.Shenj,
        youj = Shuxing.Youj,
        xuj = Shuxing.Xuj,
        haij = Shuxing.Haij,
        jiad = Shuxing.jiad,
        yid = Shuxing.yid,
        bingd = Shuxing.bingd,
        dingd = Shuxing.dingd,
        wud = Shuxing.wud,
        jid = Shuxing.jid,
        gengd = Shuxing.gengd,
        xind = Shuxing.xind,
        rend = Shuxing.rend,
        guid = Shuxing.guid,
    });

    public void PushShengxiao() => Send(CMD.PshShengxiao, new PshShengxiao
    {
        sx1 = Shuxing.Sx1,
        sx2 = Shuxing.Sx2,
        sx3 = Shuxing.Sx3,
        sx4 = Shuxing.Sx4,
        sx5 = Shuxing.Sx5,
        sx6 = Shuxing.Sx6,
        sx7 = Shuxing.Sx7,
        sx8 = Shuxing.Sx8,
        sx9 = Shuxing.Sx9,
        sx10 = Shuxing.Sx10,
        sx11 = Shuxing.Sx11,
        sx12 = Shuxing.Sx12,
    });
}
