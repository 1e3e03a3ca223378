/*
 * Pairs reward forms with a role whose data fills them and, for many, with an untouched role under
 * the variant "empty". Listing the shots only reads the shipped tables and builds delegates. A
 * role method such as Hunter runs when its shot is played, before the login, while the steps
 * passed as "then" act on the form once it is open. The role methods write straight into the
 * role's data, which has to remain a state that play can reach.
 */
namespace Inkpeak.Tools;

/// <summary>The story dialogue, the forms that hand out rewards, the rankings and the bosses.</summary>
internal sealed class RewardShots : IGallerySet
{
    /// <summary>
    /// The trade story is the one that asks for the most items, the first such row on a tie. Shots
    /// of the same form need different variants, since the name is otherwise just the form's class.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Story(nameof(FormTask), Shipped.Tables.ShijianDBModel.GetList()[0].Id),
        Story("FormTask-trade", Shipped.Tables.ShijianDBModel.GetList().MaxBy(story => story.ItemsAsked().Count)!.Id),
        Story("FormTask-empty", 0),
        Shot.Of<FormChengjiu>(Achiever),
        Shot.Of<FormChengjiu>(variant: "empty"),
        Shot.Of<FormQiandao>(then: game => game.Tap("Qiandaobtn").Run(4).Open<FormQiandao>()),
        Shot.Of<FormQiandao>(variant: "empty"),
        Shot.Of<Formguaitujian>(Hunter),
        Shot.Of<Formguaitujian>(variant: "empty"),
        Shot.Of<Formshouji>(Collector),
        Shot.Of<Formshouji>(variant: "empty"),
        Shot.Of<Formyoujian>(Addressee),
        Shot.Of<Formyoujian>(variant: "empty"),
        Shot.Of<FormPaihang>(role => role.WithLevel(42)),
        Shot.Of<FormPaihang>(then: game => game.Push(CMD.paihangpsh, Rivals()), variant: "rivals"),
        Shot.Of<FormPaihang>(then: game => game.Tap("转生"), variant: "empty"),
        Shot.Of<FormBoss>(role => role.WithLevel(36)),
    ];

    /// <summary>
    /// Uses InGame instead of Of because ShowTask is called on the form that Open returns, and
    /// because each story needs a picture name of its own.
    /// </summary>
    private static Shot Story(string name, int id) => Shot.InGame(name, null, game =>
    {
        game.Open<FormTask>().ShowTask(id);
        game.Settle();
    });

    /// <summary>
    /// Gives the six names the values 90 down to 85 in list order; only the second, at place 1, is
    /// a VIP.
    /// </summary>
    private static PaihangPsh Rivals() => new()
    {
        Lvlpaihanglist =
        [
            .. SocialShots.Names.Select((name, place) => new PaihangCls { Name = name, shuzhi = 90 - place, IsVip = place == 1 }),
        ],
    };

    /// <summary>A first life at level 42, some way up the tower, with a few claims waiting.</summary>
    private static void Achiever(RoleData role)
    {
        // One constant feeds both the role's statistic and the GoldSpent counter below, so the two
        // cannot drift apart.
        const int goldSpent = 1_300_000;
        role.WithLevel(42).With(stats =>
            (stats.Pata, stats.qiegeLvl, stats.douliLvl, stats.jinbiXiaofeiZhi) = (23, 6, 4, goldSpent));
        // Counters that mirror a statistic must change with it: 41 level-ups lead from level 1 to
        // 42, and the tower floors, cutting and strength levels repeat the 23, 6 and 4 set above.
        role.WithAchievements(
            new Dictionary<int, int>
            {
                [AchievementIds.SignIns] = 12, [AchievementIds.MonstersKilled] = 5_400, [AchievementIds.BossesKilled] = 61,
                [AchievementIds.SkillsLearnt] = 9, [AchievementIds.DigsStarted] = 14, [AchievementIds.LevelUps] = 41,
                [AchievementIds.Enhancements] = 30, [AchievementIds.Rerolls] = 60, [AchievementIds.CuttingLevels] = 6,
                [AchievementIds.StrengthLevels] = 4, [AchievementIds.TowerFloors] = 23, [AchievementIds.LotteryDraws] = 35,
                [AchievementIds.BrewsStarted] = 1, [AchievementIds.GoldSpent] = goldSpent,
            },
            AchievementIds.MonstersKilled, AchievementIds.LevelUps, AchievementIds.Rerolls);
    }

    private static void Hunter(RoleData role)
    {
        role.WithLevel(24);
        foreach (var (index, row) in Shipped.Tables.guaitujianDBModel.GetList().Take(10).Index())
        {
            // Three cards claimed, two full and waiting, the rest on their way.
            var kills = index < 5 ? row.geshu : Math.Max(1, row.geshu - 3 * index);
            // Beyond the fifth card the shortfall grows by three kills per place: a row asking for
            // 20 gets 5 at index 5 and 2 at index 6, then stays at 1 instead of going negative.
            role.shuxingcls.guaitujiDic[row.Id] = new TujiCls { yishageshu = kills, Islingqu = index < 3 };
        }
    }

    private static void Collector(RoleData role)
    {
        var sets = Shipped.Tables.shoujiDBModel.GetList();
        // Flattens the sets' item lists in table order, so the positions used below run on from
        // one set into the next.
        var itemIds = sets.SelectMany(set => CommaList.Ints(set.wupin)).ToList();
        role.shuxingcls.YishoujiList = itemIds[..16];
        // The first set counts as claimed, which fits only while all its items lie within the 16
        // collected above.
        role.shuxingcls.YilingquList = [sets[0].Id];
        // These two are carried in the bag but not yet collected, while positions 16 and 18 are
        // neither. The tables must therefore list at least 20 items.
        role.WithItem(itemIds[17]).WithItem(itemIds[19]);
    }

    private static void Addressee(RoleData role)
    {
        foreach (var (index, title) in ((string[])["砚翁的回信", "宗门月例", "乔伯捎来的包裹"]).Index())
        {
            // The gold is 0, 5000 and 10000 for the three mails. The two reward lists match by
            // position: 30 skill pages and one chest. Fixed dates keep the picture the same from
            // run to run.
            var mail = new youjianCls
            {
                youjianName = title,
                jinbi = 5000 * index,
                yuanbao = 20,
                jiangliList = [ItemIds.SkillPage, ItemIds.Chest],
                jiangliListnum = [30, 1],
                dateTime = new DateTime(2030, 3, 1 + index, 7, 8, 9),
            };
            role.youjianclsshuju.youjianList.Add(new Playeryoujian { youjian = mail, state = index == 0 });
        }
    }
}
