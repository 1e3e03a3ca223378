/*
 * Turns server pushes into events for the interface and sends small requests, keeping little state
 * beyond the choice of zone. Init reads the message and event services from GameEntry, so both
 * must exist before it runs; after that, data flows from a push through a handler to an event. The
 * Flash methods raise events without data, so listeners fetch the figures themselves. Requests
 * leave without a callback, and no method here waits for an answer.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The system behind the HUD and the front end: turns small pushes into events and sends small requests.</summary>
public sealed partial class MainSys : ILogic
{
    public Adinit Adinit { get; } = new(new HouseAdverts(), GameEntry.Settings);

    public List<ZoneItem> zoneItems { get; } = [];

    public ZoneItem? xuanzhongZone { get; set; }

    /// <summary>The chosen zone; 0 before the choice.</summary>
    public int xuanzhongZid { get; set; }

    public void Init()
    {
        Adinit.InitializeSDK();
        var (net, events) = (GameEntry.netSvc, GameEntry.EvtSvc);
        net.RegistHandler<ChatMsg>(CMD.NoticeChat, NoticeChat);
        net.RegistHandler<PshXiaolv>(CMD.PshXiaolv, push => events.SendEvt(EvtID.Flashxiaolv, push.Xiaolv));
        net.RegistHandler<Pshfubenjishi>(CMD.PshfubenJishi, push => events.SendEvt(EvtID.Flashjishi, push.Jishi));
        net.RegistHandler<PshZhanchang>(CMD.PshZhanchang, push => events.SendEvt(EvtID.FlashRenzhan, push.renzhanDic));
        // Shares its event id with the push above, so a listener may be handed either renzhanDic
        // or JifenDic.
        net.RegistHandler<PshJifen>(CMD.PshJifen, push => events.SendEvt(EvtID.FlashRenzhan, push.JifenDic));
        net.RegistHandler<Rsprenshuchaxun>(CMD.Rsprenshuchaxun, reply => events.SendEvt(EvtID.Chakanrenshu, reply.text));
        net.RegistHandler(CMD.PshBuff, PshBuff);
        net.RegistHandler(CMD.SendKefuChat, KefuChat);
    }

    public void UnInit() => Adinit.DestroyAD();

    public void FlashHpMp() => GameEntry.EvtSvc.SendEvt(EvtID.FlashHpMp);

    public void FlashExp() => GameEntry.EvtSvc.SendEvt(EvtID.FlashExp);

    public void FlashTeam() => GameEntry.EvtSvc.SendEvt(EvtID.FlashTeam);

    /// <summary>Has the mini-map redrawn at once.</summary>
    public void Flashxiaoditu() => GameEntry.EvtSvc.SendEvtImmediately(EvtID.FlashXIaoditu);

    /// <summary>Asks customer service.</summary>
    public void Sendtiwen(string content) => GameEntry.netSvc.SendMsg(CMD.SendKefuChat, new KefuChatMsg { content = content });

    /// <summary>Signs in for the day.</summary>
    public void qiandao(int id)
    {
        GameEntry.netSvc.SendMsg(CMD.qiandao, new QiandaoInfo { qiandaoId = id });
        // Closes without waiting for an answer; the role's day count changes only when a full
        // attribute push brings it.
        GameEntry.UI.CloseUIForm<FormQiandao>();
    }

    public void jizi(int zhiling) => GameEntry.netSvc.SendMsg(CMD.Reqjizi, new Reqjizi { zhiling = zhiling });

    /// <summary>Claims an advert's reward without the advert.</summary>
    public bool ClickAd()
    {
        GameEntry.netSvc.SendMsg(CMD.guanggao);
        FormDialog.ShowForm("月卡免广告！");
        return true;
    }

    /// <summary>
    /// Registered without a body type, so it checks the body itself: a missing or different one is
    /// ignored, without the error that typed handlers log.
    /// </summary>
    private static void PshBuff(NetMsg msg)
    {
        if (msg.GetBody<object>() is not SendBuff buffs) return;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashBuf, new List<float> { buffs.gongjiBuff, buffs.mofaBuff, buffs.daoshuBuff });
    }

    /// <summary>
    /// The answer uses the same command as the question, not the command plus one, so a handler
    /// catches it instead of a callback.
    /// </summary>
    private static void KefuChat(NetMsg msg)
    {
        if (msg.GetBody<object>() is KefuChatMsg answer) GameEntry.EvtSvc.SendEvt(EvtID.KefuChatRsp, answer.content);
    }
}
