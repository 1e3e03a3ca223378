/*
 * Sends password changes and advert views to a server in town, then restarts it to see what was
 * saved. AssertRefused covers the requests that must fail with a given tip.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>The handlers of the password change and the adverts.</summary>
public sealed class ServiceTests
{
    [Fact]
    public void The_old_password_buys_a_new_one_that_is_saved_hashed()
    {
        var server = TestServer.InTown();
        server.AssertRefused("原密码错误", CMD.Gaimima, new Gaimima { Yuanmima = "guess", Xinmima = "fresh" });
        server.AssertRefused("新密码不能为空", CMD.Gaimima, new Gaimima { Yuanmima = TestServer.Password });

        server.Send(CMD.Gaimima, new Gaimima { Yuanmima = TestServer.Password, Xinmima = "fresh" });
        Assert.Equal(["密码修改成功"], server.Tips);
        Assert.False(Credential.IsPlain(server.Saved.pass));
        Assert.True(Credential.Matches(server.Saved.pass, "fresh"));

        // Nor does the old password come back with the previous file.
        server.Files.WriteText("save/save_tester.dat", "{");
        // The spoiled file forces the load onto .bak, so the change must have replaced the
        // password there too, or the old one would open the account again.
        Assert.Equal(ErrorCode.Passwordcuowu, server.Restart().Sent[0].errorCode);
        Assert.Contains("已恢复", server.Login(TestServer.Account, "fresh").Pushed<Duihuakuang>().neirong);
    }

    [Fact]
    public void Adverts_pay_up_to_the_daily_cap_and_their_count_lasts_through_a_restart_until_the_next_day()
    {
        var server = TestServer.InTown().Send(CMD.guanggao).Send(CMD.guanggao).Restart();
        Assert.Equal((300, 2), (server.Shuxing.yuanbao, server.Shuxing.adCount));

        server.Shuxing.adCount = AdvertRules.ViewsPerDay;
        server.AssertRefused("每天最多50次", CMD.guanggao);

        server.Clock.Advance(TimeSpan.FromDays(1));
        // The count stood at the cap, so a 1 shows that the new day started again from 0 before
        // this view was added.
        Assert.Equal(1, server.Send(CMD.guanggao).Pushed<Pshshuxing>().adCount);
    }
}
