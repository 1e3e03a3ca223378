/*
 * Sets up gear, titles, wings and other growth on a role and compares the resulting figures with
 * sums written out by source. The figures are worked out afresh from the role and the tables when
 * it is saved, loaded or enters a stage, so nothing may be added twice. The last test asks
 * PieceBonus directly, without the server.
 */
namespace Inkpeak.Game.Tests;

/// <summary>How gear and growth add up to the combat figures.</summary>
public sealed class StatsTests
{
    private readonly TestServer server = TestServer.InTown();

    [Fact]
    public void Worn_bonuses_never_compound_and_leave_with_the_piece()
    {
        server.Tables.itemDBModel.Add(
            new itemEntity { Id = 30001, type = 1, Weizhi = 3, lvl = 30, gongjixiaxian = 10, gongjishangxian = 20 });
        var sword = server.GivePiece(30001, jiahao: 3);
        sword.gongjis = 4;
        server.Wear(sword);
        server.Server.UpdatePlayerLevel(2, 0, 120, 60);

        // The restart and the two entries each work the figures out again, so a bonus added onto
        // an earlier result would show as a larger number.
        var sheet = server.Restart().Enter(StageIds.Town).Enter(StageIds.Town).Pushed<Pshshuxing>();
        // The role's own attack is 7. The sword's row adds 10 to 20, its plus level of 3 adds 6 to
        // the upper figures, and the roll set above adds 4.
        Assert.True(sheet is { gongjix: 7 + 10, gongjis: 7 + 20 + 6 + 4, fangyux: 2, fangyus: 2 + 6, zhanli: 370 });

        server.Wear(server.GivePiece(30002));
        Assert.True(server.Pushed<Pshshuxing>() is { gongjix: 7, gongjis: 7, fangyus: 2, basehp: 120 });
    }

    [Fact]
    public void Each_growth_feature_adds_the_figures_its_form_states()
    {
        server.Tables.chenghaoDBModel.Add(new chenghaoEntity { Id = 2001, attack = 100, magic = 200, hp = 1000, expBonus = 5 });
        server.Tables.chibangDBModel.Add(new chibangEntity { Id = 1001, baseAllAttr = 10 });
        server.Tables.shoujiDBModel.Add(new shoujiEntity { Id = 1, jiangli = 1000 }, new shoujiEntity { Id = 2, jiangli = 9 });
        var role = server.Shuxing;
        (role.wuj, role.syij, role.Haij, role.guid, role.Sx12, role.FabaoLvl) = (1, 2, 1, 1, 1, 3);
        (role.currentChenghaoId, role.currentChibangId) = (2001, 1001);
        role.chibangDict[1001] = new() { chibangId = 1001, level = 2, star = 1 };
        // Row 1 counts as claimed and gives its 1000 to three figures below. Row 2 is not in the
        // list, so its 9 appears in no sum.
        role.YilingquList.Add(1);

        // The fields were set on the role directly, and the save is what brings Stats up to date.
        server.Server.SaveRoleData();

        var expected = new RoleStats
        {
            Gongji = 5 + 5 + 3 + 100 + 19 + 1000,
            Fangyu = 2 + 5 + 3 + 19,
            Moyu = 5 + 3,
            Mofa = 3 + 200 + 1000,
            Daoshu = 3 + 1000,
            MaxHp = 100 + 25 + 15 + 1000 + 19,
            MaxMp = 50 + 25 + 15 + 19,
            ExpPercent = 35,
        };
        Assert.Equal(expected, server.Server.Stats);
        Assert.Equal(expected.MaxHp, server.Pushed<Pshshuxing>().basehp);

        // Filled up to 1159 first. Without the title's 1000 the maximum falls to 159, and the
        // current value must come down with it.
        role.Hp = role.BaseHp;
        role.currentChenghaoId = 0;
        server.Server.SaveRoleData();
        Assert.Equal((159, 159), (role.Hp, role.BaseHp));
    }

    [Theory]
    [InlineData(EquipSlots.Ring, 9, 10, 5)]
    [InlineData(EquipSlots.Ring, 25, 12, 5)]
    [InlineData(EquipSlots.Ring, 36, 16, 5)]
    [InlineData(EquipSlots.Ring, 51, 18, 5)]
    [InlineData(EquipSlots.Moxue, 15, 0, 7)]
    [InlineData(EquipSlots.Moxue, 20, 0, 9)]
    [InlineData(EquipSlots.Moxue, 50, 0, 5)]
    public void A_plus_level_is_worth_more_on_better_items(int slot, int itemLevel, int upperDefence, int regeneration)
    {
        var row = new itemEntity { Weizhi = slot, lvl = itemLevel, fangyuxiaxian = 5, fangyushangxian = 10 };
        // With jiahao 2 a ring's upper 10 grows by 0, 2, 6 and 8 at the four levels, so by 0, 1, 3
        // and 4 a plus. The Moxue slot gives no defence; its regeneration of 5 grows by 2, by 4
        // and, at level 50, by nothing.
        var bonus = PieceBonus.Of(row, new ItemCls { jiahao = 2 });
        Assert.Equal((upperDefence, regeneration), (bonus.Fangyu.Max, bonus.Huixue));
    }
}
