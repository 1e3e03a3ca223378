/*
 * Takes each reward form through its taps and then looks at the role: gold, bag, attack, marks or
 * red dots. Roles are prepared one step short of a reward, with most targets read from the shipped
 * tables, so the tests follow changes in that data. Many restart after claiming, to show that the
 * claim was saved and is not offered or paid again. TalkTo opens the forms that are reached
 * through an NPC.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The story, the forms that hand out rewards, the rankings and the bosses.</summary>
public sealed class RewardFormTests
{
    [Fact]
    public void A_story_chain_goes_on_after_a_restart()
    {
        var stories = Shipped.Tables.ShijianDBModel.GetList();
        var first = stories[0];
        // The second story needs the first one's mark as its condition. It must also leave a mark
        // of its own, since the marks are compared at the end.
        var second = stories.First(story => story.qianzhibiaoji == first.biaoji && story.biaoji != 0);
        using var game = TestGame.InTown(role => role.WithItem(second.xuyaowuppin));

        // Backing out must leave no mark, or the list at the end would not match and the first
        // story could not be told again.
        TalkTo(game, first.npcid).Tap("我点错了");
        TalkTo(game, first.npcid).Tap(first.huida1).Restart();
        Assert.All(CommaList.Ints(first.wupin), gift => Assert.True(game.Role.CountOf(gift) > 0));

        TalkTo(game, first.npcid).Tap(second.huida1);
        Assert.Equal(0, GameEntry.BagSys.ItemList.CountOf(second.xuyaowuppin));
        Assert.Equal([first.biaoji, second.biaoji], GameEntry.taskSys.biaojiList.Select(mark => mark.BiaojiId));
    }

    [Fact]
    public void A_victory_with_nothing_won_says_so_in_its_title_and_picture()
    {
        using var game = TestGame.InTown();
        var spoils = new List<ItemCls> { new() { ItemId = ItemIds.Chest, ItemNum = 2 } };
        // Empty, full and empty again: the third round catches a title or picture left over from
        // the second.
        foreach (var (items, title, picture) in (IEnumerable<(List<ItemCls>, string, Sprite)>)
                 [([], "空手而归", RewardPictures.EmptyHanded), (spoils, "满载而归", RewardPictures.Spoils), ([], "空手而归", RewardPictures.EmptyHanded)])
        {
            Formshengli.Open(items);
            game.Settle();
            var form = GameEntry.UI.GetUIForm<Formshengli>()!;
            // Pictures that are in the tree but not live are skipped, so the check sees only what
            // is displayed.
            var shown = form.Node.Subtree().OfType<Image>().Where(image => image.IsLive).Select(image => image.Sprite);

            Assert.Equal(title, form.Node.GetInChildren<SheetFrame>()!.TitleLabel.Text);
            Assert.Contains(picture, shown);
            Assert.Equal(items.Count > 0, game.Shows("获得奖励"));
        }
    }

    [Fact]
    public void Draws_of_one_item_show_as_one_stack_and_each_piece_of_equipment_alone()
    {
        using var game = TestGame.InTown();
        var sword = Shipped.PieceFor(EquipSlots.Weapon).Id;
        Formshengli.Open(
        [
            new() { ItemId = ItemIds.Chest, ItemNum = 1 }, new() { ItemId = ItemIds.SkillPage, ItemNum = 1 },
            new() { ItemId = sword, ItemNum = 1 }, new() { ItemId = ItemIds.Chest, ItemNum = 2 },
            new() { ItemId = sword, ItemNum = 1 },
        ]);
        game.Settle();

        var cells = GameEntry.UI.GetUIForm<Formshengli>()!.Node.Subtree().OfType<ItemCell>().Select(cell => cell.Item!);
        // The chests merge to 1 + 2 = 3 at the place of the first one. The two swords stay apart
        // although their ids are equal.
        Assert.Equal(
            [(ItemIds.Chest, 3), (ItemIds.SkillPage, 1), (sword, 1), (sword, 1)], cells.Select(item => (item.ItemId, item.ItemNum)));
    }

    [Fact]
    public void Achievements_are_claimed_singly_or_all_at_once()
    {
        var row = Shipped.Tables.chengjiuDBModel.GetList().First(row => row.jiangliType == RewardKinds.Gold);
        // The target after one claim. Progress set to this value completes two stages at once: one
        // for the single claim, one for claiming all.
        var secondTarget = row.Target(new ChengjiuCls { LingquCishu = 1 });
        using var game = TestGame.InTown(role =>
            role.WithGold(0).taskcls.Chengjius[row.Id] = new() { Xianzaizhi = secondTarget });

        game.Tap("玩法").Tap("成就").Tap("领取", beside: row.chengjiuName).Tap("一键领取").Tap("确定").Restart();

        Assert.Equal(2 * row.jianglishuzhi, GameEntry.RoleSYS.jinbi);
        Assert.Equal("没有可领取的成就", game.Tap("玩法").Tap("成就").Tap("一键领取").Dialog);
    }

    [Fact]
    public void Only_the_day_due_is_signed_and_the_calendar_goes_on_past_its_table()
    {
        // Built by hand because the prepared role needs the game's clock to work out yesterday.
        using var game = new HeadlessGame();
        var yesterday = game.Clock.GetLocalNow().DateTime.AddDays(-1);
        // Sixty days signed, the last of them yesterday, make day 61 due without a gap.
        game.Prepare(role => role.With(stats => (stats.qiandaoTianshu, stats.qiandaoTime) = (60, yesterday))).Boot().LogIn();
        // Day 61 lies past the table and is paid from row 31.
        var gifts = Shipped.Tables.qiandaoDBModel.GetDic(31)!;
        var (gift, count) = CommaList.Pairs(gifts.wupin, gifts.shuliang)[0];
        var before = game.Role.CountOf(gift);

        game.Tap("玩法").Tap("签到").Tap("签到", beside: "第61天").Restart().Tap("玩法").Tap("签到");
        Assert.Equal(before + count, game.Role.CountOf(gift));
        Assert.True(game.Shows("已签到") && game.Shows("第121天") && !game.CanTap("Qiandaobtn"));

        // Two days on, one day has been missed, so the count starts again at day 1. The open form
        // must notice this by itself.
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(game.Run(2).Shows("第1天") && game.CanTap("Qiandaobtn"));
    }

    [Fact]
    public void A_completed_card_of_the_bestiary_is_claimed()
    {
        // Not the first gold card, so the untargeted claim below works only if the form opens on
        // the completed one.
        var row = Shipped.Tables.guaitujianDBModel.GetList().Where(row => row.type == RewardKinds.Gold).ElementAt(1);
        using var game = TestGame.InTown(role =>
            role.WithGold(0).shuxingcls.guaitujiDic[row.Id] = new() { yishageshu = row.geshu });

        game.Tap("玩法").Tap("图鉴").Tap("领取").Restart().Tap("玩法").Tap("图鉴").Tap(row.name);

        Assert.Equal(row.jiangli, GameEntry.RoleSYS.jinbi);
        Assert.True(game.Shows("已领取"));
    }

    [Fact]
    public void The_bestiary_scrolls_to_a_waiting_reward_and_then_leaves_the_choice_to_the_player()
    {
        var monsters = Shipped.Tables.guaitujianDBModel.GetList();
        // The reward waits on the very last card, out of reach without scrolling. Its neighbour is
        // then in view and serves as the player's own choice.
        var (other, due) = (monsters[^2], monsters[^1]);
        using var game = TestGame.InTown(role => role.shuxingcls.guaitujiDic[due.Id] = new() { yishageshu = due.geshu });

        game.Tap("玩法").Tap("图鉴");
        Assert.True(game.Shows($"{due.geshu}/{due.geshu}") && game.Shows(other.name));

        game.Tap(other.name);
        // New data arrives while the reward still waits. The form must not jump back to it, so its
        // count stays hidden.
        GameEntry.guaitujiSys.ReqTuji();
        Assert.False(game.Settle().Shows($"{due.geshu}/{due.geshu}"));
    }

    [Fact]
    public void A_collected_set_raises_the_attack_for_good()
    {
        var set = Shipped.Tables.shoujiDBModel.GetList()[0];
        var itemIds = CommaList.Ints(set.wupin);
        using var game = TestGame.InTown(role => itemIds.ForEach(id => role.WithItem(id)));
        var raised = GameEntry.RoleSYS.gongjis + set.jiangli;

        // The first item is put in singly, which leaves Count - 1 for the button that puts in the
        // rest.
        game.Tap("玩法").Tap("收集").Tap(ItemLook.NameOf(itemIds[0])).Tap("一键收集");
        Assert.Equal($"确定投入{itemIds.Count - 1}件物品？", game.Dialog);
        game.Tap("确定").Tap("领取");
        Assert.Equal(raised, GameEntry.RoleSYS.gongjis);

        Assert.True(game.Restart().Tap("玩法").Tap("收集").Shows("已领取"));
        // Checked again after the restart: the bonus must be neither lost nor added twice.
        Assert.Equal(raised, GameEntry.RoleSYS.gongjis);
    }

    [Fact]
    public void Claimed_mail_loses_its_button_and_its_red_dot()
    {
        using var game = TestGame.InTown(role => role.WithGold(0).youjianclsshuju.youjianList = [Mail(100), Mail(20)]);

        game.Tap("玩法").Tap("邮件").Tap("领取");
        // One claim takes one mail: its 100 gold arrives and the dot count falls from two to one.
        Assert.Equal((100, 1), (GameEntry.RoleSYS.jinbi, Dots()));

        game.Tap("领取").Restart().Tap("玩法").Tap("邮件");
        Assert.Equal((120, 0, false), (GameEntry.RoleSYS.jinbi, Dots(), game.CanTap("领取")));

        static Playeryoujian Mail(int gold) => new() { youjian = new youjianCls { youjianName = "月例", jinbi = gold } };
        static int Dots() => ReddotManagerComponent.ReddotManager.GetReddotCount(ReddotDefine.youjian);
    }

    [Fact]
    public void The_rankings_show_the_role_where_it_has_a_score_and_look_at_it_as_its_own_panel_does()
    {
        var helmet = Shipped.PieceFor(EquipSlots.Head);
        // The 40 on the helmet shows up in the profile's maximum, which proves that worn equipment
        // is counted and not only the level.
        using var game = TestGame.InTown(role => role.WithLevel(42).Wearing(helmet.Id, piece => piece.daoshus = 40));
        TalkTo(game, Shipped.NpcFor(NpcServices.Rankings).Id);

        Assert.True(game.Shows("等级：42"));
        // The role has no score in this ranking, so there is no entry to look at.
        Assert.False(game.Tap("转生").CanTap("查看"));
        game.Tap("战力").Tap("查看");
        // Worked out from the live role and bag, to be compared with what the ranking's panel
        // shows.
        var own = RoleProfile.Of(GameEntry.RoleSYS, GameEntry.BagSys);
        Assert.True(GameEntry.UI.IsOpen<Formshuxingbieren>() && own.Stats.Daoshu.Max >= 40);
        Assert.True(game.Shows($"{own.Stats.Daoshu.Min}-{own.Stats.Daoshu.Max}"));
        Assert.True(game.Tap("装备").Shows(ItemLook.TitleOf(own.WornIn(EquipSlots.Head)!)));
    }

    [Fact]
    public void An_entry_without_a_score_is_hidden_but_keeps_its_place()
    {
        using var game = TestGame.InTown();
        game.Open<FormPaihang>();
        // One entry has a name but no score and two have neither. All three must still take up
        // ranks, which puts the scored one at 4.
        List<PaihangCls> unranked = [new() { Name = "无名" }, new(), new()];

        game.Push(CMD.paihangpsh, new PaihangPsh { Lvlpaihanglist = [.. unranked, new() { Name = "顾青崖", shuzhi = 5 }] });

        Assert.Equal((false, true), (game.Shows("无名"), game.Texts.Contains("4")));
        Assert.Equal("顾青崖", Assert.Single(game.Sent<ChakanZhuangBei>(CMD.chakanzhuangbei, _ => game.Tap("查看"))).name);
    }

    [Fact]
    public void A_boss_is_challenged_in_its_lair()
    {
        // The role gets exactly the level of the lair, the lowest that should be let in.
        var lair = Shipped.Stage(StageIds.CorpseBirdKing);
        using var game = TestGame.InTown(role => role.WithLevel(lair.lvl));

        game.Tap("玩法").Tap("首领").Tap("挑战", beside: lair.stageName).RunUntil(() => GameEntry.GuankaSYS.stageID == lair.Id);

        Assert.False(GameEntry.UI.IsOpen<FormBoss>());
    }

    /// <summary>
    /// Places the hero one unit from the NPC, lets the game run for a second and taps just beside
    /// the NPC's position. Single fails if no body or more than one carries the id, so the NPC must
    /// be on the current stage.
    /// </summary>
    private static HeadlessGame TalkTo(HeadlessGame game, int npcId)
    {
        var npc = App.Stage.Subtree().OfType<UnitBody>().Single(body => body.Get<NpcScript>()?.npcId == npcId);
        return game.PutHeroAt(npc.Position - Vector2.UnitY).Run(1).TapWorld(npc.Position + Vector2.UnitY / 2);
    }
}
