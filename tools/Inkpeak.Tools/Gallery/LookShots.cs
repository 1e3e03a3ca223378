namespace Inkpeak.Tools;

/// <summary>Talents, costumes, titles and wings. Nothing grants a wing, so the wings form is only seen empty.</summary>
internal sealed class LookShots : IGallerySet
{
    private static readonly long SomeDaysOn = new DateTimeOffset(2030, 3, 22, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<Formtianfu>(Adept, game => game.Tap(Shipped.Tables.tianfuDBModel.GetDic(4)!.name)),
        Shot.Of<Formtianfu>(variant: "empty"),
        Shot.Of<FormShizhuang>(Adept),
        Shot.Of<FormShizhuang>(Adept, game => game.Tap("开启共鸣"), "resonance"),
        Shot.Of<FormShizhuang>(variant: "empty"),
        Shot.Of<FormChenghao>(Adept),
        Shot.Of<FormChenghao>(variant: "empty"),
        Shot.Of<FormChibang>(variant: "empty"),
        Shot.InGame("Stage-dressed", Adept, game => game.Settle()),
    ];

    private static void Adept(RoleData role) =>
        role.WithLevel(55).WithIngots(86_000).WithItem(ItemIds.GoldBar, 75).WithItem(ItemIds.SpiritStone, 64).With(stats =>
        {
            (stats.zhuanshencishu, stats.Xiuzhencishu) = (RebirthRules.RebirthsForBreakthrough - RebirthRules.RebirthsLost, 1);
            // Every talent its points could buy, in order: the last of the first path waits for eight more.
            stats.TianfuList = [.. Shipped.Tables.tianfuDBModel.GetList().Select(talent => talent.Id).Where(id => id != 5)];
            stats.currentChenghaoId = RebirthRules.VeteranTitle;
            stats.shizhuangDict[2001] = new() { shizhuangId = 2001, expireTime = SomeDaysOn };
            stats.shizhuangDict[2002] = new() { shizhuangId = 2002 };
            stats.currentShizhuangId = 2002;
        });
}
