/*
 * Trades ten goods for ingots and settles bets on a single die throw. A trade goes through GoodAt,
 * which turns a position into a member name, held count and price, then moves the ingots and ends
 * in FinishTrade, which stores the new count before pushing it. A bet is settled within its own
 * request and leaves nothing open.
 */
namespace Inkpeak.Game.Server;

/// <summary>The gambling hall: ten goods at the prices that the role's record holds, and a bet on a twelve-sided die.</summary>
public sealed partial class LocalGameHandlers
{
    private const int BetOnBig = 1;
    private const int BetOnSmall = 2;
    private const int DieFaces = 12;

    private static readonly string[] GoodNames = ["yi", "er", "san", "si", "wu", "liu", "qi", "ba", "jiu", "shi"];

    private void HandleReqDuchang() => PushDuchang();

    private void HandleDuchanggoumai(Duchanggoumai request)
    {
        if (GoodAt(request.weizhi) is not var (field, held, price)) return;
        if (Refused(request.shuliang < 1 || (long)held + request.shuliang > int.MaxValue, "数量错误")) return;
        // The price is a long, so multiplying it by an int count cannot wrap; a refused payment
        // takes nothing and leaves the held count as it was.
        if (!CostYuanbao(price * request.shuliang)) return;
        FinishTrade(field, held + request.shuliang);
    }

    private void HandleDuchangmaichu(Duchangmaichu request)
    {
        if (GoodAt(request.weizhi) is not var (field, held, price)) return;
        if (Refused(request.shuliang < 1, "数量错误") || Refused(request.shuliang > held, "数量不足")) return;
        server.AddYuanbao(price * request.shuliang);
        Tip("卖出成功");
        FinishTrade(field, held - request.shuliang);
    }

    private void HandleXiazhucaidaxiao(Xiazhu bet)
    {
        var stake = bet.xiazhuNum;
        // Only checks the stake, since a winning bet never pays it; the ingots are taken further
        // down on a loss.
        if (Refused(stake < 1, "数量错误") || !CanPay(Cost.Yuanbao(stake))) return;

        var points = Dice.Between(1, DieFaces);
        // Points 1 to 6 are small and 7 to 12 are big, six faces each; any other bet type loses.
        var wins = bet.xiazhuType == (points > DieFaces / 2 ? BetOnBig : BetOnSmall);

        // The stake is still with the role here, so a bet of 50 ends as plus 50 or minus 50.
        // Uncounted keeps losses out of the spending total.
        if (wins) server.AddYuanbao(stake);
        else Pay(Cost.Yuanbao(stake).Uncounted());
        Tip(wins ? $"点数{points}，赢{stake}元宝" : $"点数{points}，输了");
        Send(CMD.rspxiazhu, new Rspxiazhu { dianshu = points });
        PushYuanbao();
        Save();
    }

    private (string Field, int Held, long Price)? GoodAt(int position)
    {
        // Positions count from 1: 3 gives Duchangsan and Duchangjiage3, while 0 or 11 gives null
        // and the trade stops.
        if (GoodNames.ElementAtOrDefault(position - 1) is not { } name) return null;
        var field = $"Duchang{name}";
        return (field, Shuxing.GetShuxingFieldInt(field), Shuxing.GetShuxingFieldInt($"Duchangjiage{position}"));
    }

    private void FinishTrade(string field, int held)
    {
        Shuxing.SetShuxingFieldInt(field, held);
        PushDuchang();
        PushYuanbao();
        Save();
    }

    /// <summary>
    /// The held count goes out twice, as in yi and jiage1, and the price in zjyi; the other goods
    /// follow the same pattern.
    /// </summary>
    private void PushDuchang() => Send(CMD.duchangPsh, new DuchangPsh
    {
        yi = Shuxing.Duchangyi, jiage1 = Shuxing.Duchangyi, zjyi = Shuxing.Duchangjiage1,
        er = Shuxing.Duchanger, jiage2 = Shuxing.Duchanger, zjer = Shuxing.Duchangjiage2,
        san = Shuxing.Duchangsan, jiage3 = Shuxing.Duchangsan, zjsan = Shuxing.Duchangjiage3,
        si = Shuxing.Duchangsi, jiage4 = Shuxing.Duchangsi, zjsi = Shuxing.Duchangjiage4,
        wu = Shuxing.Duchangwu, jiage5 = Shuxing.Duchangwu, zjwu = Shuxing.Duchangjiage5,
        liu = Shuxing.Duchangliu, jiage6 = Shuxing.Duchangliu, zjliu = Shuxing.Duchangjiage6,
        qi = Shuxing.Duchangqi, jiage7 = Shuxing.Duchangqi, zjqi = Shuxing.Duchangjiage7,
        ba = Shuxing.Duchangba, jiage8 = Shuxing.Duchangba, zjba = Shuxing.Duchangjiage8,
        jiu = Shuxing.Duchangjiu, jiage9 = Shuxing.Duchangjiu, zjjiu = Shuxing.Duchangjiage9,
        shi = Shuxing.Duchangshi, jiage10 = Shuxing.Duchangshi, zjshi = Shuxing.Duchangjiage10,
    });
}
