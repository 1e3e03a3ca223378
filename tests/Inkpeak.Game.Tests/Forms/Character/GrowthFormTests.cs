/*
 * Walks through the growth forms by tapping their buttons, with roles that hold just what a step
 * needs or a little more. Most results are read from a form opened after a restart, so they come
 * from the saved role and not from what was last drawn. Refusals are checked along the way, by
 * asking for more than is owned or for a step out of turn.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The forms of skills, rebirth, the fed tracks, summons and the mount, by mouse.</summary>
public sealed class GrowthFormTests
{
    [Fact]
    public void A_skill_is_raised_and_equipped_and_the_rage_switch_is_remembered()
    {
        var skill = Shipped.Skills.First(row => row is { Zhonglei: SkillSchools.Magic, teshu: SkillKinds.Strike });
        using var game = TestGame.InTown(role =>
        {
            role.skillcls.skillList = [new() { skillID = skill.Id, level = 1 }];
            role.skillcls.nuSkillId = Shipped.RageSkill.Id;
            role.WithItem(Shipped.Items.First(row => row.skill == skill.Id).Id).WithItem(ItemIds.SkillPage, 100);
        });

        game.Tap("技能").Tap("升级").Tap("装备").Tap("怒技").Tap("卸下").Restart().Open<FormSkill>();

        // The skill started at level 1 and was raised once, so its damage is the base plus a
        // single step of sjshxx and sjshsx.
        Assert.True(game.Shows($"伤害:{skill.shanghaixiaxian + skill.sjshxx}-{skill.shanghaishangxian + skill.sjshsx}"));
        Assert.Equal(skill.Id, GameEntry.SkillSys.Skill1?.skillID);
        Assert.False(GameEntry.SkillSys.nuSkillZhuangbei);
    }

    [Fact]
    public void A_rebirth_raises_the_cap_that_a_reopened_treasure_form_shows()
    {
        // Needs(9) is the price of the tenth rebirth, the one that opens the treasure. The form is
        // shown before it as well, so the reopened form must replace its locked texts.
        var (level, stone, stones) = RebirthRules.Needs(9);
        using var game = TestGame.InTown(role =>
            role.WithLevel(level).WithGold((int)RebirthRules.Gold(9)).WithItem(stone, stones)
                .With(stats => stats.zhuanshencishu = 9));
        var treasure = game.Open<FormFabao>();
        Assert.True(game.Shows("法宝未开启") && game.Shows("尚未开启"));
        Assert.False(game.Shows("点击升级直接获得1级"));
        treasure.Close();

        game.Tap("玩法").Tap("转生").Tap("转生").Tap("确定");
        Assert.True(game.Shows("当前转生次数：10"));

        game.Tap("Close").Tap("玩法").Tap("法宝");
        Assert.True(game.Shows("点击直接升级") && game.Shows("点击升级直接获得1级"));
        game.Tap("升级").Restart().Open<FormFabao>();
        // Ten rebirths allow only level 1, so the first upgrade already reaches the cap.
        Assert.True(game.Shows("法宝1级，经验加成10%\n已达当前上限，20转可继续升级"));
    }

    [Fact]
    public void A_breakthrough_shows_the_new_realm()
    {
        using var game = TestGame.InTown(role => role.WithItem(ItemIds.SpiritStone).With(stats => stats.zhuanshencishu = 60));
        game.Open<Formzhuansheng>();

        game.Tap("突破").Tap("确定").Restart().Open<Formzhuansheng>();

        Assert.True(game.Shows(Shipped.Tables.jingjieDBModel.GetDic(1)!.name));
    }

    [Fact]
    public void Each_track_is_fed_by_its_own_buttons()
    {
        using var game = TestGame.InTown(role =>
            role.WithLevel(40).WithItem(ItemIds.ArtifactFragment, 6).WithItem(ItemIds.GoldOre, 30));
        game.Tap("玩法").Tap("切割");
        var fragment = ItemLook.NameOf(ItemIds.ArtifactFragment);

        // Only 6 fragments are owned, so 7 is refused, and 最大 then feeds all 6.
        game.Tap(fragment).Type("7").Tap("确定");
        Assert.Equal("物品不足", game.Dialog);
        game.Tap("确定").Tap(fragment).Tap("最大").Tap("确定");
        game.Tap("斗笠").Tap($"一键投入{ItemLook.NameOf(ItemIds.GoldOre)}").Restart().Open<Formqiege>();

        Assert.True(game.Shows("LV.1") && game.Shows("100/1000"));
        Assert.True(game.Tap("斗笠").Shows("150/500"));
    }

    [Fact]
    public void The_inner_pill_takes_every_core_and_the_armour_switches_on()
    {
        using var game = TestGame.InTown(role =>
            role.WithLevel(40).WithGold(GuijiaSys.LeastGold)
                .WithItem(ItemIds.SmallInnerPillFeed, 2).WithItem(ItemIds.LargeInnerPillFeed, 11));
        game.Tap("玩法").Tap("内丹");

        game.Tap("升级").Restart().Open<Formneidan>();
        Assert.True(game.Shows("60/1000"));
        // A second press finds nothing to feed, which shows that the first one took the small and
        // the large cores together.
        Assert.Contains("没有任何原料", game.Tap("升级").Tips);

        game.Open<Formguijia>();
        game.Tap("开启").Open<Formguijia>();
        Assert.True(game.Shows("效果：增加防御10%"));
    }

    [Fact]
    public void Beasts_are_paged_and_ordered_and_the_tack_is_raised()
    {
        using var game = TestGame.InTown(role =>
        {
            role.zhaohuanshoucls.chongwus = [new() { name = "甲", level = 1 }, new() { name = "乙", xingji = 1, level = 4 }];
            role.WithItem(ItemIds.MountPill).WithItem(ItemIds.GoldBar);
        });
        game.Tap("玩法").Tap("召唤");

        // Going back from the first of two beasts wraps round to the second.
        Assert.True(game.Tap("上一只").Shows("2/2") && game.Shows("等级：4"));
        game.Tap("停止").Open<FormZhaohuan>();
        // The first press raises the lamp to LV1. The second is refused because the other parts
        // must catch up first, so the lamp still shows LV1 after the restart.
        game.Tap("坐骑").Tap("升级", beside: "灯LV0").Tap("升级", beside: "灯LV1");
        Assert.Equal("需各个部件依次升级！", game.Dialog);

        game.Restart().Open<FormZhaohuan>();
        Assert.Equal(Chongwuzhuangtai.停止, GameEntry.zhaohuanshouSys.Mode);
        Assert.True(game.Tap("坐骑").Shows("灯LV1"));
    }
}
