/*
 * Checks the content tables from both sides: the tables as they ship must yield no fault, and each
 * planted mistake must be reported. Each entry of the dictionary pairs a label with an action that
 * spoils the tables of one audit. The theory receives the labels alone, looks its action up again,
 * runs it on the audit's tables and only then runs the checks. The part of the label before the
 * colon is the expected table and column, so it is data and not mere description.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The content checks: the shipped tables pass them, and planted mistakes do not.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// The id of planted rows and of things that must not be found. The first mistake works only
    /// while no shipped item bears it.
    /// </summary>
    private const int Spare = 999_999;

    /// <summary>Each way of spoiling the tables, under the table and column that must be blamed for it.</summary>
    private static readonly Dictionary<string, Action<DataTableManager>> Mistakes = new()
    {
        ["Diaoluo.wupin: an item that does not exist"] = tables => tables.DiaoluoDBModel.GetList()[0].wupin = Spare,
        ["shouji.wupin: a blank in a list"] = tables => tables.shoujiDBModel.GetList()[0].wupin += ",",
        ["item.daojutype: a chest that heals"] = tables => tables.itemDBModel.GetDic(ItemIds.Chest)!.daojutype = 1,
        ["item.Id: an item made only from itself"] = tables =>
        {
            // The new item has one recipe, whose result and sole ingredient are that same item, so
            // nobody could ever make the first one.
            tables.itemDBModel.Add(new itemEntity { Id = Spare });
            tables.hechengDBModel.Add(new hechengEntity { Id = Spare, dedaowupin = Spare, xuyaowupin1 = Spare, shuliang1 = 1 });
        },
        ["Sys_Scene.Id: timed stages without tickets"] = tables =>
            tables.itemDBModel.GetList().ForEach(item => item.jinruchangjing = 0),
        ["Shijian.Id: a chain whose first event has no answer"] = tables => tables.ShijianDBModel.GetList()[0].huida1 = "",
        ["Shijian.Id: reminders ahead of their events"] = tables => tables.ShijianDBModel.GetList().Reverse(),
        ["Shijian.duihua: a townsman sought in the wrong quarter"] = tables =>
            tables.ShijianDBModel.GetList()[0].duihua = "镇东的药师有见面礼。",
        ["Shijian.paichibiaoji: an event offered for ever"] = tables => tables.ShijianDBModel.GetList()[0].paichibiaoji = "",
        ["guai.fangyu: a first monster that a new role cannot hurt"] = tables => tables.guaiDBModel.GetList()[0].fangyu = 5,
        ["guai.yisu: a monster that steps over its target"] = tables => tables.guaiDBModel.GetList()[0].yisu = 50,
        ["guaitujian.type: a card that pays neither gold nor ingots"] = tables => tables.guaitujianDBModel.GetList()[0].type = 3,
        ["shangdian.Jiage: a price below the resale"] = tables =>
            tables.shangdianDBModel.Add(new shangdianEntity { Id = Spare, Dedaowupin = ItemIds.GoldBar, Jiage = 1 }),
        ["item.ico: a picture that nobody drew"] = tables => tables.itemDBModel.GetList()[0].ico = "unheard-of",
        ["wugongConfig.texiao2: an effect that the pool has no template for"] = tables =>
        {
            // The row stays but its path changes, so effects that name "hit-slash" find no
            // template under that path.
            tables.Sys_TemplateDBModel.GetEntity("hit-slash")!.AssetPath += "-unused";
            tables.Sys_TemplateDBModel.Add();
        },
    };

    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        // The argument with the joined descriptions is built even when the list is empty; it then
        // comes to an empty string.
        var faults = Audit.OfShippedContent().Run(Audit.Checks);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(TableSources.Find().Describe)));
    }

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void A_mistake_is_blamed_on_its_column(string mistake)
    {
        var audit = Audit.OfShippedContent();
        // The mistake goes in before Run, because the checks read the tables as they then stand.
        Mistakes[mistake](audit.Tables);

        // MapCheck does not run here, so a mistake that it alone would notice cannot be added to
        // the dictionary as things are.
        var faults = audit.Run(Audit.Checks.Where(check => check is not MapCheck));

        // "item.ico: a picture that nobody drew" gives "item.ico". Other columns may be blamed as
        // well, since one mistake can upset several checks.
        Assert.Contains(mistake.Split(':')[0], faults.Select(fault => $"{fault.Table}.{fault.Column}"));
    }

    [Fact]
    public void A_fault_names_its_file_line_row_and_column() => Assert.Equal(
        "content/tables/lvl.csv:4: row 3, column jingyan: too steep",
        TableSources.Find().Describe(new Fault("lvl", 3, "jingyan", "too steep")));
}
