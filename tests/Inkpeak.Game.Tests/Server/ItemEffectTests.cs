/*
 * Runs items through a test server whose role already stands in town, and checks what is used up,
 * pushed and told. xUnit builds a fresh instance for every test case, so the server field is not
 * shared between them. A test gives the role a table row with some stock, sends a use, then reads
 * the count left, the tips or the pushed records. The messages read back belong to the latest
 * step, so assertions have to follow the step they are about.
 */
namespace Inkpeak.Game.Tests;

/// <summary>What using an item does on the server.</summary>
public sealed class ItemEffectTests
{
    private const int Book = 700;
    private const int Skill = 40;

    private readonly TestServer server = TestServer.InTown();

    [Fact]
    public void A_potion_needs_its_level_and_restores_up_to_the_maximum()
    {
        server.Give(new itemEntity { Id = 1, type = 3, lvl = 2, daojutype = 3, fangyuxiaxian = 30, moyuxiaxian = 30 }, 3);
        server.AssertRefused("等级不满足条件", g => g.Use(1));
        server.Shuxing.level = 2;
        // From 10, two units of 30 would bring both values to 70; health gets there, while mana
        // stops at its maximum of 50.
        server.Shuxing.Hp = server.Shuxing.Mp = 10;
        server.AssertRefused("使用物品数量不足", g => g.Use(1, 4));
        server.AssertRefused("数量错误", g => g.Use(1, -1));

        Assert.True(server.Use(1, 2).Pushed<Pshhpmp>() is { hp: 70, mp: 50 });
        // Three given less two used leaves one: the refused attempts took nothing, and the count
        // survives a new login.
        Assert.Equal(1, server.Restart().CountOf(1));
    }

    [Fact]
    public void Using_thousands_of_units_sends_only_a_few_pushes()
    {
        // The ceiling of 50 messages for 5000 units fails if the server pushes once per unit.
        Give(ItemIds.Chest, 5000).Use(ItemIds.Chest, 5000);

        Assert.InRange(server.Sent.Count, 1, 50);
        Assert.Equal(server.Shuxing.bangdingyuanbao, server.Pushed<Pshyuanbao>().bangdingyuanbao);
    }

    [Fact]
    public void Units_are_used_up_only_until_one_is_refused()
    {
        // Two of the five pills are accepted and the third is refused, so three stay in the bag.
        server.Shuxing.yongjiukafubenjishi = -1;
        Give(ItemIds.InstanceTimePill, 5).Use(ItemIds.InstanceTimePill, 5);
        Assert.Equal((3, 3600), (server.CountOf(ItemIds.InstanceTimePill), server.Shuxing.yongjiukafubenjishi));

        // Luck 6 leaves room for one more point. The first unit makes it 7, the second is refused
        // at the limit, and the third is not tried, which leaves two and a single failure tip.
        server.Wear(server.GivePiece(30001)).xingyun = 6;
        Give(ItemIds.SureLuck, 3).Use(ItemIds.SureLuck, 3);
        Assert.Equal(["幸运成功", "幸运已达极限", "使用物品失败"], server.Tips);
        Assert.Equal((2, 7), (server.CountOf(ItemIds.SureLuck), server.Server.Stats.Xingyun));
    }

    [Fact]
    public void Herbs_stop_at_a_full_rate_and_the_rest_stay_in_the_bag()
    {
        const int Herb = ItemIds.FirstHerb + 8;
        // One more than a single use allows, so the first request is refused for its size and not
        // for lack of stock.
        const int Stock = UseRules.MostPerUse + 1;
        server.Shuxing.Liandanchenggonglv = 95;
        server.Give(new itemEntity { Id = Herb, type = ItemTypes.Usable, daojutype = PropKinds.AlchemyAid }, Stock);
        server.AssertRefused($"不得大于{UseRules.MostPerUse}", g => g.Use(Herb, Stock));

        // Three herbs cover the last 5 points up to 100. The fourth is refused, so Stock - 3
        // remain although the request asked for far more.
        server.Use(Herb, UseRules.MostPerUse);
        Assert.Equal(["炼丹成功率已满", "使用物品失败"], server.Tips);
        Assert.Equal((Stock - 3, 100f), (server.CountOf(Herb), server.Shuxing.Liandanchenggonglv));
    }

    /// <summary>
    /// The rows sit on both sides of a threshold: at luck 4 a roll of 50 lowers luck and 51 leaves
    /// it, and at luck 6 the same change falls between 899 and 900. The scripted roll is capped at
    /// outOf - 1, so a row cannot hand the rule a number beyond the range it asked for.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 0)]
    [InlineData(3, 19, 1)]
    [InlineData(4, 50, -1)]
    [InlineData(4, 51, 0)]
    [InlineData(5, 60, -1)]
    [InlineData(6, 899, -1)]
    [InlineData(6, 900, 0)]
    public void Blessing_oil_raises_curses_or_fails(int luck, int roll, int change) =>
        Assert.Equal(change, LuckRules.Bless(luck, outOf => Math.Min(roll, outOf - 1)));

    /// <summary>
    /// At level 0 the weapon ends up without a gem and at 32 it carries one, yet the stock falls to
    /// zero in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(32, ItemIds.DamageGem)]
    public void A_gem_is_used_up_whether_it_holds_or_not(int plusLevel, int gem)
    {
        server.Wear(server.GivePiece(30001, jiahao: plusLevel)).xingyun = 7;

        Give(ItemIds.DamageGem, 1).Use(ItemIds.DamageGem);

        Assert.Equal((0, gem), (server.CountOf(ItemIds.DamageGem), server.Server.Stats.Baoshi));
    }

