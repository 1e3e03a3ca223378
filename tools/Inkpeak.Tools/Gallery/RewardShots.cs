namespace Inkpeak.Tools;

/// <summary>The story dialogue, the forms that hand out rewards, the rankings and the bosses.</summary>
internal sealed class RewardShots : IGallerySet
{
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

    private static Shot Story(string name, int id) => Shot.InGame(name, null, game =>
    {
        game.Open<FormTask>().ShowTask(id);
        game.Settle();
    });

    private static PaihangPsh Rivals() => new()
    {
        Lvlpaihanglist =
        [
            .. SocialShots.Names.Select((name, place) => new PaihangCls { Name = name, shuzhi = 90 - place, IsVip = place == 1 }),
        ],
    };

    private static void Achiever(RoleData role)
    {
        foreach (var row in Shipped.Tables.chengjiuDBModel.GetList())
        {
            role.taskcls.Chengjius[row.Id] = new ChengjiuCls { LingquCishu = 2, Xianzaizhi = row.Id * 7 % 31 };
        }
    }

    private static void Hunter(RoleData role)
    {
        foreach (var (index, row) in Shipped.Tables.guaitujianDBModel.GetList().Take(10).Index())
        {
            role.shuxingcls.guaitujiDic[row.Id] = new TujiCls { yishageshu = row.geshu + 5 - index, Islingqu = index < 3 };
        }
    }

    private static void Collector(RoleData role)
    {
        var sets = Shipped.Tables.shoujiDBModel.GetList();
        var itemIds = sets.SelectMany(set => CommaList.Ints(set.wupin)).ToList();
        role.shuxingcls.YishoujiList = itemIds[..16];
        role.shuxingcls.YilingquList = [sets[0].Id];
        role.WithItem(itemIds[17]).WithItem(itemIds[19]);
    }

    private static void Addressee(RoleData role)
    {
        foreach (var (index, title) in ((string[])["砚翁的回信", "宗门月例", "乔伯捎来的包裹"]).Index())
        {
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
