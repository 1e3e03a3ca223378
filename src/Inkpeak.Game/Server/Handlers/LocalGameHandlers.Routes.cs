/*
 * Binds each feature command to the handler that answers it. The constructor calls RegisterRoutes,
 * which fills Routes through one method per feature area, and the router is then the table by
 * which a command finds its handler. Commands with a body use On with the record type, and those
 * without use the plain form with a parameterless handler. The grouping is only for reading; a new
 * command needs a line in one of the groups.
 */
namespace Inkpeak.Game.Server;

/// <summary>Which handler answers which feature command.</summary>
public sealed partial class LocalGameHandlers
{
    /// <summary>
    /// The initialiser runs before the constructor body, so the router already exists when
    /// RegisterRoutes fills it.
    /// </summary>
    internal RequestRouter Routes { get; } = new();

    /// <summary>
    /// Runs once per instance, from the constructor, after the server field has been set.
    /// </summary>
    private void RegisterRoutes()
    {
        RouteEquipment();
        RouteGrowth();
        RouteActivities();
        RouteRewards();
        RouteServices();
    }

    /// <summary>
    /// The type in angle brackets must match the handler's parameter, which the compiler checks. It
    /// cannot check that this type is the body sent with the command, so a wrong pairing would only
    /// show at run time.
    /// </summary>
    private void RouteEquipment()
    {
        Routes.On<SuodingZhuangbei>(CMD.suodingItem, HandleSuodingItem);
        Routes.On<Zhuangbeihecheng>(CMD.zhuangbeihecheng, HandleZhuangbeihecheng);
        Routes.On(CMD.yijianhecheng, HandleYijianhecheng);
        Routes.On<Qinglizhuangbei>(CMD.qinglizhuangbei, HandleQinglizhuangbei);
        Routes.On<RongluItem>(CMD.rongluItem, HandleRongluItem);
        Routes.On<Yijianzhufuyou>(CMD.yijianzhufuyou, HandleYijianzhufuyou);
        Routes.On<Qianghua>(CMD.Qianghua, HandleQianghua);
        Routes.On<Shenhua>(CMD.Shenhua, HandleShenhua);
        Routes.On<Xilian>(CMD.Xilian, HandleXilian);
        Routes.On<ReqDakong>(CMD.Reqdakong, HandleReqdakong);
        Routes.On(CMD.ReqChakandakong, HandleReqChakandakong);
        // One command serves both branches and stems; HandleReqdizhiShengji tells them apart by
        // the position in the request.
        Routes.On<ReqdizhiShengji>(CMD.ReqdizhiShengji, HandleReqdizhiShengji);
        Routes.On<ReqShengxiaoShengji>(CMD.ReqShengxiaoShengji, HandleReqShengxiaoShengji);
        Routes.On(CMD.ReqdizhiChaxun, HandleReqdizhiChaxun);
        Routes.On(CMD.ReqShengxiaoChaxun, HandleReqShengxiaoChaxun);
        Routes.On<ReqXiuzhenLianzhi>(CMD.ReqXiuzhenLianzhi, HandleReqXiuzhenLianzhi);
        Routes.On<HechengMsg>(CMD.hecheng, HandleHecheng);
    }

    private void RouteGrowth()
    {
        Routes.On<Touruqiege>(CMD.touruqiege, HandleTouruqiege);
        // The names differ on purpose of reading the pair with care: the command is yijianqiege,
        // but its body is a Yijiantouru.
        Routes.On<Yijiantouru>(CMD.yijianqiege, HandleYijianqiege);
        Routes.On(CMD.SendZhuangsheng, HandleSendZhuangsheng);
        Routes.On(CMD.SendXiuzhen, HandleSendXiuzhen);
        // The treasure and the inner pill need no body, since the handlers work out level, cap and
        // materials from the role itself.
        Routes.On(CMD.shengjifabao, HandleShengjifabao);
        Routes.On(CMD.shengjineidan, HandleShengjineidan);
        Routes.On(CMD.kaiqiguijia, HandleKaiqiguijia);
        // The handler does nothing, but the route gives the command an answerer of its own.
        Routes.On(CMD.guanbiguijia, HandleGuanbiguijia);
        Routes.On<Shengjizuoqi>(CMD.shengjizuoqi, HandleShengjizuoqi);
        // A plain query: it changes nothing and answers with the same message that the other wing
        // requests push after a change.
        Routes.On(CMD.ReqChibangInfo, HandleReqChibangInfo);
        Routes.On<ReqLevelUpChibang>(CMD.ReqLevelUpChibang, HandleReqLevelUpChibang);
        Routes.On<ReqStarUpChibang>(CMD.ReqStarUpChibang, HandleReqStarUpChibang);
        Routes.On<ReqEquipChibang>(CMD.ReqEquipChibang, HandleReqEquipChibang);
        // Wearing names a title, while taking off has no body because it always sets id 0. Wings
        // have no separate command for that; ReqEquipChibang with id 0 does it.
        Routes.On<ReqEquipChenghao>(CMD.ReqEquipChenghao, HandleReqEquipChenghao);
        Routes.On(CMD.ReqUnEquipChenghao, HandleReqUnEquipChenghao);
        Routes.On(CMD.ReqShizhuangInfo, HandleReqShizhuangInfo);
        Routes.On<ReqEquipShizhuang>(CMD.ReqEquipShizhuang, HandleReqEquipShizhuang);
        Routes.On(CMD.ReqUnEquipShizhuang, HandleReqUnEquipShizhuang);
        Routes.On<ReqBuyShizhuang>(CMD.ReqBuyShizhuang, HandleReqBuyShizhuang);
        Routes.On(CMD.ReqActivateGongming, HandleReqActivateGongming);
        // Both talent requests carry the talent's id in weizhi.
        Routes.On<ReqTianfu>(CMD.ReqTianfu, HandleReqTianfu);
        Routes.On<ShouhuiTianfu>(CMD.ShouhuiTianfu, HandleShouhuiTianfu);
        Routes.On<ShengjiZhaohuanshou>(CMD.shengjiZhaohuanshou, HandleShengjiZhaohuanshou);
        Routes.On(CMD.zhaohuanshouhui, HandleZhaohuanshouhui);
        Routes.On<Zhaohuanshouquzhu>(CMD.zhaohuanshouquzhu, HandleZhaohuanshouquzhu);
        Routes.On<Zhuanghuanshouzhuangtai>(CMD.zhuanghuanshouzhuangtai, HandleZhuanghuanshouzhuangtai);
        Routes.On(CMD.chakanzuobiao, HandleChakanzuobiao);
        Routes.On(CMD.tishengRenshu, HandleTishengRenshu);
        Routes.On<ZhaohuanshouChuzhan>(CMD.zhaohuanshouChuzhan, HandleZhaohuanshouChuzhan);
        Routes.On<ZhuangbeiSkill>(CMD.ZhuangbeiSkill, HandleZhuangbeiSkill);
        Routes.On(CMD.chouwuxue, HandleChouwuxue);
        Routes.On<Zichuangwuxue>(CMD.zichuangwuxue, HandleZichuangwuxue);
    }

