/*
 * Checks trading goods and betting on a die, with the player's yuanbao set by hand so that each
 * result is an exact number. Each test makes its own TestServer and compares balances after the
 * client's message.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of the gambling hall.</summary>
public sealed class GamblingTests
{
    [Fact]
    public void Goods_are_traded_at_their_price_within_the_players_means()
    {
        var server = TestServer.InTown();
        (server.Shuxing.yuanbao, server.Shuxing.Duchangjiage4) = (600, 200);
        // Four at 200 cost 800 of the 600 owned. The largest int times 200 would wrap to a
        // negative price, so it must be refused as too dear too.
        foreach (var (quantity, tip) in new[] { (-1, "数量错误"), (4, "元宝不足"), (int.MaxValue, "元宝不足") })
        {
            server.AssertRefused(tip, CMD.duchanggoumai, new Duchanggoumai { weizhi = 4, shuliang = quantity });
        }

        var hall = server.Send(CMD.duchanggoumai, new Duchanggoumai { weizhi = 4, shuliang = 3 }).Pushed<DuchangPsh>();
        Assert.Equal((3, 200, 0), (hall.si, hall.zjsi, server.Shuxing.yuanbao));

        server.AssertRefused("数量不足", CMD.duchangmaichu, new Duchangmaichu { weizhi = 4, shuliang = 4 });
        server.Send(CMD.duchangmaichu, new Duchangmaichu { weizhi = 4, shuliang = 2 });
        Assert.Equal((1, 400), (server.Saved.shuxingcls.Duchangsi, server.Saved.shuxingcls.yuanbao));
    }

    [Theory]
    [InlineData(1, 7, 12)]
    [InlineData(2, 1, 6)]
    [InlineData(3, 0, 0)]
    public void A_bet_wins_its_stake_on_its_half_of_the_die(int type, int least, int most)
    {
        var server = TestServer.InTown();
        for (var roll = 0; roll < 40; roll++)
        {
            // Reset before each bet, so a win leaves exactly 100 and a loss exactly 0.
            server.Shuxing.yuanbao = 50;
            server.Send(CMD.xiazhucaidaxiao, new Xiazhu { xiazhuNum = 50, xiazhuType = type });
            var points = server.Pushed<Rspxiazhu>().dianshu;
            // The expected balance follows from the points that the server reports. Type 3 has the
            // range 0 to 0, which stands for a bet that does not win.
            Assert.Equal(points >= least && points <= most ? 100 : 0, server.Shuxing.yuanbao);
        }

        server.AssertRefused("数量错误", CMD.xiazhucaidaxiao, new Xiazhu { xiazhuNum = -5, xiazhuType = type });
        // The last roll left 0 or 100, so 101 is too much either way.
        server.AssertRefused("元宝不足", CMD.xiazhucaidaxiao, new Xiazhu { xiazhuNum = 101, xiazhuType = type });
    }
}
