/*
 * Puts one long-played role, built by Veteran, behind every shot, so that wide numbers and full
 * lists test the layout of the forms. Some shots then scroll, switch a tab or press a button
 * before the picture is taken. Veteran sets the statistics first and derives many of the
 * achievement counters from them, so that the role stays consistent.
 */
namespace Inkpeak.Tools;

/// <summary>The activity forms with the long figures and long lists of the late game.</summary>
internal sealed class VeteranActivityShots : IGallerySet
{
    private const string Late = "late";
    /// <summary>
    /// Ten digits, as long as an int can be, and still below its limit of 2,147,483,647.
    /// </summary>
    private const int Fortune = 1_987_654_321;

    /// <summary>
    /// The harvest shot names a neighbouring text because several rows can have an equal button;
    /// Tap takes the one nearest to that text in the node tree.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<FormPata>(Veteran, variant: Late),
        Shot.Of<FormChengjiu>(Veteran, ScrollToEnd, Late),
        Shot.Of<Formguaitujian>(Veteran, variant: Late),
        Shot.Of<Formshouji>(Veteran, ScrollToEnd, Late),
        Shot.Of<FormBoss>(Veteran, ScrollToEnd, Late),
        Shot.Of<FormPaihang>(Veteran, game => game.Tap("金币"), Late),
        Shot.Of<Formchoujiang>(Veteran, game => game.Tap("一键抽奖"), Late),
        Shot.Of<Formdongfu>(Veteran, variant: Late),
        Shot.Of<Formdongfu>(Veteran, game => game.Tap("收获", beside: "修真塔"), "late-harvest"),
        Shot.Of<FormQiandao>(Veteran, variant: Late),
    ];

    private static void ScrollToEnd(HeadlessGame game)
    {
        // Takes the last of the open forms, which must exist, and moves each scroll view within it
        // to its end.
        foreach (var list in GameEntry.UI.OpenForms.Last().Node.Subtree().OfType<ScrollView>()) list.ScrollToEnd();
        game.Settle();
    }

    private static void Veteran(RoleData role)
    {
        // Relies on the table being in ascending order, with the top level in its last row.
        var topLevel = Shipped.Tables.lvlDBModel.GetList()[^1].Id;
        var stats = role.WithLevel(topLevel).WithGold(Fortune).WithItem(ItemIds.LotteryKey, 2500).shuxingcls;
        (stats.Pata, stats.Xiuzhencishu, stats.zhuanshencishu) = (1234, 3, 58);
        (stats.qiandaoTianshu, stats.qiandaoTime) = (1016, new DateTime(2030, 3, 3));
        (stats.qiegeLvl, stats.douliLvl) = (TrainingRules.CuttingCap, TrainingRules.OrdinaryCap);
        // Each building names its own level field, so a building added to DongfuBuilding.All is
        // raised here, and counted in CaveUpgrades below, without a change.
        foreach (var building in DongfuBuilding.All) stats.SetShuxingFieldInt(building.LevelField, DongfuBuilding.TopLevel);
        var monsters = Shipped.Tables.guaitujianDBModel.GetList();
        foreach (var row in monsters) stats.guaitujiDic[row.Id] = new TujiCls { yishageshu = row.geshu, Islingqu = true };
        // Must follow the loop, which marks every card as claimed; this leaves the last one full
        // but unclaimed.
        stats.guaitujiDic[monsters[^1].Id].Islingqu = false;

        // Some three years of daily play: every counter what that role shows, the cave built up, a few claims waiting.
        stats.jinbiXiaofeiZhi = 386_420_000;
        // The current count of 58 leaves out earlier rebirths, so RebirthsLost is added for each
        // of the 3 in Xiuzhencishu.
        var rebirths = stats.zhuanshencishu + RebirthRules.RebirthsLost * stats.Xiuzhencishu;
        // Counters that have a source in the statistics or tables are read from it, so changing a
        // level, floor or rebirth above carries through to here.
        role.WithAchievements(
            new Dictionary<int, int>
            {
                [AchievementIds.SignIns] = 1_100, [AchievementIds.MonstersKilled] = 2_468_013,
                [AchievementIds.BossesKilled] = 18_642, [AchievementIds.SkillsLearnt] = 38, [AchievementIds.DigsStarted] = 4_870,
                [AchievementIds.LevelUps] = LevelRules.LevelsGained(stats.level, stats.zhuanshencishu, stats.Xiuzhencishu),
                [AchievementIds.Enhancements] = 412, [AchievementIds.Rerolls] = 3_960,
                [AchievementIds.CuttingLevels] = stats.qiegeLvl, [AchievementIds.StrengthLevels] = stats.douliLvl,
                [AchievementIds.Rebirths] = rebirths, [AchievementIds.TowerFloors] = stats.Pata,
                [AchievementIds.Deifications] = 160, [AchievementIds.TalentsLit] = 31,
                [AchievementIds.BestiaryEntries] = monsters.Count, [AchievementIds.LotteryDraws] = 2_750,
                [AchievementIds.CaveUpgrades] = DongfuBuilding.All.Count * DongfuBuilding.TopLevel,
                [AchievementIds.BrewsStarted] = 96, [AchievementIds.GoldSpent] = stats.jinbiXiaofeiZhi,
            },
            AchievementIds.SignIns, AchievementIds.TowerFloors, AchievementIds.LotteryDraws);
    }
}
