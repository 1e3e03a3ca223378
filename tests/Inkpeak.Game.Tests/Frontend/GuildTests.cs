/*
 * Takes the server's part in the guild dialogue: the tests push guild messages into a headless
 * game, tap through the forms and catch the commands that the client sends back. Membership comes
 * from a pshzuzhi push, so a guild has to be pushed before anything that a member sees can be
 * checked. Guild builds the same guild of two for each test and varies only its leader, while
 * InGuild puts the player at its head with the form open.
 */
namespace Inkpeak.Game.Tests;

public sealed class GuildTests
{
    private const long OtherUid = 77;

    [Fact]
    public void A_player_joins_at_the_steward_and_wears_the_name_until_leaving()
    {
        using var game = TestGame.InTown();
        var guild = Guild(game, playerLeads: false);
        GameEntry.NpcSys.ClickNpc(Shipped.NpcFor(NpcServices.Guild).Id);
        Assert.True(game.Push(CMD.pshAllzuzhi, new PshAllzuzhi { zuzhiclsList = [guild] }).Shows("单机版未开放组织"));
        Assert.Equal("观澜阁", game.Sent<Jiaruzuzhi>(CMD.jiaruzuzhi, _ => game.Tap("加入")).Single().zuzhiName);

        // This push stands for the server's answer to the join request; the name over the own
        // figure is read only after it.
        game.Push(CMD.pshzuzhi, new Pshzuzhi { zuzhicls = guild });
        Assert.Equal("观澜阁", GameEntry.RoleSYS.OwnView?.zuzhiName);
        Assert.False(game.Tap("成员").CanTap("踢出"));
        // A plain member's tap sends no command and raises a dialog, which has to be confirmed
        // before the button for leaving can be tapped.
        Assert.Equal(0, game.TimesSent(CMD.jiesanzuzhi, _ => game.Tap("Close").Tap("解散组织")));
        Assert.Equal("只能会长解散", game.Dialog);
        Assert.Equal(1, game.TimesSent(CMD.tuichuzuzhi, _ => game.Tap("确定").Tap("退出组织")));

        // The server's answer to leaving makes the client ask once for the list of guilds and
        // clears the name, after which a guild can be founded.
        Assert.Equal(1, game.TimesSent(CMD.reqAllzuzhi, _ => game.Push(CMD.rsptuichuzuzhi)));
        Assert.Equal("", GameEntry.RoleSYS.OwnView?.zuzhiName);
        Assert.Equal("新阁", game.Sent<Creatzuzhi>(CMD.creatzuzhi, _ => game.Tap("创建组织").Type("新阁").Tap("确定")).Single().zuzhiName);
    }

    [Fact]
    public void The_leader_may_disband_and_remove_others_but_not_leave()
    {
        using var game = InGuild();
        Assert.Equal(0, game.TimesSent(CMD.tuichuzuzhi, _ => game.Tap("退出组织")));
        Assert.Equal("会长只能解散，无法退出", game.Dialog);
        Assert.Equal(1, game.TimesSent(CMD.jiesanzuzhi, _ => game.Tap("确定").Tap("解散组织")));

        // The guild has two members but the button appears once, as the leader's own row has none.
        Assert.Single(game.Tap("成员").Texts, "踢出");
        Assert.Equal(OtherUid, game.Sent<Tichuzuzhi>(CMD.tichuzuzhi, _ => game.Tap("踢出")).Single().Uid);
    }

    /// <summary>
    /// InGuild hands out 50 ingots, so 50 spends them all, 51 is one too many and 0 falls below the
    /// least donation.
    /// </summary>
    [Theory]
    [InlineData("0", "元宝数须是不小于1的整数")]
    [InlineData("51", "元宝不足")]
    [InlineData("50", null)]
    public void A_donation_must_be_affordable(string typed, string? refusal)
    {
        using var game = InGuild();
        var sent = game.Sent<Zuzhijuanxian>(CMD.zuzhijuanxian, _ => game.Tap("捐献").Type(typed).Tap("确定"));
        Assert.Equal(refusal, game.Dialog);
        Assert.Equal(refusal is null ? [50] : [], sent.Select(donation => donation.yuanbao));
    }

    [Fact]
    public void The_shop_proposes_what_the_own_contribution_buys()
    {
        using var game = InGuild();
        var offer = Shipped.Tables.zongtanshangdianDBModel.GetList().MaxBy(row => row.Jiage)!;
        // Index 1 is the player's place in the lists. One point short of three purchases must
        // propose two: at a price of 100, 299 points pay for 2.
        GameEntry.zuzhiSys.zuzhi!.zuzhirenyuangongxians[1] = offer.Jiage * 3 - 1;
        game.Tap("兑换").Tap("购买", beside: ItemLook.NameOf(offer.Dedaowupin));

        Assert.Equal(0, game.TimesSent(CMD.zuzhiduihuan, _ => game.Type("0").Tap("确定")));
        Assert.Equal("数量须是不小于1的整数", game.Dialog);
        // The refusal leaves the input form open beneath the dialog, so the same form takes the
        // corrected number.
        game.Tap("确定");
        var order = game.Sent<Zuzhiduihuan>(CMD.zuzhiduihuan, _ => game.Tap("最大").Tap("确定")).Single();
        Assert.Equal((offer.Id, 2), (order.duihuanId, order.num));
        Assert.False(GameEntry.UI.IsOpen<FormShuru>());
    }

    private static HeadlessGame InGuild()
    {
        var game = TestGame.InTown(role => role.WithIngots(50));
        // The guild is pushed before the form opens, so that the form finds the player already a
        // member.
        game.Push(CMD.pshzuzhi, new Pshzuzhi { zuzhicls = Guild(game, playerLeads: true) }).Open<Formzuzhi>();
        return game;
    }

    /// <summary>
    /// The three member lists run in parallel, the other player at index 0 and the own one at index
    /// 1, so a member has to be added to all three at the same place.
    /// </summary>
    private static zuzhicls Guild(HeadlessGame game, bool playerLeads) => new()
    {
        zuzhiName = "观澜阁",
        huizhangUid = playerLeads ? GameEntry.RoleSYS.uid : OtherUid,
        huizhangName = playerLeads ? game.Role.nickName : "甲",
        zuzhirenyuanUids = [OtherUid, GameEntry.RoleSYS.uid],
        zuzhirenyuannames = ["甲", game.Role.nickName],
        zuzhirenyuangongxians = [9000, 0],
    };
}
