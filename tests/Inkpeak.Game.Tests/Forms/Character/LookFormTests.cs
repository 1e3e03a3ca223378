/*
 * Plays through the costume, title, wing and talent forms in a headless town, tapping buttons by
 * their captions. Each test gives the role the means it needs, acts through the form, and then
 * reads the result from the hero's node, the stats or the texts on screen. Most restart the game
 * midway, so that what was worn or lit has to come back from the saved role.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The forms of costumes, titles, wings and talents, by mouse.</summary>
public sealed class LookFormTests
{
    [Fact]
    public void A_bought_costume_shows_on_the_stage_counts_its_days_and_survives_a_restart()
    {
        var (first, second) = (Shipped.Tables.shizhuangDBModel.GetList()[0], Shipped.Tables.shizhuangDBModel.GetList()[1]);
        var (timed, permanent) = (CostumeRules.Price(CostumeRules.TermSeconds), CostumeRules.Price(CostumeRules.Permanent));
        // The purse covers the timed costume and one permanent one, and is a single ingot short of
        // a second permanent one.
        using var game = TestGame.InTown(role => role.WithLevel(40).WithIngots(timed + 2 * permanent - 1));

        game.Tap("玩法").Tap("时装").Tap("30天", beside: first.name).Tap("确定").Tap("穿戴", beside: first.name);
        // Assert.Same compares references, so this relies on Flipbook.Of giving the same object
        // whenever it is asked for the same figure.
        Assert.Same(Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(first.qianzhui)), game.Hero.Figure);
        Assert.True(game.Shows(CostumeRules.ResonanceClosed));

        game.Tap("永久", beside: second.name).Tap("确定").Tap("永久", beside: first.name).Tap("确定");
        // After the first two purchases permanent - 1 ingots are left. The refusal must name the
        // full price, and the balance checked below must not have moved.
        Assert.Equal($"元宝不足，需要{permanent}元宝", game.Dialog);
        Assert.Equal(CostumeRules.ResonanceClosed, game.Tap("确定").Tap("开启共鸣").Dialog);
        game.Tap("确定");
        Assert.Equal(permanent - 1, game.Stats.yuanbao);

        // A day and a half of the 30 days leaves 28.5, and the form shows whole days, so 28. The
        // form is closed first and opened again to read the new time.
        game.Tap("Close").Clock.Advance(TimeSpan.FromHours(36));
        game.Open<FormShizhuang>();
        Assert.Contains("剩余 28 天", game.Texts);

        game.Restart();
        Assert.Same(Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(first.qianzhui)), game.Hero.Figure);
        game.Tap("玩法").Tap("时装").Tap("卸下", beside: first.name);
        Assert.True(game.Shows("永久拥有") && game.Shows(CostumeRules.ResonanceClosed));
        Assert.Same(Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(CViewUnit.PlainLook)), game.Hero.Figure);
    }

    [Fact]
    public void A_costume_that_runs_out_while_worn_can_still_be_taken_off()
    {
        var costume = Shipped.Tables.shizhuangDBModel.GetList()[0];
        using var game = TestGame.InTown(role => role.WithLevel(40).WithIngots(CostumeRules.Price(CostumeRules.TermSeconds)));
        game.Tap("玩法").Tap("时装").Tap("30天", beside: costume.name).Tap("确定").Tap("穿戴", beside: costume.name);

        // One day beyond the term makes sure that the costume has lapsed while it is still worn.
        game.Tap("Close").Clock.Advance(TimeSpan.FromDays(CostumeRules.TermDays + 1));
        game.Open<FormShizhuang>();
        Assert.True(game.Shows("已过期"));
        game.Tap("卸下", beside: costume.name);

        // An id of 0 means that no costume is worn, and the hero is back to the plain look.
        Assert.Equal(0, game.Stats.currentShizhuangId);
        Assert.Same(Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(CViewUnit.PlainLook)), game.Hero.Figure);
    }

    [Fact]
    public void A_worn_title_adds_its_bonus_and_hangs_over_the_role()
    {
        var title = Shipped.Tables.chenghaoDBModel.GetList()[0];
        using var game = TestGame.InTown(role => role.WithLevel(40).With(stats => stats.chenghaoList = [title.Id]));
        // Taken before the title is worn, as the base for both later checks. The bonus must be
        // there exactly once after the restart and gone once the title is taken off.
        var plainHp = game.Stats.BaseHp;

        game.Tap("玩法").Tap("称号").Tap("佩戴");
        Assert.Equal([$"ch{title.Id}"], Badges());

        game.Restart();
        Assert.Equal([$"ch{title.Id}"], Badges());
        Assert.Equal(plainHp + title.hp, game.Stats.BaseHp);

        game.Tap("玩法").Tap("称号").Tap("卸下");
        Assert.Empty(Badges());
        Assert.Equal(plainHp, game.Stats.BaseHp);

        // Reads the badge nodes over the hero's head afresh at each call, so it also works after a
        // restart has built a new hero.
        IEnumerable<string?> Badges() =>
            game.Hero.Get<CViewUnit>()!.xuetiao!.chenghaoObj.Children.Cast<Image>().Select(badge => badge.Sprite?.Name);
    }

    [Fact]
    public void A_worn_wing_shows_on_the_role_and_gives_what_its_row_says()
    {
        var row = Shipped.Tables.chibangDBModel.GetList()[0];
        // The wing is already owned, with a blessingValue of 70, and the bag holds exactly the
        // stones that WingRules asks for at 0. The taps below then bring it to level 1 and stage
        // 1.
        using var game = TestGame.InTown(role => role.WithLevel(40).WithItem(ItemIds.SpiritStone, WingRules.SpiritStones(0))
            .With(stats => stats.chibangDict[row.Id] = new() { chibangId = row.Id, blessingValue = 70 }));
        // The base hp is read before the wing is worn, so that the difference at the end is what
        // the wing alone gives. That difference must match the figure written in the form.
        var (plainHp, wings) = (game.Stats.BaseHp, ArtLibrary.Assets.Get<IEffect>($"chi{row.Id}"));

        game.Tap("玩法").Tap("翅膀").Tap("装备").Tap("升级").Tap("升阶");
        Assert.Same(wings, game.Hero.Wings);

        game.Restart().Tap("玩法").Tap("翅膀");
        Assert.Same(wings, game.Hero.Wings);
        Assert.True(game.Shows("1级1阶") && game.Shows("已装备") && game.Shows($"HP：{game.Stats.BaseHp - plainHp} "));
    }

    [Fact]
    public void A_line_of_talents_is_lit_in_order_and_taken_back_whole()
    {
        var (root, next) = (Shipped.Tables.tianfuDBModel.GetDic(16)!, Shipped.Tables.tianfuDBModel.GetDic(17)!);
        // Exactly enough points for both talents, so lighting them leaves 0, and taking the line
        // back has to return this same sum.
        var points = root.dianshu + next.dianshu;
        // Taking back is charged for each lit talent. Two are lit, so twice the bars are needed
        // and none may be left at the end.
        using var game = TestGame.InTown(role =>
            role.WithLevel(40).WithItem(ItemIds.GoldBar, 2 * TalentRules.TakeBackBars).With(stats => stats.Tianfudian = points));

        // Talent 17 is tried first, while 16 is unlit, to see the form name what has to be lit
        // before it.
        game.Tap("玩法").Tap("天赋").Tap(next.name);
        Assert.True(game.Shows($"【需要先点亮：{root.name}】"));
        game.Tap(root.name).Tap("点亮").Tap(next.name).Tap("点亮");
        Assert.True(game.Shows($"[已激活] {next.des}") && game.Shows("当前天赋点：0点"));

        game.Restart();
        Assert.Equal([root.Id, next.Id], GameEntry.tianfuSys.TianfuList);
        // Tapping the root takes back the talent that hangs on it as well, which is why the list
        // ends up empty.
        game.Tap("玩法").Tap("天赋").Tap(root.name).Tap("收回此枝");
        Assert.Empty(GameEntry.tianfuSys.TianfuList);
        Assert.Equal((points, 0), (game.Stats.Tianfudian, game.Role.CountOf(ItemIds.GoldBar)));
    }
}
