/*
 * Builds the text lines of an item from hand-made rows and compares them word for word, without
 * starting a game. LinesOf fills small tables with just the socket and skill rows that the cases
 * look up.
 */
namespace Inkpeak.Game.Tests;

public sealed class ItemLinesTests
{
    [Fact]
    public void A_weapon_shows_its_plus_level_in_the_plain_figure_and_its_rolls_in_green()
    {
        var row = new itemEntity { Weizhi = EquipSlots.Weapon, lvl = 30, gongjixiaxian = 10, gongjishangxian = 20 };

        var lines = LinesOf(new ItemCls { jiahao = 3, gongjis = 4, cultivationExtra = 2, xingyun = 1 }, row);

        // The plus level of 3 raises the upper attack from 20 to 28 and the upper defence from 0
        // to 8. The green attack is 4 + 2 from gongjis and cultivationExtra, while the green
        // defence has just the 2.
        Assert.Equal(["需要等级：30", "攻击:10-28<color=green>+6</color>", "防御:0-8<color=green>+2</color>"], lines[..3]);
        Assert.Equal("幸运:1", lines[^1]);
    }

    [Fact]
    public void Gourds_potions_and_sockets_have_lines_of_their_own()
    {
        var gourd = new itemEntity { Weizhi = EquipSlots.Moxue, lvl = 15, fangyuxiaxian = 5, fangyushangxian = 50 };
        var potion = new itemEntity { daojutype = PropKinds.HealingPotion, fangyuxiaxian = 60, chushoujiage = 4 };
        var ring = new itemEntity { Weizhi = EquipSlots.Ring };

        // Two plus levels add 1 each to the recovery, 5 + 2 = 7, and 10 each to the store, 50 + 20
        // = 70. Mana starts from nothing and gets 2 and 20.
        Assert.Equal(["需要等级：15", "回血:7", "回蓝:2", "血药量:70", "蓝药量:20"], LinesOf(new ItemCls { jiahao = 2 }, gourd));
        Assert.Equal(["累计回血量:60", "出售价格4"], LinesOf(new ItemCls(), potion));
        Assert.Equal(["镶嵌属性:饰纹+4"], LinesOf(new ItemCls { dakong = 3, dakongshuzhi = 4 }, ring));
        // The same dakongshuzhi of 4 is an amount for socket 3, but for socket 7 it is the Id of a
        // skill row, whose name is shown instead.
        Assert.Equal(["镶嵌属性:技能等级+扫叶式"], LinesOf(new ItemCls { dakong = 7, dakongshuzhi = 4 }, ring));
    }

    private static string[] LinesOf(ItemCls item, itemEntity row)
    {
        var tables = new DataTableManager();
        tables.dakongDBModel.Add(new dakongEntity { Id = 3, jieshao = "饰纹" }, new dakongEntity { Id = 7, jieshao = "技能等级" });
        tables.wugongConfigDBModel.Add(new wugongConfigEntity { Id = 4, Name = "扫叶式" });
        return [.. ItemLines.Citiaoxianshi(item, row, roleLevel: 1, tables).Select(line => line.Text)];
    }
}