    [Fact]
    public void A_refused_unit_is_told_of_before_the_units_used_up_and_success_after_them()
    {
        server.Wear(server.GivePiece(30001, jiahao: 32)).xingyun = 7;
        // Two gems are asked for but one fits: the second meets the occupied weapon. The refusal
        // tips come before the removal message, which reports one unit and not two.
        Give(ItemIds.DamageGem, 3).Use(ItemIds.DamageGem, 2);
        Assert.Equal(["镶嵌成功！宝石效果已生效", "当前武器已有宝石", "使用物品失败", "83 1"], TipsAndUses());

        server.Shuxing.Hp = 1;
        server.Give(new itemEntity { Id = 1, type = ItemTypes.Usable, daojutype = PropKinds.HealingPotion, fangyuxiaxian = 5 });
        server.Use(1);
        // With nothing refused the order turns round: first the removal, then the success tip.
        Assert.Equal(["83 1", "使用物品成功"], TipsAndUses());
    }

    [Fact]
    public void Tickets_add_their_time_and_travel_once()
    {
        server.Tables.Sys_SceneDBModel.Add(TestServer.Stage(9, worldType: WorldTypes.TimedInstance, seconds: 600));
        // Two tickets for a 600-second stage must produce a single journey but 1200 seconds in
        // all.
        server.Give(new itemEntity { Id = 800, type = 3, jinruchangjing = 9 }, 2).Use(800, 2);

        Assert.Equal(9, Assert.Single(server.Pushes<NtfEnterStage>()).stageID);
        // Until the client has entered the announced stage, running the clock sends no view of
        // surrounding units.
        Assert.DoesNotContain(CMD.PshAOIInfo, server.Run(2).Commands);
        Assert.Equal(1200, server.Enter(9).Pushed<Pshfubenjishi>().Jishi);
    }

    [Fact]
    public void Books_teach_a_skill_once_and_then_raise_it_with_pages()
    {
        server.Tables.wugongConfigDBModel.Add(
            new wugongConfigEntity { Id = Skill, Name = "吐纳", teshu = SkillKinds.Passive, shanghaixiaxian = 4 });
        server.Give(new itemEntity { Id = Book, type = 3, skill = Skill }, 3).Use(Book, 2);
        // The second book is refused because the first already taught the skill, so two of the
        // three remain for the upgrades below.
        Assert.Equal(["学会技能:吐纳", "已学习该技能", "使用物品失败"], server.Tips);

        var raise = new UpdataSkill { skilljiegou = new() { skillID = Skill } };
        server.AssertRefused("技能书或者技能书页不足", CMD.UpdateSkill, raise);
        Assert.Equal(8, server.Give(ItemIds.SkillPage, 150).Send(CMD.UpdateSkill, raise).Pushed<Pshshuxing>().huixue);
        server.AssertRefused("技能书需要4,技能书页需要200", CMD.UpdateSkill, raise);

        // Ample books and pages rule out a shortage, so the refusal can come only from level 12
        // being the top.
        server.Give(Book, 999).Give(ItemIds.SkillPage, 9999).Server.FindSkill(Skill)!.level = 12;
        server.AssertRefused("达到等级上限", CMD.UpdateSkill, raise);
    }

    /// <summary>
    /// Level 12 is the highest accepted value; 0 and 13 lie just outside the range, and Skill + 1
    /// has no table row.
    /// </summary>
    [Theory]
    [InlineData(Skill, 12, true)]
    [InlineData(Skill, 0, false)]
    [InlineData(Skill, 13, false)]
    [InlineData(Skill, int.MinValue, false)]
    [InlineData(Skill + 1, 1, false)]
    public void A_skill_record_is_learnt_only_for_a_known_skill_at_a_level_that_upgrades_reach(int skillId, int level, bool learnt)
    {
        server.Tables.wugongConfigDBModel.Add(new wugongConfigEntity { Id = Skill, xiaohao = 5, mofa = 3 });
        var request = new LearnSkill { skilljiegou = new() { skillID = skillId, level = level, Iszhuangbei = true } };
        if (!learnt)
        {
            server.AssertRefused(null, CMD.LearnSkill, request);
            return;
        }

        Assert.Equal(level, server.Send(CMD.LearnSkill, request).Pushed<LearnSkill>().skilljiegou.level);
        Assert.Equal(level, server.Restart().Server.FindSkill(skillId)!.level);
    }

    /// <summary>
    /// Puts tips and removals into one list in the order sent, so a test can compare their
    /// sequence. Other messages map to null, which OfType drops.
    /// </summary>
    private List<string> TipsAndUses() =>
    [
        .. server.Sent.Select(msg => msg.GetBody<object>() switch
        {
            Tips tip => tip.neirong,
            Delcailiaoanddaoju used => $"{(int)CMD.Delcailiaoanddaoju} {used.num}",
            _ => null,
        }).OfType<string>(),
    ];

    /// <summary>
    /// The row holds nothing but an id and a type, so whatever the item does must follow from its
    /// id.
    /// </summary>
    private TestServer Give(int itemId, int num) => server.Give(new itemEntity { Id = itemId, type = ItemTypes.Usable }, num);
}
