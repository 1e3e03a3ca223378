/*
 * Covers cutting and hat feeding, rebirth, breakthrough, the treasure, the inner pill and the
 * mount. Each case sets levels and experience directly on a fresh TestServer, gives materials,
 * sends one request and checks both the new level and what is left in the bag. The leftovers
 * matter as much as the levels, since they show where feeding stopped. Several rows start just
 * under a threshold, to pin how experience carries over.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of the fed tracks, rebirth, the treasure and the mount.</summary>
public sealed class GrowthTests
{
    private readonly TestServer server = TestServer.InTown();

    private Shuxingcls Stats => server.Shuxing;

    /// <summary>
    /// A level costs 500 more than the one before, so 16 fragments of 100 pass 500 and 1000 and
    /// leave 100. Diamond sand gives 30 and stops at level 10: from 4950 two are enough for 5000,
    /// 10 carries over, and the other 498 asked for stay in the bag.
    /// </summary>
    [Theory]
    [InlineData(2, 1495, ItemIds.GoldOre, 1, 3, 0, 999)]
    [InlineData(0, 0, ItemIds.ArtifactFragment, 16, 2, 100, 984)]
    [InlineData(9, 4950, ItemIds.DiamondSand, 500, 10, 10, 998)]
    [InlineData(19, 9000, ItemIds.SuperCuttingFragment, 500, 20, 0, 995)]
    public void Cutting_takes_what_was_chosen_up_to_that_feeds_cap(
        int level, int exp, int item, int num, int newLevel, int newExp, int left)
    {
        (Stats.qiegeLvl, Stats.qiegeExp) = (level, exp);

        server.Give(item, 1000);
        server.Send(CMD.touruqiege, new Touruqiege { ItemId = item, num = num, zhiling = TrainingRules.Cutting });

        Assert.Equal((newLevel, newExp, left), (Stats.qiegeLvl, Stats.qiegeExp, server.CountOf(item)));
        // The counter grows by levels gained, not by requests: the second case adds 2 with one
        // message.
        Assert.Equal(newLevel - level, server.Counter(AchievementIds.CuttingLevels));
    }

    [Fact]
    public void One_key_feeding_stops_at_the_top_and_bad_feeds_take_nothing()
    {
        // Ten levels cost 500 + 1000 and so on up to 5000, which is 27500 in all. At 5 a piece
        // that takes 5500 ore and leaves 500.
        server.Give(ItemIds.GoldOre, 6000).Give(ItemIds.SuperCuttingFragment, 5);

        server.Send(CMD.yijianqiege, new Yijiantouru { zhiling = TrainingRules.Hat });

        Assert.Equal((10, 0, 0, 500), (Stats.douliLvl, Stats.douliExp, Stats.qiegeLvl, server.CountOf(ItemIds.GoldOre)));
        Refused("目前最高10级", ItemIds.GoldOre, 1, TrainingRules.Hat);
        Refused("该物品不能投入", ItemIds.SuperCuttingFragment, 1, TrainingRules.Hat);
        Refused("数量不正确", ItemIds.GoldOre, -1, TrainingRules.Cutting);
        // Asks for one more than the 500 left, so it would pass if a refusal before it had changed
        // the count upwards.
        Refused("物品不足:503", ItemIds.GoldOre, 501, TrainingRules.Cutting);

        void Refused(string tip, int item, int num, int track) =>
            server.AssertRefused(tip, CMD.touruqiege, new Touruqiege { ItemId = item, num = num, zhiling = track });
    }

    /// <summary>
    /// The cases sit on both sides of the change from the middle to the greater stone at 20, and on
    /// the first and thirtieth rebirth, which bring a title. The null rows expect no title to be
    /// pushed.
    /// </summary>
    [Theory]
    [InlineData(0, ItemIds.LesserRebirthStone, 2001)]
    [InlineData(19, ItemIds.MiddleRebirthStone, null)]
    [InlineData(20, ItemIds.GreaterRebirthStone, null)]
    [InlineData(29, ItemIds.GreaterRebirthStone, 2002)]
    public void A_rebirth_takes_gold_and_one_stone_of_the_kind_that_the_form_shows(int done, int stone, int? title)
    {
        (Stats.zhuanshencishu, Stats.level, Stats.exp, Stats.Tianfudian, Stats.jinbi) = (done, 55, 70, 0, 100_000 * (done + 1));
        // The gold is exactly enough, 100,000 for the first rebirth and 3,000,000 for the
        // thirtieth, so only the stone can be missing here.
        server.AssertRefused($"物品不足:{stone}", CMD.SendZhuangsheng);

        server.Give(stone, 12).Send(CMD.SendZhuangsheng);

        Assert.Equal(
            (done + 1, 50, 0, 0, 11), (Stats.zhuanshencishu, Stats.level, Stats.exp, Stats.jinbi, server.CountOf(stone)));
        Assert.Equal(3, server.Pushed<PshTianfu>().Tianfudian);
        Assert.Equal(title, server.Pushes<NtfChenghaoInfo>().SingleOrDefault()?.chenghaoList[^1]);
    }

    [Fact]
    public void A_breakthrough_trades_five_rebirths_for_a_realm_and_a_title()
    {
        Stats.zhuanshencishu = 60;

        server.Give(ItemIds.SpiritStone, 30).Send(CMD.SendXiuzhen);

        Assert.Equal((55, 1, 29), (Stats.zhuanshencishu, Stats.Xiuzhencishu, server.CountOf(ItemIds.SpiritStone)));
        Assert.Contains(2003, server.Pushed<NtfChenghaoInfo>().chenghaoList);
        // The breakthrough took the player from 60 to 55, so a second one must wait although 29
        // stones are left.
        server.AssertRefused("需60转", CMD.SendXiuzhen);
    }

    /// <summary>
    /// Under 60 rebirths breakthroughs do not count: 59 with 40 of them still gives 5. From 60 on
    /// they raise the cap, which ends at 10.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(35, 0, 3)]
    [InlineData(59, 40, 5)]
    [InlineData(60, 25, 7)]
    [InlineData(60, 70, 10)]
    public void The_treasures_cap_follows_rebirths_and_then_breakthroughs(int rebirths, int breakthroughs, int cap) =>
        Assert.Equal(cap, TreasureRules.Cap(rebirths, breakthroughs));

    /// <summary>
    /// A fragment gives 50. From 900, twelve reach the 1500 of the next level and 8 of 20 are left;
    /// five reach only 1150 and all are used.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 0, 8, "法宝等级已达上限，当前转生次数可提升法宝至3级！60转后可通过修真进一步提升")]
    [InlineData(5, 2, 1150, 0, "缺少对应的升级碎片")]
    public void The_treasure_takes_fragments_for_one_level_at_most(int owned, int level, int exp, int left, string nextRefusal)
    {
        (Stats.zhuanshencishu, Stats.FabaoLvl, Stats.FabaoExp) = (30, 2, 900);

        server.Give(584, owned).Send(CMD.shengjifabao);

        Assert.Equal((level, exp, left), (Stats.FabaoLvl, Stats.FabaoExp, server.CountOf(584)));
        server.AssertRefused(nextRefusal, CMD.shengjifabao);
    }

    /// <summary>
    /// Small cores give 5, medium 20 and large 50, used in that order. From 4000, ten small and ten
    /// medium add 250, so 15 large ones reach 5000 and 85 stay. From 4995 one large core overshoots
    /// and 45 carries over.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 3, 0, 150, 0, 0, 0)]
    [InlineData(9, 4990, 5, 5, 5, 10, 0, 3, 5, 5)]
    [InlineData(9, 4000, 10, 10, 100, 10, 0, 0, 0, 85)]
    [InlineData(9, 4995, 0, 0, 2, 10, 45, 0, 0, 1)]
    public void The_inner_pill_takes_every_core_up_to_its_top_level(
        int level, int exp, int small, int medium, int large, int newLevel, int newExp, int leftSmall, int leftMedium, int leftLarge)
    {
        (Stats.NeidanLvl, Stats.NeidanExp) = (level, exp);
        server.Give(ItemIds.SmallInnerPillFeed, small).Give(ItemIds.MediumInnerPillFeed, medium)
            .Give(ItemIds.LargeInnerPillFeed, large);

        server.Send(CMD.shengjineidan);

        Assert.Equal((newLevel, newExp), (Stats.NeidanLvl, Stats.NeidanExp));
        Assert.Equal((leftSmall, leftMedium, leftLarge), (server.CountOf(ItemIds.SmallInnerPillFeed),
            server.CountOf(ItemIds.MediumInnerPillFeed), server.CountOf(ItemIds.LargeInnerPillFeed)));
    }

    [Fact]
    public void Mount_parts_rise_in_turn_and_a_shortage_of_bars_spares_the_pills()
    {
        server.Give(ItemIds.MountPill, 30).AssertRefused("物品不足:214", CMD.shengjizuoqi, Part(1));
        (Stats.maan, Stats.maguan, Stats.madeng, Stats.mazui, Stats.mazhang) = (3, 3, 2, 3, 3);
        server.Give(ItemIds.GoldBar, 19).AssertRefused("物品不足:214", CMD.shengjizuoqi, Part(3));
        server.Give(ItemIds.GoldBar).AssertRefused("需均衡升级", CMD.shengjizuoqi, Part(1));
        server.AssertRefused(null, CMD.shengjizuoqi, Part(6));

        server.Send(CMD.shengjizuoqi, Part(3));

        // The rise took 20 pills and 20 bars. Ten pills left of 30 show that the refusals for
        // missing bars took none.
        Assert.Equal((3, 10, 0), (Stats.madeng, server.CountOf(ItemIds.MountPill), server.CountOf(ItemIds.GoldBar)));

        static Shengjizuoqi Part(int part) => new() { leixing = part };
    }
}
