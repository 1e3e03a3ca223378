/*
 * Starts and collects two timed jobs, a dig and a brew. Each is a running flag plus a remaining
 * time in the role's record: starting sets both, and collecting needs the flag set and no time
 * left. Collecting clears the flag, so one start pays out once. HandleReqKuangshan stands apart
 * from the timers: it spends a pick and rolls a new dangqiankuang.
 */
namespace Inkpeak.Game.Server;

/// <summary>Starting and collecting a dig or a brew; the server's tick counts them down.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqkuangshanchaxun() => PushWakuang();

    private void HandleReqKuangshan(ReqKuangshan request)
    {
        if (!Pay(Cost.Item(MiningRules.PickFor(request.zhiling), 1).Or("矿稿不足"))) return;
        var (least, most) = MiningRules.OreOf(request.zhiling);
        Shuxing.dangqiankuang = Dice.Between(least, most);
        PushWakuang();
        PushBag();
        Save();
    }

    private void HandleReqKuangshankaiwa()
    {
        if (Refused(Shuxing.wakangCishu >= MiningRules.DigsPerDay, "今日次数已满")) return;
        if (Refused(Shuxing.IsWakuangzhong, "正在挖矿中")) return;
        (Shuxing.IsWakuangzhong, Shuxing.shengyushijian) = (true, MiningRules.DigSeconds);
        // Counted at the start rather than on collecting, so a dig that is never collected still
        // uses up one of the day's digs.
        Shuxing.wakangCishu++;
        Tianjiashuzhi(AchievementIds.DigsStarted);
        PushWakuang();
        Save();
    }

    private void HandleReqShouhuo()
    {
        // No time left is also the state before any dig has started, so the flag has to be tested
        // as well.
        if (Refused(!Shuxing.IsWakuangzhong || Shuxing.shengyushijian > 0, "尚未完成")) return;
        AddMaterial(ItemIds.GoldOre, MiningRules.OrePerDig);
        (Shuxing.IsWakuangzhong, Shuxing.dangqiankuang) = (false, 0);
        PushWakuang();
        PushBag();
        Save();
    }

    private void HandleReqLiandan()
    {
        if (Refused(Shuxing.IsLiandanzhong, "正在炼丹中")) return;
        (Shuxing.IsLiandanzhong, Shuxing.Liandanshengyushijian) = (true, AlchemyRules.BrewSeconds);
        Tianjiashuzhi(AchievementIds.BrewsStarted);
        PushDanyao();
        Save();
    }

    private void HandleReqHuoqudanyao()
    {
        if (Refused(!Shuxing.IsLiandanzhong || Shuxing.Liandanshengyushijian > 0, "尚未完成")) return;
        // The number of pills follows Liandanchenggonglv as it stands on collecting, not as it was
        // when the brew began.
        AddMaterial(AlchemyRules.Pill, AlchemyRules.PillsAt(Shuxing.Liandanchenggonglv));
        Shuxing.IsLiandanzhong = false;
        PushDanyao();
        PushBag();
        Save();
    }

    public void PushDanyao() => Send(CMD.PshDanyao, new PshDanyao
    {
        Liandanshengyushijian = Shuxing.Liandanshengyushijian,
        Liandanchenggonglv = Shuxing.Liandanchenggonglv,
        IsLiandanzhong = Shuxing.IsLiandanzhong,
    });

    public void PushWakuang() => Send(CMD.PshKuangshan, new PshKuangshan
    {
        dangqiankuang = Shuxing.dangqiankuang,
        shengyushijian = Shuxing.shengyushijian,
        IsWakuangzhong = Shuxing.IsWakuangzhong,
    });
}
