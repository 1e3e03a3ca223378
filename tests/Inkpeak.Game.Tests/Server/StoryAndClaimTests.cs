/*
 * Sends story, collection, bestiary and achievement requests to a server in town whose table rows
 * and role state the test has just set. Refusals go through AssertRefused, and granted claims are
 * checked by the gold, items and marks they leave. The last two tests call the achievement row
 * directly to pin down how its target grows and where it stops.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of story events, the collection, the bestiary and achievements.</summary>
public sealed class StoryAndClaimTests
{
    private const int Sword = 900;
    private const int Herb = 901;

    private readonly TestServer server = TestServer.InTown();

    [Fact]
    public void A_story_event_whose_terms_are_not_met_takes_and_gives_nothing()
    {
        server.Wear(server.Give(Herb).GivePiece(Sword));
        // One sword is worn and the other locked, so neither may be taken, and there is a single
        // herb. A story asking for the herb twice therefore lacks an item, while one asking for a
        // sword gets the tip about taking off or unlocking.
        server.GivePiece(Sword).Issuoding = true;
        (server.Shuxing.level, server.Shuxing.jinbi) = (30, 100);
        // The first case holds mark 12 and also lacks mark 5. Its tip shows that "already done" is
        // tested before the missing mark.
        server.Role.taskcls.biaojiList.Add(new Biaojicls { BiaojiId = 12 });
        (string Tip, ShijianEntity Story)[] cases =
        [
            ("已完成该任务", new() { biaoji = 12, qianzhibiaoji = 5 }),
            ("条件不满足", new() { qianzhibiaoji = 5 }),
            ("等级不足", new() { xuyaolvl = 31 }),
            ("金币不足", new() { xuyaojinqian = 101 }),
            ("条件不满足", new() { xiaoyuLvl = 30 }),
            ("条件不满足", new() { paichibiaoji = "x, 12" }),
            ("缺少所需物品", new() { xuyaojinqian = 50, xuyaowuppin = Herb, wupin2 = $"{Herb}" }),
            ("请先卸下或解锁所需物品", new() { xuyaowuppin = Herb, wupin2 = $"{Sword}" }),
        ];

        // Ids start at 1, and each story would pay 7 gold if it were wrongly let through. The
        // limits sit right at the edge: level 30 against 31, gold 100 against 101, and xiaoyuLvl
        // 30 already shuts out level 30.
        foreach (var (index, (tip, story)) in cases.Index())
        {
            (story.Id, story.jinqian) = (index + 1, 7);
            server.Tables.ShijianDBModel.Add(story);
            server.AssertRefused(tip, CMD.SendshijianId, new Sendshijian { shijianId = story.Id });
        }
    }

    [Fact]
    public void A_story_event_trades_teaches_and_moves_the_marks()
    {
        server.Give(Herb).Shuxing.jinbi = 500;
        server.Role.taskcls.biaojiList.Add(new Biaojicls { BiaojiId = 1 });
        server.Tables.ShijianDBModel.Add(new ShijianEntity
        {
            Id = 1, xuyaojinqian = 500, jinqian = 200, xuyaowuppin = Herb,
            wupin = "77,77", wugong = "88,88", biaoji = 2, biaoji2 = 1,
        });

        server.Send(CMD.SendshijianId, new Sendshijian { shijianId = 1 });
        // The skill is listed twice but taught once, whereas the item listed twice is given twice.
        Assert.Equal(88, Assert.Single(server.Pushes<LearnSkill>()).skilljiegou.skillID);

        server.Restart();
        // All 500 gold are taken before 200 are paid, the one herb is used up, and mark 2 takes
        // the place of mark 1. Read after a restart, so the trade must also have been saved.
        Assert.Equal((200, 0, 2), (server.Shuxing.jinbi, server.CountOf(Herb), server.CountOf(77)));
        Assert.Equal(2, Assert.Single(server.Role.taskcls.biaojiList).BiaojiId);
    }

    [Fact]
    public void The_collection_takes_each_id_once_and_only_the_least_spare_piece()
    {
        var worn = server.Wear(server.GivePiece(Sword));
        // The one sword is worn and so not spare, which makes the request fail as if there were
        // none.
        server.AssertRefused($"物品不足:{Sword}", CMD.SendshoujiTouru, new SendshoujiTouru { ItemId = Sword });

        var better = server.GivePiece(Sword, jiahao: 5);
        server.GivePiece(Sword);
        server.Send(CMD.SendYiJianShouji, new SendYiJianShouji { ItemIds = [Sword, Sword, Herb] });

        // Of the two loose swords the one without a plus level went in. The repeated id took no
        // second piece, and the herb, which the bag lacks, did not stop the rest.
        Assert.Equal([worn, better], server.Bag.FindAll(entry => entry.ItemId == Sword));
        Assert.Equal([Sword], server.Shuxing.YishoujiList);
        server.AssertRefused("该物品已收集", CMD.SendshoujiTouru, new SendshoujiTouru { ItemId = Sword });
    }

    [Theory]
    [InlineData(RewardKinds.Gold, 30, 0)]
    [InlineData(RewardKinds.Ingots, 0, 30)]
    public void The_bestiary_pays_what_its_row_shows_once(int kind, int gold, int ingots)
    {
        server.Tables.guaitujianDBModel.Add(new guaitujianEntity { Id = 5, type = kind, jiangli = 30 });
        // The row sets no geshu, so an entry with no kills is enough for the claim.
        server.Shuxing.guaitujiDic[5] = new TujiCls();
        (server.Shuxing.jinbi, server.Shuxing.yuanbao) = (0, 0);

        server.Send(CMD.tujianlingqu, new Tujianlingqu { guaiId = 5 });

        Assert.Equal((gold, ingots), (server.Shuxing.jinbi, server.Shuxing.yuanbao));
        server.AssertRefused(null, CMD.tujianlingqu, new Tujianlingqu { guaiId = 5 });
    }

    [Fact]
    public void A_reward_that_is_not_yet_earned_is_not_paid()
    {
        const int Deed = 1;
        var deed = server.Tables.chengjiuDBModel.GetDic(Deed)!;
        (deed.type, deed.yaoqiushuzhi, deed.jiangliType, deed.jianglishuzhi) = (3, 2, RewardKinds.Gold, 50);
        // Every reward here is one step short: 1 of 2 for the achievement, the herb without the
        // sword for the collection, and 2 of 3 kills.
        server.Role.taskcls.Chengjius[Deed] = new ChengjiuCls { Xianzaizhi = 1 };
        server.Tables.shoujiDBModel.Add(new shoujiEntity { Id = 1, wupin = $"{Sword},{Herb}" });
        server.Give(Herb).Send(CMD.SendshoujiTouru, new SendshoujiTouru { ItemId = Herb });
        server.Tables.guaitujianDBModel.Add(new guaitujianEntity { Id = 5, type = RewardKinds.Gold, geshu = 3, jiangli = 30 });
        server.Shuxing.guaitujiDic[5] = new TujiCls { yishageshu = 2 };
        server.Shuxing.jinbi = 0;

        server.AssertRefused(null, CMD.lingquchengjiu, new LingquChengjiu { Id = Deed });
        server.AssertRefused(null, CMD.yijianlingquchengjiu, new YijianLingquChengjiu { Ids = [Deed] });
        server.AssertRefused("尚未集齐", CMD.SendshoujiLingqu, new SendshoujiLingqu { LingquId = 1 });
        server.AssertRefused(null, CMD.SendshoujiLingqu, new SendshoujiLingqu { LingquId = 2 });
        server.AssertRefused("击杀数量不足", CMD.tujianlingqu, new Tujianlingqu { guaiId = 5 });

        (server.Role.taskcls.Chengjius[Deed].Xianzaizhi, server.Shuxing.guaitujiDic[5].yishageshu) = (2, 3);
        server.Send(CMD.lingquchengjiu, new LingquChengjiu { Id = Deed }).Send(CMD.tujianlingqu, new Tujianlingqu { guaiId = 5 });
        // 50 for the achievement and 30 for the bestiary. A payment by any of the refused claims
        // would make it more.
        Assert.Equal(80, server.Shuxing.jinbi);
    }

    [Theory]
    [InlineData(1, 2, 0, 9, true)]
    [InlineData(1, 2, 0, 8, false)]
    [InlineData(2, 3, 0, 200, true)]
    [InlineData(2, 3, 0, 199, false)]
    [InlineData(2, 3, 3, 999, false)]
    [InlineData(3, 0, 0, 4, true)]
    [InlineData(3, 1, 5, 999, false)]
    [InlineData(9, 0, 0, 999, false)]
    public void An_achievement_target_grows_with_its_claims(int type, int claims, int most, int counter, bool isDue)
    {
        // Type 1 asks for (claims + 1) to the power beishu, so 3 * 3 = 9 after two claims. Type 2
        // asks for (claims + 1) * dizeng, so 4 * 50 = 200 after three. Type 3 asks for
        // yaoqiushuzhi and can be claimed once, whatever zuidacishu says. For type 2 a zuidacishu
        // of 0 sets no limit, and an unknown type is not due at any count.
        var row = new chengjiuEntity { type = type, beishu = 2, dizeng = 50, yaoqiushuzhi = 4, zuidacishu = most };
        Assert.Equal(isDue, row.IsClaimable(new ChengjiuCls { LingquCishu = claims, Xianzaizhi = counter }));
    }

    [Theory]
    [InlineData(2, 2, 9, true)]
    [InlineData(9, 40, int.MaxValue, true)]
    [InlineData(9, 400, int.MinValue, false)]
    public void A_power_target_beyond_an_int_is_capped_unless_it_is_infinite_which_is_never_due(
        int claims, int power, int target, bool isDue)
    {
        var row = new chengjiuEntity { type = 1, beishu = power };
        // The counter is as high as an int goes, so a capped target is just reached. With 9 claims
        // the base is 10: 10 to the 40th fits a double and is capped, while 10 to the 400th is
        // infinite and gives int.MinValue, which must not pass as a target already met.
        var progress = new ChengjiuCls { LingquCishu = claims, Xianzaizhi = int.MaxValue };

        Assert.Equal((target, isDue), (row.Target(progress), row.IsClaimable(progress)));
    }
}
