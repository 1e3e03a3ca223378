/*
 * Feeds server pushes into the running client and checks the bag and skill systems that copy them,
 * along with the rules by which the client refuses a request before sending it. The fixture starts
 * a game in town and adds two level 20 pieces to its item table, a hat and a necklace. Push
 * delivers a message and settles the game, so the static GameEntry systems are up to date when a
 * test reads them. Refusals are observed as a dialog or tip together with a count of zero requests
 * sent.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The bag and skill systems, fed with pushes directly.</summary>
public sealed class ClientCopyTests : IDisposable
{
    private const int Hat = 990_001;
    private const int Necklace = 990_002;

    private readonly HeadlessGame game = TestGame.InTown();

    /// <summary>
    /// The game field is initialised before this body runs, so the item table already exists here.
    /// </summary>
    public ClientCopyTests() => GameEntry.DataTable.itemDBModel.Add(
        new itemEntity { Id = Hat, type = ItemTypes.Equipment, Weizhi = EquipSlots.Head, lvl = 20 },
        new itemEntity { Id = Necklace, type = ItemTypes.Equipment, Weizhi = EquipSlots.Necklace, lvl = 20 });

    private static BagSys Bag => GameEntry.BagSys;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stacks_are_found_by_item_and_pieces_by_instance()
    {
        var piece = new ItemCls { Id = 700, ItemId = Hat, ItemType = ItemTypes.Equipment };
        Push(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = ItemIds.SkillPage, num = 3 });
        Push(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = ItemIds.GoldOre, num = 4 });
        // The push that adds a stack carries no instance id, so deleting piece 0 must not hit a
        // stack. The 3 skill pages below prove it.
        Push(CMD.Delzhuangbei, new Delzhuangbei { zhuangbeiId = 0 });
        // Taking 5 from a stack of 4 removes the stack and leaves no negative remainder.
        Push(CMD.Delcailiaoanddaoju, new Delcailiaoanddaoju { ItemId = ItemIds.GoldOre, num = 5 });
        Push(CMD.Addzhuangbei, new Addzhuangbei { itemCls = piece });
        // The same instance arrives twice. The second is refused with a dialog, and the bag keeps
        // one.
        Push(CMD.Addzhuangbei, new Addzhuangbei { itemCls = piece });
        Push(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = ItemIds.DiamondSand, num = 1 });
        Push(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = ItemIds.DiamondSand, num = -1 });
        // A negative amount for an item that is not held must not create a stack.
        Push(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = ItemIds.LotteryKey, num = -2 });

        Assert.Equal(3, Bag.StackSize(ItemIds.SkillPage));
        Assert.All([ItemIds.GoldOre, ItemIds.DiamondSand, ItemIds.LotteryKey], item => Assert.Null(Bag.ItemList.FindStack(item)));
        Assert.Single(Bag.ItemList, entry => entry.ItemId == Hat);
        Assert.Equal("添加装备重复", game.Dialog);
    }

    /// <summary>
    /// The level must lie strictly below the threshold: a level 20 piece is sold at 21 but kept at
    /// 20. A lock or a single point of luck also keeps it.
    /// </summary>
    [Theory]
    [InlineData(Hat, 21, false, 0, true)]
    [InlineData(Hat, 20, false, 0, false)]
    [InlineData(Hat, 21, true, 0, false)]
    [InlineData(Necklace, 21, false, 0, true)]
    [InlineData(Necklace, 21, false, 1, false)]
    public void The_automatic_sale_takes_only_plain_pieces_below_the_level(
        int itemId, int level, bool isLocked, int luck, bool isSold)
    {
        GameEntry.SetSys.StoreSaleThreshold(itemId == Hat ? EquipSlots.Head : EquipSlots.Necklace, level);
        var piece = new ItemCls { ItemId = itemId, ItemType = ItemTypes.Equipment, Issuoding = isLocked, xingyun = luck };

        Assert.Equal(isSold, Bag.Isbujian(piece));
    }

    [Fact]
    public void The_automatic_sale_spares_what_the_collection_lacks_until_it_is_handed_in()
    {
        // The list holds a word and a space before the id, so the lookup has to skip the one and
        // trim the other.
        GameEntry.DataTable.shoujiDBModel.Add(new shoujiEntity { Id = 9999, wupin = $"x, {Hat}" });
        // A threshold of 99 lets the level 20 hat through, which leaves the collection as the only
        // reason to keep it.
        GameEntry.SetSys.StoreSaleThreshold(EquipSlots.Head, 99);
        var piece = new ItemCls { ItemId = Hat, ItemType = ItemTypes.Equipment };
        Assert.False(Bag.Isbujian(piece));

        GameEntry.shoujiSys.Yishouji.Add(Hat);

        Assert.True(Bag.Isbujian(piece));
    }

    [Fact]
    public void Equipped_skills_fill_the_first_free_slots()
    {
        // Seven skills are equipped for six slots, so the seventh has no slot until one is freed.
        var skills = GameEntry.DataTable.wugongConfigDBModel.GetList().Take(7).Select(row => row.Id).ToList();
        var equipped = skills.ConvertAll(id => new Skilljiegou { skillID = id, Iszhuangbei = true });
        Push(CMD.PshSkill, new PshSkill { skillIDs = equipped });
        Push(CMD.ZhuangbeiSkill, new ZhuangbeiSkill { skillID = skills[1], Iszhuangbei = false });
        Push(CMD.ZhuangbeiSkill, new ZhuangbeiSkill { skillID = skills[6], Iszhuangbei = true });

        // Unequipping skills[1] empties the second slot, and skills[6] takes it. The others keep
        // their places instead of moving up.
        Assert.Equal([skills[0], skills[6], .. skills[2..6]], GameEntry.SkillSys.Slots.Select(skill => skill!.skillID));
    }

    /// <summary>
    /// A merge at +3 costs 400 gold, so 399 is refused and exactly 400 is enough. The first case
    /// has enough gold, so only the differing plus levels can stop it.
    /// </summary>
    [Theory]
    [InlineData(4, 400, "不同加号不能合成")]
    [InlineData(3, 399, "你的金币不足，无法进行合成！")]
    [InlineData(3, 400, null)]
    public void A_merge_is_refused_before_it_is_sent(int secondPlus, int gold, string? refusal)
    {
        Push(CMD.Addzhuangbeis, new Addzhuangbeis { itemClss = [Piece(700, 3), Piece(701, secondPlus)] });
        Push(CMD.pshjingbi, new Pshjingbi { jinbi = gold });

        var sent = game.TimesSent(CMD.zhuangbeihecheng, _ => Bag.Zhuangbeihecheng(700, 701));

        Assert.Equal((refusal is null ? 1 : 0, refusal), (sent, game.Dialog));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_dragged_merge_takes_the_item_levels_that_the_server_takes(int itemLevel, bool sent)
    {
        const int Blade = 990_003;
        GameEntry.DataTable.itemDBModel.Add(
            new itemEntity { Id = Blade, type = ItemTypes.Equipment, Weizhi = EquipSlots.Weapon, lvl = itemLevel });
        ItemCls[] pair = [Piece(700, 0), Piece(701, 0)];
        foreach (var piece in pair) piece.ItemId = Blade;
        Push(CMD.Addzhuangbeis, new Addzhuangbeis { itemClss = [.. pair] });
        // The gold is exactly the price and both plus levels are 0, so the item level alone
        // decides: 9 is refused and 10 passes.
        Push(CMD.pshjingbi, new Pshjingbi { jinbi = MergeRules.Gold(0) });

        Assert.Equal(sent ? 1 : 0, game.TimesSent(CMD.zhuangbeihecheng, _ => Bag.Zhuangbeihecheng(700, 701)));
        Assert.Equal(sent ? null : MergeRules.LevelTip, game.Dialog);
    }

    /// <summary>
    /// A lock blocks a sale, but a high item level does not. Wearing compares the item with the
    /// role's level, which level 1 meets and level 2 exceeds.
    /// </summary>
    [Theory]
    [InlineData(ItemUseType.chushou, true, 1, SaleRules.LockedTip)]
    [InlineData(ItemUseType.chushou, false, 20, null)]
    [InlineData(ItemUseType.zhuangbei, false, 2, WearRules.TooLowTip)]
    [InlineData(ItemUseType.zhuangbei, false, 1, null)]
    public void A_locked_piece_is_not_sold_and_one_above_the_role_is_not_worn(
        ItemUseType use, bool locked, int itemLevel, string? refusal)
    {
        GameEntry.DataTable.itemDBModel.GetDic(Hat)!.lvl = itemLevel;
        var piece = Piece(700, 0);
        piece.Issuoding = locked;
        Push(CMD.Addzhuangbei, new Addzhuangbei { itemCls = piece });

        var sent = game.TimesSent(CMD.item_use, _ => Bag.UseItem(Bag.ItemList.FindPiece(700)!, 1, use));

        Assert.Equal(refusal is null ? 1 : 0, sent);
        if (refusal is not null) Assert.Equal(refusal, game.Tips[^1]);
    }

    [Fact]
    public void Every_third_arrival_that_leaves_a_pair_asks_for_a_merge()
    {
        GameEntry.SetSys.zidonghecheng = true;

        // The query is lazy: the pushes happen when ToList enumerates it, so it must be enumerated
        // only once.
        var merges = Enumerable.Range(700, 4).Select(id =>
            game.TimesSent(CMD.yijianhecheng, _ => Push(CMD.Addzhuangbei, new Addzhuangbei { itemCls = Piece(id, 0) })));

        // The first piece has no partner and does not count. The second, third and fourth each
        // leave a pair in the bag, and the third of these arrivals sends the request.
        Assert.Equal([0, 0, 0, 1], merges.ToList());
    }

    private static ItemCls Piece(int id, int plus) =>
        new() { Id = id, ItemId = Hat, ItemType = ItemTypes.Equipment, jiahao = plus };

    /// <summary>
    /// Settling after each push lets the client finish handling it before the next one or an
    /// assertion.
    /// </summary>
    private void Push(CMD cmd, IRecord body) => game.Push(cmd, body).Settle();
}
