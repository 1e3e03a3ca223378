namespace Inkpeak.Tools;

/// <summary>The activity forms with the long figures and long lists of the late game.</summary>
internal sealed class VeteranActivityShots : IGallerySet
{
    private const string Late = "late";
    private const int Fortune = 1_987_654_321;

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
        foreach (var list in GameEntry.UI.OpenForms.Last().Node.Subtree().OfType<ScrollView>()) list.ScrollToEnd();
        game.Settle();
    }

    private static void Veteran(RoleData role)
    {
        var topLevel = Shipped.Tables.lvlDBModel.GetList()[^1].Id;
        var stats = role.WithLevel(topLevel).WithGold(Fortune).WithItem(ItemIds.LotteryKey, 2500).shuxingcls;
        (stats.Pata, stats.Xiuzhencishu, stats.zhuanshencishu) = (1234, 3, 58);
        (stats.qiandaoTianshu, stats.qiandaoTime) = (1016, new DateTime(2030, 3, 3));
        foreach (var building in DongfuBuilding.All) stats.SetShuxingFieldInt(building.LevelField, DongfuBuilding.TopLevel);
        var monsters = Shipped.Tables.guaitujianDBModel.GetList();
        foreach (var row in monsters) stats.guaitujiDic[row.Id] = new TujiCls { yishageshu = 1_234_567, Islingqu = true };
        stats.guaitujiDic[monsters[^1].Id].Islingqu = false;
        foreach (var row in Shipped.Tables.chengjiuDBModel.GetList())
        {
            role.taskcls.Chengjius[row.Id] = new ChengjiuCls { LingquCishu = row.Id % 2 * 900, Xianzaizhi = Fortune };
        }
    }
}
