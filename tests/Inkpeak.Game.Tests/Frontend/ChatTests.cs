/*
 * Covers the chat window and customer service as the player sees them. Hear puts a message in the
 * network queue as if the server had sent it, and Settle lets the game take it in and lay it out,
 * so line positions are read after settling.
 */
namespace Inkpeak.Game.Tests;

public sealed class ChatTests
{
    /// <summary>
    /// Searches the canvas anew at each use, so the result follows tab changes and cleared history.
    /// </summary>
    private static List<Node> Lines =>
        [.. App.Canvas.Subtree().Where(node => node.IsLive && node.Get<Chattemplate>() is not null)];

    [Fact]
    public void Lines_of_any_height_stand_one_below_another_under_their_tabs_until_the_history_overflows()
    {
        using var game = TestGame.InTown();
        // Arrives before the window opens and must show as history. With 70, 1 and 30 characters
        // the three lines differ in height, so a fixed line step would make them overlap.
        Hear(new string('长', 70), ChatMsgType.liaotian);
        game.Settle().Tap("聊天");
        Hear("<color=red>短</color>", ChatMsgType.xitong);
        Hear(new string('中', 30), ChatMsgType.liaotian);
        game.Settle();

        Assert.Equal(3, Lines.Select(line => line.Frame.Height).Distinct().Count());
        Assert.All(Lines.Zip(Lines.Skip(1)), pair => Assert.True(pair.First.Frame.Bottom <= pair.Second.Frame.Top));

        game.Tap("系统");
        Hear("不在此页", ChatMsgType.liaotian);
        game.Settle();
        Assert.Single(Lines);

        // Overflowing empties the display altogether, newest lines included, instead of dropping
        // the oldest.
        for (var i = 0; i < 100; i++) Hear("刷屏", ChatMsgType.xitong);
        game.Settle();
        Assert.Empty(Lines);
    }

    [Fact]
    public void A_line_with_a_forbidden_word_stays_in_the_box()
    {
        using var game = TestGame.InTown();
        var box = (TextField)game.Tap("聊天").Locate("说点什么");
        game.Tap("说点什么").Type("你好").Tap("发送");
        Assert.Equal("", box.Text);

        // Upper case checks that the filter ignores case where the word has letters with two
        // cases. The refused text stays in the box so it can be corrected.
        var rude = $"你{GameEntry.DataTable.Sys_minganDBModel.GetList()[0].name.ToUpperInvariant()}";
        game.Tap("说点什么").Type(rude).Tap("发送");
        Assert.Equal(("含敏感字！", rude), (game.Dialog, box.Text));
    }

    [Fact]
    public void Customer_service_answers_after_the_question()
    {
        using var game = TestGame.InTown();
        // The first send has an empty box and must add no line: the list holds just the greeting,
        // the question and the answer.
        game.Tap("客服").Tap("发送").Tap("请输入问题").Type("在吗").Press(Key.Enter);
        Assert.Equal(["客服", "我", "客服"], GameEntry.UI.GetUIForm<FormKefu>()!.kefuChatList.Select(line => line.xingming));
        Assert.True(game.Shows("这是单机版游戏"));
    }

    private static void Hear(string text, ChatMsgType type) =>
        GameEntry.netSvc.AddMsgPacks(new NetMsg(CMD.NoticeChat, new ChatMsg { xingming = "路人", content = text, type = type }));
}
