/*
 * Works the administrator's page as a player would, by tapping fields and typing, and checks the
 * orders it sends. Press taps a button and returns the GMmingling messages sent meanwhile, so an
 * empty list means the page refused the input. Tapping a field and typing replaces its text, and
 * fields keep their values between presses, so later steps in a test build on earlier ones.
 */
namespace Inkpeak.Game.Tests;

public sealed class AdminConsoleTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.InTown(role => role.isGM = true).Tap("管理");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_grant_needs_a_name_and_numbers()
    {
        // A bad number is answered by a hint on the page, a missing nickname by a dialog; the null
        // check keeps the two apart.
        game.Tap("赞助值").Type("abc");
        Assert.Empty(Press("发放"));
        Assert.Null(game.Dialog);
        Assert.True(game.Shows("赞助值须是整数"));

        game.Tap("赞助值").Type("6");
        Assert.Empty(Press("发放"));
        Assert.Equal("请输入你的昵称！", game.Dialog);

        // 99999999999 is beyond the range of an int (2147483647) and must stop the order rather
        // than wrap round.
        game.Tap("确定").Tap("昵称").Type("甲").Tap("金币").Type("99999999999");
        Assert.Empty(Press("发放"));

        game.Tap("金币").Type("500").Tap("物品ID").Type("7").Tap("数量").Type("2").Tap("幸运值").Type("3");
        // The 6 for zanzhuzhi was typed before the refusals and must have survived them.
        var expected = new GMmingling
        {
            zhiling = 1, nickName = "甲", jinbi = 500, itemID = 7, itemNum = 2, zanzhuzhi = 6, xingyunzhi = 3,
        };
        Assert.Equivalent(expected, Press("发放").Single());
    }

    [Fact]
    public void A_mail_needs_as_many_counts_as_items()
    {
        // An empty form is a valid mail. The strict comparison makes sure that nothing besides the
        // code is filled in.
        Assert.Equivalent(new GMmingling { zhiling = 3 }, Press("发邮件").Single(), strict: true);

        game.Tap("物品ID").Type("1,2").Tap("数量").Type("5");
        Assert.Empty(Press("发邮件"));
        Assert.Equal("物品ID与数量不匹配！", game.Dialog);

        // The comma makes two counts for two items, but the second is empty, so the order is held
        // back without the mismatch dialog.
        game.Tap("确定").Tap("数量").Type("5,");
        Assert.Empty(Press("发邮件"));
        Assert.Null(game.Dialog);

        game.Tap("数量").Type("5,6");
        Assert.Equivalent(new GMmingling { zhiling = 5, itemlist = [1, 2], itemnumlist = [5, 6] }, Press("发个人邮件").Single());
    }

    [Fact]
    public void Each_order_carries_its_code_and_the_head_count_shows()
    {
        game.Tap("账号").Type("acc");
        // The account goes along with some orders and is left blank in 查在线 and 下架. 发AI still sends
        // it and then clears the field, which the repeated 清理 at the end shows with "".
        string[] buttons = ["清理", "解封", "白名单", "查在线", "下架", "发AI", "清理"];
        Assert.Equal(
            [(2, "acc"), (6, "acc"), (7, "acc"), (8, ""), (10, ""), (9, "acc"), (2, "")],
            buttons.SelectMany(Press).Select(order => (order.zhiling, order.account)).ToList());
        Assert.Contains("128人", game.Push(CMD.Rsprenshuchaxun, new Rsprenshuchaxun { text = "128人" }).Texts);
    }

    [Fact]
    public void Its_orders_reach_no_one_and_change_nothing()
    {
        var before = (game.Stats.jinbi, game.Role.bagcls.ItemList.Count, game.Role.youjianclsshuju.youjianList.Count);
        var tips = game.Tips.Count;
        // Uses the player's own nickname and a complete form, so that an order that took effect
        // would show in this role's money, bag or mail.
        game.Tap("昵称").Type(game.Role.nickName).Tap("金币").Type("500").Tap("物品ID").Type("7").Tap("数量").Type("2");
        foreach (var button in new[] { "发放", "发邮件", "发个人邮件", "清理", "查在线" }) game.Tap(button);

        // Leaves a second for any reply or tip to arrive before comparing.
        game.Run(1);
        Assert.Equal(before, (game.Stats.jinbi, game.Role.bagcls.ItemList.Count, game.Role.youjianclsshuju.youjianList.Count));
        Assert.Equal(tips, game.Tips.Count);
    }

    private List<GMmingling> Press(string button) => game.Sent<GMmingling>(CMD.gmmingling, _ => game.Tap(button));
}
