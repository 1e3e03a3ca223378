using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

public sealed class LoginTests
{
    [Fact]
    public void A_wrong_password_or_token_opens_nothing()
    {
        var game = new TestServer().Login().Login("other").Login(TestServer.Account, "guess");
        Assert.Equal([CMD.RspAcctLogin, CMD.PshRoleDatas], game.Commands);
        Assert.All(game.Sent, msg => Assert.Equal((ErrorCode.Passwordcuowu, null), (msg.errorCode, msg.GetBody<object>())));
        Assert.Equal("other", game.Role.acct);

        game.Send(CMD.ReqTokenAccess, new ReqTokenAccess { token = "guess" });
        Assert.Equal(ErrorCode.token_error, Assert.Single(game.Sent).errorCode);
    }

    [Fact]
    public void No_command_fails_without_a_role_or_without_its_body()
    {
        var stranger = new TestServer();
        var game = TestServer.InTown();
        foreach (var cmd in Enum.GetValues<CMD>())
        {
            Assert.Empty(stranger.Send(cmd).Run(0.1f).Sent);
            game.Send(cmd);
        }
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, StageIds.Town)]
    public void The_token_leads_to_the_saved_stage_or_else_the_town(int saved, int entered)
    {
        var game = new TestServer().Login();
        game.Tables.Sys_SceneDBModel.Add(TestServer.Stage(5));
        game.Role.lastRid = LocalGameServer.RidOf(saved);

        var token = game.Send(CMD.ReqRoleToken).Pushed<RspRoleToken>().token;
        game.Send(CMD.ReqTokenAccess, new ReqTokenAccess { token = token });
        Assert.Equal(entered, game.Pushed<NtfEnterStage>().stageID);
    }

    [Fact]
    public void Stage_entry_sends_the_whole_state_as_copies()
    {
        var game = new TestServer().Login().Give(ItemIds.GoldBar, 3).Enter(StageIds.Town);
        Assert.Superset(new HashSet<CMD> { CMD.pshshuxing, CMD.PshMark, CMD.pshzhaohuanshou }, game.Commands.ToHashSet());

        game.Pushed<FlashBagrsp>().itemList[0].ItemNum = 99;
        game.Pushed<PshTianfu>().TianfuList.Add(1);
        Assert.Equal(3, game.CountOf(ItemIds.GoldBar));
        Assert.Empty(game.Shuxing.TianfuList);
    }

    [Fact]
    public void The_day_starts_afresh_once_even_after_a_save_past_midnight()
    {
        var game = TestServer.InTown();
        game.Shuxing.adCount = 7;
        game.Role.taskcls.biaojiList = [new() { BiaojiId = 1, Biaojijishi = 300 }, new() { BiaojiId = 2 }];
        game.Shuxing.shizhuangDict = new() { [1] = new() { expireTime = game.Server.UnixNow + 60 }, [2] = new() };
        game.Shuxing.currentShizhuangId = 1;
        game.Clock.Advance(TimeSpan.FromHours(13));
        game.Server.SaveRoleData();

        Assert.Equal(0, game.Restart().Shuxing.adCount);
        Assert.Equal(2, Assert.Single(game.Role.taskcls.biaojiList).BiaojiId);
        Assert.Equal([2], game.Shuxing.shizhuangDict.Keys);
        Assert.Equal(0, game.Shuxing.currentShizhuangId);

        game.Shuxing.adCount = 1;
        game.Server.SaveRoleData();
        Assert.Equal(1, game.Restart().Shuxing.adCount);
    }

    [Fact]
    public void Digs_and_brews_lose_a_second_each_second_and_wait_to_be_collected()
    {
        var game = TestServer.InTown();
        game.Shuxing.IsWakuangzhong = game.Shuxing.IsLiandanzhong = true;
        game.Shuxing.shengyushijian = 3;
        game.Shuxing.Liandanshengyushijian = 2;

        game.Run(5);

        Assert.Equal([2, 1, 0], game.Pushes<PshKuangshan>().Select(push => push.shengyushijian));
        Assert.Equal([1, 0], game.Pushes<PshDanyao>().Select(push => push.Liandanshengyushijian));
        Assert.True(game.Saved.shuxingcls is { IsWakuangzhong: true, IsLiandanzhong: true, shengyushijian: 0 });
    }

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
