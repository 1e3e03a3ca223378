/*
 * Checks crafting, skill slots and the martial-art draw by sending commands to a role in town.
 * xUnit builds a new instance for each test case, so the server field starts fresh each time. A
 * test fills tables and bag, sends through Make, Flip or directly, and reads pushes, tips or the
 * saved role. The crafting refusals come before the accepted request, so the final bag also shows
 * that they took nothing.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of recipes, skill slots and the martial-art draw.</summary>
public sealed class SynthesisTests
{
    private const int Ore = 700;
    private const int Sword = 30500;
    private const int Product = 701;

    private readonly TestServer server = TestServer.InTown();

    [Fact]
    public void A_recipe_takes_all_its_materials_or_none_and_never_a_worn_or_locked_piece()
    {
        var recipe = new hechengEntity
        {
            Id = 1, dedaowupin = Product, xuyaowupin1 = Ore, shuliang1 = 5, xuyaowupin3 = Sword, shuliang3 = 1,
        };
        server.Tables.hechengDBModel.Add(recipe);
        server.Give(Ore, 16).Wear(server.GivePiece(Sword));
        server.GivePiece(Sword).Issuoding = true;
        // One sword is worn and the other locked, so none is spare, however much ore there is.
        Assert.Equal(0, recipe.TimesAffordable(server.Bag));
        server.Give(Sword, 2);
        // The scarcer material decides: 16 / 5 = 3 for ore, 2 / 1 = 2 for swords.
        Assert.Equal(2, recipe.TimesAffordable(server.Bag));
        server.AssertRefused($"物品不足:{Sword}", _ => Make(3));
        // Five times int.MaxValue overflows an int; the need must still count as a shortage of ore
        // and not wrap round.
        server.AssertRefused($"物品不足:{Ore}", _ => Make(int.MaxValue));
        server.AssertRefused("数量错误", _ => Make(0));

        Make(2);

        Assert.Equal([(Ore, 6), (Sword, 1), (Sword, 1), (Product, 2)],
            server.Saved.bagcls.ItemList.Select(entry => (entry.ItemId, entry.ItemNum)));
        Assert.Equal(0, server.Bag.SpareCountOf(Sword));
    }

    [Fact]
    public void A_material_listed_twice_is_summed_in_its_first_place_and_a_recipe_without_materials_is_never_affordable()
    {
        var recipe = new hechengEntity
        {
            xuyaowupin1 = Ore, shuliang1 = 2, xuyaowupin2 = Sword, shuliang2 = 1, xuyaowupin4 = Ore, shuliang4 = 3,
        };
        server.Give(Ore, 11).Give(Sword, 3);

        // Ore sums to 2 + 3 = 5, so 11 ore last for two rounds and the three swords do not limit
        // it.
        Assert.Equal([(Ore, 5), (Sword, 1)], recipe.Materials());
        Assert.Equal(2, recipe.TimesAffordable(server.Bag));
        Assert.Equal(0, new hechengEntity().TimesAffordable(server.Bag));
    }

    [Fact]
    public void Skills_are_equipped_while_slots_are_free_and_can_always_be_taken_off()
    {
        server.Shuxing.level = 10;
        server.Role.skillcls.skillList =
            [.. Enumerable.Range(1, 4).Select(id => new Skilljiegou { skillID = id, Iszhuangbei = id < 3 })];

        // Skills 1 and 2 are already on, so this one fills the third and last slot of level 10.
        Assert.True(Flip(3).Pushed<ZhuangbeiSkill>().Iszhuangbei);
        server.AssertRefused("技能槽已满", _ => Flip(4));
        Assert.False(Flip(1).Pushed<ZhuangbeiSkill>().Iszhuangbei);
    }

    [Fact]
    public void A_draw_turns_gold_into_a_book_and_self_made_arts_are_numbered()
    {
        server.Shuxing.jinbi = 199;
        var book = Assert.Single(server.Send(CMD.chouwuxue).Bag);
        Assert.InRange(book.ItemId, ItemIds.FirstMartialArtBook, ItemIds.LastMartialArtBook);
        server.AssertRefused("需100熔炉点数", CMD.chouwuxue);

        // The empty name is turned away without using up a number, so the third request gets
        // 90001.
        foreach (var name in (string[])["听雨", "", "观潮"]) server.Send(CMD.zichuangwuxue, new Zichuangwuxue { Name = name });

        Assert.Equal([(90000, "听雨"), (90001, "观潮")], server.Saved.skillcls.Zichuangs.Select(art => (art.id, art.name)));
    }

    private void Make(int count) => server.Send(CMD.hecheng, new HechengMsg { hechengId = 1, shuliang = count });

    private TestServer Flip(int skillId) => server.Send(CMD.ZhuangbeiSkill, new ZhuangbeiSkill { skillID = skillId });
}
