/*
 * Covers the way from account login to a loaded stage, along with what login and passing time do
 * to a saved role. Login opens the role, ReqRoleToken yields a token, ReqTokenAccess answers with
 * the stage to load, and Enter loads it. Restart brings the role back from its save, which is how
 * the daily reset is observed. Each test builds its own server, and one theory reads the settings
 * file without any server.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

public sealed class LoginTests
{
    [Fact]
    public void A_wrong_password_or_token_opens_nothing()
    {
        // The third login names the first account with a wrong password. Both replies carry the
        // error and no body, and the role opened by the second login stays in place.
        var server = new TestServer().Login().Login("other").Login(TestServer.Account, "guess");
        Assert.Equal([CMD.RspAcctLogin, CMD.PshRoleDatas], server.Commands);
        Assert.All(server.Sent, msg => Assert.Equal((ErrorCode.Passwordcuowu, null), (msg.errorCode, msg.GetBody<object>())));
        Assert.Equal("other", server.Role.acct);

        server.Send(CMD.ReqTokenAccess, new ReqTokenAccess { token = "guess" });
        Assert.Equal(ErrorCode.token_error, Assert.Single(server.Sent).errorCode);
    }

    [Fact]
    public void No_command_fails_without_a_role_or_without_its_body()
    {
        var stranger = new TestServer();
        var server = TestServer.InTown();
        // The server without a role must stay silent, even while its clock runs. The one in town
        // may answer as it likes, but an exception thrown by a bodiless command would fail the
        // test.
        foreach (var cmd in Enum.GetValues<CMD>())
        {
            Assert.Empty(stranger.Send(cmd).Run(0.1f).Sent);
            server.Send(cmd);
        }
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, StageIds.Town)]
    public void The_token_leads_to_the_saved_stage_or_else_the_town(int saved, int entered)
    {
        var server = new TestServer().Login();
        // Stage 5 gets a table row and 6 does not, so a role saved in 6 is sent to the town
        // instead.
        server.Tables.Sys_SceneDBModel.Add(TestServer.Stage(5));
        server.Role.lastRid = LocalGameServer.RidOf(saved);

        var token = server.Send(CMD.ReqRoleToken).Pushed<RspRoleToken>().token;
        server.Send(CMD.ReqTokenAccess, new ReqTokenAccess { token = token });
        Assert.Equal(entered, server.Pushed<NtfEnterStage>().stageID);
    }

    [Fact]
    public void Stage_entry_sends_the_whole_state_as_copies()
    {
        var server = new TestServer().Login().Give(ItemIds.GoldBar, 3).Enter(StageIds.Town);
        // Superset takes the expected subset first: these commands must be among those sent, and
        // others may be too.
        Assert.Superset(new HashSet<CMD> { CMD.pshshuxing, CMD.PshMark, CMD.pshzhaohuanshou }, server.Commands.ToHashSet());

        // Altering the received records must not reach the role, so the bag still counts 3 and the
        // talent list stays empty.
        server.Pushed<FlashBagrsp>().itemList[0].ItemNum = 99;
        server.Pushed<PshTianfu>().TianfuList.Add(1);
        Assert.Equal(3, server.CountOf(ItemIds.GoldBar));
        Assert.Empty(server.Shuxing.TianfuList);
    }

    [Fact]
    public void The_day_starts_afresh_once_even_after_a_save_past_midnight()
    {
        var server = TestServer.InTown();
        server.Shuxing.adCount = 7;
        server.Role.taskcls.biaojiList = [new() { BiaojiId = 1, Biaojijishi = 300 }, new() { BiaojiId = 2 }];
        // Costume 1 runs out in a minute and is being worn, while costume 2 has an expiry of zero
        // and must outlast the reset.
        server.Shuxing.shizhuangDict = new() { [1] = new() { expireTime = server.Server.UnixNow + 60 }, [2] = new() };
        server.Shuxing.currentShizhuangId = 1;
        server.Clock.Advance(TimeSpan.FromHours(13));
        // Saving after midnight must not mark the new day as already begun, or the next login
        // would skip the reset.
        server.Server.SaveRoleData();

        Assert.Equal(0, server.Restart().Shuxing.adCount);
        Assert.Equal(2, Assert.Single(server.Role.taskcls.biaojiList).BiaojiId);
        Assert.Equal([2], server.Shuxing.shizhuangDict.Keys);
        Assert.Equal(0, server.Shuxing.currentShizhuangId);

        // A second login on the same day has to keep the new count, which shows that the reset
        // runs once.
        server.Shuxing.adCount = 1;
        server.Server.SaveRoleData();
        Assert.Equal(1, server.Restart().Shuxing.adCount);
    }

    [Fact]
    public void A_reset_stamp_from_a_clock_that_was_once_ahead_counts_as_now_and_the_next_day_starts_afresh()
    {
        var server = TestServer.InTown();
        (server.Shuxing.Choujiangcishu, server.Shuxing.adCount) = (5, 5);
        server.Role.lastResetTime = server.Role.lastAdvertResetTime = new DateTime(2099, 1, 1, 0, 0, 0, DateTimeKind.Local);
        server.Server.SaveRoleData();

        Assert.Equal((5, 5), (server.Restart().Shuxing.Choujiangcishu, server.Shuxing.adCount));
        // Quitting stores the stamp as corrected by the first login. If the future stamp stayed in
        // the save, the next login would take it for now again and keep the counts.
        server.Server.Quit();
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, 0), (server.Restart().Shuxing.Choujiangcishu, server.Shuxing.adCount));
    }

    [Fact]
    public void Digs_and_brews_lose_a_second_each_second_and_wait_to_be_collected()
    {
        var server = TestServer.InTown();
        server.Shuxing.IsWakuangzhong = server.Shuxing.IsLiandanzhong = true;
        server.Shuxing.shengyushijian = 3;
        server.Shuxing.Liandanshengyushijian = 2;

        // Five seconds outlast both timers. Pushes stop once zero has been sent, and the busy
        // flags stay set because nothing has been collected.
        server.Run(5);

        Assert.Equal([2, 1, 0], server.Pushes<PshKuangshan>().Select(push => push.shengyushijian));
        Assert.Equal([1, 0], server.Pushes<PshDanyao>().Select(push => push.Liandanshengyushijian));
        Assert.True(server.Saved.shuxingcls is { IsWakuangzhong: true, IsLiandanzhong: true, shengyushijian: 0 });
    }

    /// <summary>
    /// A trailing comma is accepted; a null value or broken JSON falls back to the default token
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("""{ "battleToken": "abc", }""", "abc")]
    [InlineData("""{ "battleToken": null }""", "zorvy")]
    [InlineData("{", "zorvy")]
    public void The_settings_file_is_read_or_else_ignored(string text, string token)
    {
        var files = new MemoryFileStore();
        files.WriteText(GameSettings.FileName, text);
        Assert.Equal(token, GameSettings.Load(files).BattleToken);
    }
}
