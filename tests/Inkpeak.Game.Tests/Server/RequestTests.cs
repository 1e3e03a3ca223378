/*
 * Checks rules that hold across handlers: which commands are answered, what state a request may
 * leave behind, and what happens when a handler throws. The random test builds a rich role with
 * Veteran, fills request bodies by reflection through Invent, and lets FaultAfter compare the role
 * before and after each request. FaultAfter relies on the messages of the latest request and on
 * the file last saved, so it must run before anything else is sent. The rollback test adds a
 * failing handler of its own to a command that has none.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>What holds for every request, whichever handler answers it.</summary>
public sealed class RequestTests
{
    /// <summary>The bodies of the requests that a role sends about what it owns.</summary>
    private static readonly Dictionary<CMD, Type> Bodies = new()
    {
        [CMD.item_use] = typeof(ItemUse),
        [CMD.buy_item] = typeof(BuyItem),
        [CMD.UpdateSkill] = typeof(UpdataSkill),
        [CMD.suodingItem] = typeof(SuodingZhuangbei),
        [CMD.zhuangbeihecheng] = typeof(Zhuangbeihecheng),
        [CMD.qinglizhuangbei] = typeof(Qinglizhuangbei),
        [CMD.rongluItem] = typeof(RongluItem),
        [CMD.yijianzhufuyou] = typeof(Yijianzhufuyou),
        [CMD.Qianghua] = typeof(Qianghua),
        [CMD.Shenhua] = typeof(Shenhua),
        [CMD.Xilian] = typeof(Xilian),
        [CMD.Reqdakong] = typeof(ReqDakong),
        [CMD.ReqdizhiShengji] = typeof(ReqdizhiShengji),
        [CMD.ReqShengxiaoShengji] = typeof(ReqShengxiaoShengji),
        [CMD.ReqXiuzhenLianzhi] = typeof(ReqXiuzhenLianzhi),
        [CMD.hecheng] = typeof(HechengMsg),
        [CMD.touruqiege] = typeof(Touruqiege),
        [CMD.yijianqiege] = typeof(Yijiantouru),
        [CMD.shengjizuoqi] = typeof(Shengjizuoqi),
        [CMD.ReqLevelUpChibang] = typeof(ReqLevelUpChibang),
        [CMD.ReqStarUpChibang] = typeof(ReqStarUpChibang),
        [CMD.ReqEquipChibang] = typeof(ReqEquipChibang),
        [CMD.ReqEquipChenghao] = typeof(ReqEquipChenghao),
        [CMD.ReqEquipShizhuang] = typeof(ReqEquipShizhuang),
        [CMD.ReqBuyShizhuang] = typeof(ReqBuyShizhuang),
        [CMD.ReqTianfu] = typeof(ReqTianfu),
        [CMD.ShouhuiTianfu] = typeof(ShouhuiTianfu),
        [CMD.shengjiZhaohuanshou] = typeof(ShengjiZhaohuanshou),
        [CMD.zhaohuanshouquzhu] = typeof(Zhaohuanshouquzhu),
        [CMD.zhuanghuanshouzhuangtai] = typeof(Zhuanghuanshouzhuangtai),
        [CMD.zhaohuanshouChuzhan] = typeof(ZhaohuanshouChuzhan),
        [CMD.ZhuangbeiSkill] = typeof(ZhuangbeiSkill),
        [CMD.zichuangwuxue] = typeof(Zichuangwuxue),
        [CMD.duchanggoumai] = typeof(Duchanggoumai),
        [CMD.duchangmaichu] = typeof(Duchangmaichu),
        [CMD.xiazhucaidaxiao] = typeof(Xiazhu),
        [CMD.reqKuangshan] = typeof(ReqKuangshan),
        [CMD.dongfushengji] = typeof(Dongfushengji),
        [CMD.dongfushouhuo] = typeof(Dongfushouhuo),
        [CMD.lingquchengjiu] = typeof(LingquChengjiu),
        [CMD.yijianlingquchengjiu] = typeof(YijianLingquChengjiu),
        [CMD.SendshoujiTouru] = typeof(SendshoujiTouru),
        [CMD.SendshoujiLingqu] = typeof(SendshoujiLingqu),
        [CMD.SendYiJianShouji] = typeof(SendYiJianShouji),
        [CMD.tujianlingqu] = typeof(Tujianlingqu),
        [CMD.lingquyoujian] = typeof(Lingquyoujian),
        [CMD.SendshijianId] = typeof(Sendshijian),
    };

    /// <summary>
    /// Pins the set of handled commands by number. Adding or removing a handler means changing this
    /// list, which must stay in ascending order because the actual numbers are sorted before the
    /// comparison.
    /// </summary>
    [Fact]
    public void Each_command_that_a_client_may_send_has_one_handler()
    {
        int[] answered =
        [
            10, 49, 51, 54, 57, 59, 61, 68, 73, 76, 77, 85, 87, 94, 95, 97, 98, 99, 100, 101, 105, 108, 113, 127, 129, 131,
            133, 134, 135, 139, 140, 141, 146, 148, 149, 150, 151, 154, 155, 156, 158, 160, 162, 186, 187, 189, 190, 191,
            192, 195, 197, 198, 199, 201, 202, 204, 205, 207, 208, 211, 212, 213, 215, 218, 219, 220, 222, 223, 225, 226,
            228, 229, 231, 232, 234, 237, 239, 240, 241, 244, 245, 247, 249, 250, 252, 253, 255, 285, 286, 287, 288, 290,
            291, 293, 294, 295, 296, 298, 299,
        ];
        Assert.Equal(answered, new TestServer().Server.Commands.Select(cmd => (int)cmd).Order());
    }

    /// <summary>
    /// The rows cover an empty purse with no stock, an ordinary role, and balances 5 below the int
    /// limit, where a gain of 6 would already wrap.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(200_000, 12)]
    [InlineData(int.MaxValue - 5, 500)]
    public void Whatever_is_asked_nothing_wraps_and_every_change_is_pushed_and_saved(int money, int stock)
    {
        var server = Veteran(money, stock);
        var commands = server.Server.Commands.ToList();
        // Records logged errors, since an exception inside a handler is caught by the server and
        // would not reach the test by itself.
        using var log = new LogRecorder();
        for (var request = 0; request < 1500; request++)
        {
            // Every fifth request uses an item, at least 300 of the 1500, because that one command
            // stands for many different effects.
            var cmd = request % 5 == 0 ? CMD.item_use : Dice.Pick(commands);
            // Commands missing from the table are sent without a body.
            var body = Bodies.TryGetValue(cmd, out var type) ? (IRecord)Invent(type, server) : null;
            // The handlers change the role in place, so the state before the request has to be
            // copied to compare against.
            var before = server.Role.DeepCopy();
            var fault = FaultAfter(before, server.Send(cmd, body)) ?? log.Errors.FirstOrDefault();
            // The requests are drawn at random, so the message names the command and its body to
            // make the failure traceable.
            if (fault is not null) Assert.Fail($"{cmd} {JsonHelper.ToJson(body)}: {fault}");
        }
    }

    [Fact]
    public void A_request_whose_handler_fails_keeps_none_of_its_changes_and_the_game_goes_on()
    {
        var server = TestServer.InTown().Give(ItemIds.LotteryKey, 3);
        // Saving first makes memory and file agree, so a single snapshot can serve to check both
        // after the failure.
        server.Server.SaveRoleData();
        var saved = JsonHelper.ToJson(server.Role);
        // A command without a handler is borrowed, so no real route is replaced.
        var unanswered = Enum.GetValues<CMD>().First(cmd => !server.Server.Commands.Contains(cmd));
        server.Server.Handlers.Routes.On(unanswered, () =>
        {
            server.Shuxing.jinbi += 500;
            server.Bag.Clear();
            // Saving before the throw is the hard case: the rollback must also keep the half-made
            // change out of the save.
            server.Server.SaveRoleData();
            throw new InvalidOperationException("a fault of the handler's own");
        });

        using var log = new LogRecorder();
        server.Send(unanswered);

        Assert.Equal(saved, JsonHelper.ToJson(server.Role));
        Assert.Equal(saved, JsonHelper.ToJson(server.Saved));
        Assert.Contains(server.Tips, tip => tip.Contains("操作失败"));
        // The client may have seen changes that were undone, so the full role is sent again with
        // its three keys.
        Assert.Equal(3, server.Pushed<PshRoleDatas>().roleDatas.bagcls.ItemList.CountOf(ItemIds.LotteryKey));
        // The text " at " stands for the stack trace, which must be logged along with the message.
        Assert.Contains(log.Errors, error => error.Contains("a fault of the handler's own") && error.Contains(" at "));

        // A later request must still be handled and saved, and the restored keys must survive the
        // next login.
        server.Send(CMD.ReqName, new ReqName { Name = "其后" }).Enter(StageIds.Town);
        Assert.Equal("其后", server.Restart().Role.nickName);
        Assert.Equal(3, server.CountOf(ItemIds.LotteryKey));
    }

    /// <summary>
    /// Returns the first broken rule as text, or null if all hold. State is checked first, then
    /// whether changes of currency and bag were announced, and finally whether the save matches
    /// memory.
    /// </summary>
    private static string? FaultAfter(RoleData before, TestServer server)
    {
        var (was, now) = (before.shuxingcls, server.Shuxing);
        var entries = server.Bag.Concat(server.Role.bagcls.QianzhuangItemList).ToList();
        // Range takes a start and a count, so this reads as many slots as the value of Belt,
        // beginning at Head.
        var slots = Enumerable.Range(EquipSlots.Head, EquipSlots.Belt)
            .Select(slot => now.GetShuxingFieldInt(RoleFields.WornField(slot)));
        var worn = entries.Where(entry => entry.Iszhuangbei).Select(piece => piece.Id);

        if (now.jinbi < 0 || now.yuanbao < 0 || now.bangdingyuanbao < 0 || now.Tianfudian < 0) return "a currency is negative";
        if (entries.Exists(entry => entry.ItemNum < 1)) return "an entry is empty";
        // Ids must be unique across the bag and the second list together, not just within one of
        // them.
        if (entries.DistinctBy(entry => entry.Id).Count() < entries.Count) return "two entries share an id";
        // Both sides are sorted and compared one by one, so a worn piece without a slot, a slot
        // naming a piece not worn, and a piece in two slots all count as faults.
        if (!slots.Where(id => id != 0).Order().SequenceEqual(worn.Order())) return "the slots disagree with the worn pieces";
        // Either the gold message or the full attribute message will do as an announcement.
        if (was.jinbi != now.jinbi && !Sent(CMD.pshjingbi, CMD.pshshuxing)) return "gold changed unannounced";
        if ((was.yuanbao, was.bangdingyuanbao) != (now.yuanbao, now.bangdingyuanbao) && !Sent(CMD.pshyuanbao, CMD.pshshuxing))
        {
            return "ingots changed unannounced";
        }

        // Replays the messages over the old total as a client would: 10 units, a removal of 3 and
        // an addition of 1 give 8, while a full bag message replaces the running total. Totals are
        // compared, not single items.
        var announced = server.Sent.Aggregate(Units(before.bagcls.ItemList), UnitsAfter);
        if (Units(server.Bag) != announced) return "the bag changed unannounced";

        // A refusal never saves, so whatever one took shows here too.
        return SaveFormat.Write(server.Role).AsSpan().SequenceEqual(LatestFile(server)) ? null : "a change was not saved";

        // True if at least one of the given commands was sent in answer to the latest request.
        bool Sent(params CMD[] any) => server.Commands.Intersect(any).Any();
    }

    /// <summary>How many units the client takes the bag to hold once this message has arrived.</summary>
    private static long UnitsAfter(long units, NetMsg msg) => msg.GetBody<object>() switch
    {
        FlashBagrsp whole => Units(whole.itemList),
        Addcailiaoanddaoju added => units + added.num,
        Delcailiaoanddaoju taken => units - taken.num,
        Addzhuangbei => units + 1,
        Delzhuangbei => units - 1,
        _ => units,
    };

    /// <summary>
    /// Added up as long, because several stacks together can exceed int, and Sum over int would
    /// then throw.
    /// </summary>
    private static long Units(List<ItemCls> bag) => bag.Sum(entry => (long)entry.ItemNum);

    /// <summary>
    /// Gives the raw bytes of the account's save, which must equal a fresh write of the role byte
    /// for byte.
    /// </summary>
    private static byte[] LatestFile(TestServer server) =>
        server.Files.Read(new SaveStore(server.Files).SavePath(TestServer.Account));

    /// <summary>A role on the game's own tables that every feature is open to, with some of everything.</summary>
    private static TestServer Veteran(int money, int stock)
    {
        var server = new TestServer(Shipped.Tables).Login();
        var role = server.Shuxing;
        (role.level, role.zhuanshencishu, role.Tianfudian) = (80, 62, stock);
        role.jinbi = role.yuanbao = role.bangdingyuanbao = money;
        // Ordinary items are given in the asked quantity, apart from those that lead to a stage
        // and the experience scroll.
        foreach (var row in server.Tables.itemDBModel.GetList().Where(row => row.type != ItemTypes.Equipment && row.Id < 1000))
        {
            if (row.jinruchangjing == 0 && row.Id != ItemIds.ExperienceScroll) server.Give(row.Id, stock);
        }

        // Takes one row per equipment slot, from those that merging admits. Four copies are given
        // and the last one, at the end of the bag, is worn, which leaves spares for requests that
        // consume pieces.
        var pieces = server.Tables.itemDBModel.GetList().Where(row => row.type == ItemTypes.Equipment && MergeRules.Admits(row));
        foreach (var row in pieces.DistinctBy(row => row.Weizhi)) server.Give(row.Id, 4).Wear(server.Bag[^1]);
        return server.Enter(StageIds.Town);
    }

    /// <summary>A value of that type: as often one that names something real as one at the edge of its range.</summary>
    private static object Invent(Type type, TestServer server)
    {
        // Simple types are answered directly; any other type is created and its properties are
        // filled by recursion. A request type with a new kind of member needs a parameterless
        // constructor and settable properties there, or a line of its own here.
        if (type == typeof(int)) return Number(server);
        if (type == typeof(long)) return (long)Number(server);
        if (type == typeof(bool)) return Dice.OneIn(2);
        if (type == typeof(string)) return Dice.Pick(["", "无名"]);
        if (type == typeof(List<int>)) return Enumerable.Range(0, Dice.Between(0, 6)).Select(_ => Number(server)).ToList();
        // The range reaches below zero and may pass the last defined name, so handlers also meet
        // undefined enum values.
        if (type.IsEnum) return Enum.ToObject(type, Dice.Between(-1, 5));

        var record = Activator.CreateInstance(type)!;
        foreach (var member in type.GetProperties()) member.SetValue(record, Invent(member.PropertyType, server));
        return record;
    }

    /// <summary>
    /// Mixes extremes, ids from the bag, small table ids and the plain amounts 1 and 2. Doubling 1
    /// &lt;&lt; 30 already overflows int. With an empty bag the second case does not match and
    /// falls through to the last.
    /// </summary>
    private static int Number(TestServer server) => Dice.Between(1, 5) switch
    {
        1 => Dice.Pick([int.MinValue, -1, 0, 1 << 30, int.MaxValue]),
        2 when server.Bag.Count > 0 => NameOf(Dice.Pick(server.Bag)),
        3 => Dice.Between(1, 35),
        _ => Dice.Between(1, 2),
    };

    /// <summary>
    /// A piece of equipment is addressed by the id of its own entry, other items by the id of their
    /// table row.
    /// </summary>
    private static int NameOf(ItemCls entry) => entry.ItemType == ItemTypes.Equipment ? entry.Id : entry.ItemId;
}