    /// <summary>
    /// Activities mix queries and actions, so a handler here may be reached without a body even
    /// when it changes the role.
    /// </summary>
    private void RouteActivities()
    {
        Routes.On(CMD.choujiangFlash, HandleChoujiangFlash);
        Routes.On(CMD.choujiang, HandleChoujiang);
        Routes.On(CMD.choujiangReq, HandleChoujiangReq);
        Routes.On(CMD.yijianChoujiang, HandleYijianChoujiang);
        Routes.On(CMD.reqDuchang, HandleReqDuchang);
        Routes.On<Duchanggoumai>(CMD.duchanggoumai, HandleDuchanggoumai);
        Routes.On<Duchangmaichu>(CMD.duchangmaichu, HandleDuchangmaichu);
        Routes.On<Xiazhu>(CMD.xiazhucaidaxiao, HandleXiazhucaidaxiao);
        Routes.On<ReqKuangshan>(CMD.reqKuangshan, HandleReqKuangshan);
        Routes.On(CMD.reqkuangshanchaxun, HandleReqkuangshanchaxun);
        Routes.On(CMD.reqKuangshankaiwa, HandleReqKuangshankaiwa);
        Routes.On(CMD.reqShouhuo, HandleReqShouhuo);
        Routes.On(CMD.reqLiandan, HandleReqLiandan);
        Routes.On(CMD.reqHuoqudanyao, HandleReqHuoqudanyao);
        Routes.On(CMD.reqDongfu, HandleReqDongfu);
        Routes.On<Dongfushengji>(CMD.dongfushengji, HandleDongfushengji);
        Routes.On<Dongfushouhuo>(CMD.dongfushouhuo, HandleDongfushouhuo);
        Routes.On(CMD.ReqPata, HandleReqPata);
    }

    private void RouteRewards()
    {
        // The single and the bulk claim share ClaimChengjiu. The bulk form gathers the rows that
        // were paid and reports once, so many claims cost one round of pushes and one save.
        Routes.On<LingquChengjiu>(CMD.lingquchengjiu, HandleLingquchengjiu);
        Routes.On<YijianLingquChengjiu>(CMD.yijianlingquchengjiu, HandleYijianlingquchengjiu);
        // The single hand-in refuses with a tip, while SendYiJianShouji below takes a list and
        // silently passes over what cannot be handed in.
        Routes.On<SendshoujiTouru>(CMD.SendshoujiTouru, HandleSendshoujiTouru);
        Routes.On<SendshoujiLingqu>(CMD.SendshoujiLingqu, HandleSendshoujiLingqu);
        Routes.On<SendYiJianShouji>(CMD.SendYiJianShouji, HandleSendYiJianShouji);
        Routes.On(CMD.reqtujian, HandleReqtujian);
        Routes.On<Tujianlingqu>(CMD.tujianlingqu, HandleTujianlingqu);
        // The body names the mail by its title text, not by an id.
        Routes.On<Lingquyoujian>(CMD.lingquyoujian, HandleLingquyoujian);
        // The command is SendshijianId, but the body type is Sendshijian and holds the id as
        // shijianId.
        Routes.On<Sendshijian>(CMD.SendshijianId, HandleSendshijianId);
    }

    private void RouteServices()
    {
        Routes.On(CMD.paihang, HandlePaihang);
        Routes.On(CMD.chakanzhuangbei, HandleChakanzhuangbei);
        Routes.On(CMD.SendKefuChat, HandleSendKefuChat);
        Routes.On<Gaimima>(CMD.Gaimima, HandleGaimima);
        Routes.On(CMD.guanggao, HandleGuanggao);
    }
}
