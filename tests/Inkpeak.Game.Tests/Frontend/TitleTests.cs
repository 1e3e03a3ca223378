/*
 * Drives the headless game through the title screens and checks what survives a restart. The login
 * tests quit and boot the same game, so the second login depends on what the first run left in its
 * files. The last test writes a settings file before booting and looks at one button.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The screens before play: zones, login and the role's name.</summary>
public sealed class TitleTests
{
    [Fact]
    public void A_new_account_is_named_enters_the_town_and_is_known_after_a_restart()
    {
        using var game = TestGame.AtTitle().ChooseZone().TypeLogin("tinglan", "open sesame");
        var banned = GameEntry.DataTable.Sys_minganDBModel.GetList()[0].name;

        // Blanks alone fail as a name, and a listed word is caught even when upper-cased inside a
        // longer name.
        game.Type("  ").Press(Key.Enter).Type($"小{banned.ToUpperInvariant()}").Press(Key.Enter).Settle();
        Assert.Equal(["姓名不合法", "含敏感字！"], game.Tips.TakeLast(2));
        game.Type("沈听澜").Tap("踏入墨峰").RunUntil(() => GameEntry.GuankaSYS.stageID == StageIds.Town);
        Assert.False(GameEntry.UI.IsOpen<FormName>());

        // Just the password is typed after the restart, so the account name must have been
        // remembered.
        game.Quit().Boot().ChooseZone().Type("wrong").Press(Key.Enter).Settle();
        Assert.Equal("密码错误", game.Dialog);
        game.Tap("确定").Tap("请输入密码").Type("open sesame").Tap("登录");
        Assert.Equal("沈听澜", GameEntry.RoleSYS.Name);
        Assert.DoesNotContain("sesame", game.Files.ReadText(Prefs.FileName));
    }

    [Fact]
    public void The_store_login_can_be_declined_and_always_leads_to_the_same_role()
    {
        using var game = TestGame.AtTitle().ChooseZone().Tap("快捷登录").Tap("取消");
        Assert.Equal("账号数据不合法", game.Tips[^1]);

        game.Tap("快捷登录").Tap("确定").Type("柳知秋").Press(Key.Enter).Settle();
        // No name is typed this time, so it must come from the role made before the restart.
        game.Quit().Boot().ChooseZone().Tap("快捷登录").Tap("确定");

        Assert.Equal("柳知秋", GameEntry.RoleSYS.Name);
    }

    [Theory]
    [InlineData("https://example.org/join", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void The_chat_group_is_offered_only_for_a_web_address(string address, bool isOffered)
    {
        using var game = new HeadlessGame();
        game.Files.WriteText(GameSettings.FileName, $$"""{ "ChatGroupAddress": "{{address}}" }""");

        Assert.Equal(isOffered, game.Boot().CanTap("加入交流群"));
    }
}
