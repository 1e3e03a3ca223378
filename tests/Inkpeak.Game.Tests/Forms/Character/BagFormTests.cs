/*
 * Drives item handling through a headless game that runs with its server, so a test can tap, drag
 * or post raw pointer events and then compare the screen with the stored role. Tests prepare a
 * role, open a form and act; many then restart to prove that the result was saved and not merely
 * drawn. Grant delivers loot in the middle of a test, and Cells reads the grid afresh. Cells are
 * reused for other items as the grid redraws, so a test that needs one item over time keeps its id
 * or entry.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The bag, the warehouse, the item tip, the shop and the attribute form, by mouse.</summary>
public sealed class BagFormTests
{
    /// <summary>
    /// The positive gongjishangxian matters: the merge test adds it to the bare attack to work out
    /// the total that the attribute form must show.
    /// </summary>
    private static readonly itemEntity Sword =
        Shipped.Items.First(row => row is { Weizhi: EquipSlots.Weapon, lvl: > 10, gongjishangxian: > 0 });
    private static readonly itemEntity Hat = Shipped.PieceFor(EquipSlots.Head);
    private static readonly itemEntity Potion = Shipped.Items.First(row => row.Id == ItemIds.SmallHealingPotion);

    [Fact]
    public void Pieces_are_merged_by_dragging_and_by_one_click_and_the_result_is_worn()
    {
        using var game =
            TestGame.InTown(role => role.WithLevel(Sword.lvl).WithGold(MergeRules.Gold(0)).WithItem(Sword.Id, 4));
        var bare = GameEntry.RoleSYS.gongjis;
        game.Tap("背包");

        // Merging two of the four +0 swords leaves three cells, with pluses 0, 0 and 1. The same
        // drag then pairs a +0 with the +1 and is refused, so one-click merging still finds two +0
        // pieces, makes a second +1 and joins both into one +2.
        game.Drag(Cells()[0].Face.ScreenCentre, Cells()[2].Face.ScreenCentre);
        Assert.Equal([0, 0, 1], Cells().Select(cell => cell.Id!.jiahao));
        game.Drag(Cells()[0].Face.ScreenCentre, Cells()[2].Face.ScreenCentre);
        Assert.Equal("不同加号不能合成", game.Dialog);
        game.Tap("确定").Tap("一键合成").Tap(Sword.name).Tap("装备");
        // The only sword left is now worn, and a worn piece does not fill a cell of the bag.
        Assert.Empty(Cells());

        game.Restart().Tap("属性");
        Assert.True(game.Shows($"-{bare + Sword.gongjishangxian + PieceBonus.PlusPoints(Sword, 2)}"));
        Assert.True(game.Tap(Sword.name).Shows($"{Sword.name} +2"));
        Assert.False(game.CanTap("出售"));
        // A tap near the corner of the screen falls outside the tip and closes it, so its level
        // line is gone.
        Assert.False(game.TapAt(new(20, 20)).Shows("需要等级"));
    }

    [Fact]
    public void A_stack_that_has_just_arrived_is_sold_stored_and_fetched_by_its_item()
    {
        using var game = TestGame.InTown(role => role.WithGold(0));
        game.Tap("背包");
        // Both stacks arrive after the bag has opened. The bag starts on the tab for equipment, so
        // neither shows in a cell until 道具 is tapped.
        Grant(game, ItemIds.SmallManaPotion, 1);
        Grant(game, Potion.Id, 9);
        Assert.Empty(Cells());

        // Of 9 potions, asking to sell 10 is refused, selling 2 leaves 7, and 最大 stores all 7. The
        // role then holds 0, because stored potions are not in its count, and fetching 3 leaves 4
        // in the warehouse.
        game.Tap("道具").Tap(Potion.name).Tap("出售").Type("10").Tap("确定");
        Assert.Equal("数量不足", game.Dialog);
        game.Tap("确定").Tap(Potion.name).Tap("出售").Type("2").Tap("确定");
        game.Tap(Potion.name).Tap("存仓").Tap("最大").Tap("确定");
        Assert.Equal((0, 2 * Potion.chushoujiage), (game.Role.CountOf(Potion.Id), game.Stats.jinbi));

        game.Restart().Tap("玩法").Tap("仓库");
        game.Tap(Potion.name).Tap("取出").Type("3").Tap("确定");
        Assert.Equal((3, 4), (game.Role.CountOf(Potion.Id), Cells().Single().Id!.ItemNum));
    }

    [Fact]
    public void The_tip_locks_a_piece_uses_a_stack_and_asks_a_new_art_for_its_name()
    {
        using var game = TestGame.InTown(role =>
            role.WithLevel(99).WithItem(Sword.Id).WithItem(Potion.Id, 3).WithItem(ItemIds.SelfMadeArt));
        game.Tap("背包").Tap(Sword.name).Tap("未锁定").Restart();
        Assert.True(game.Tap("背包").Tap(Sword.name).CanTap("已锁定"));

        Assert.Equal("数量不足", game.Tap("Close").Tap("道具").Tap(Potion.name).Tap("使用").Type("5").Tap("确定").Dialog);
        // Confirming without typing a number uses one potion, which is why the count goes from 3
        // to 2.
        game.Tap("确定").Tap("使用").Tap("确定");
        Assert.Equal(2, game.Role.CountOf(Potion.Id));
        Assert.True(game.Tap(ItemLook.NameOf(ItemIds.SelfMadeArt)).Tap("使用").Shows("请输入自创武功名称"));
    }

    [Fact]
    public void Each_action_of_the_tip_keeps_its_place_whatever_the_item_its_lines_and_the_comparison()
    {
        using var game = TestGame.InTown(role => role.WithLevel(99)
            .Wearing(Sword.Id).WithItem(Sword.Id).WithItem(Hat.Id).WithItem(Potion.Id, 3).WithItem(ItemIds.GoldOre, 2));
        game.Tap("背包");
        // Maps an action to the distinct centres at which its button was drawn. The sets hold
        // exact positions, so one entry at the end means that the button did not move at all
        // between items and drawings.
        var places = new Dictionary<string, HashSet<Vector2>>();
        foreach (var entry in GameEntry.BagSys.ItemList)
        {
            Note(tip => tip.FlashAllBtn());
            if (entry.ItemType == ItemTypes.Equipment) Note(tip => tip.Flashqianzhuang());

            // Opens the tip on the current entry, draws it in the given way and settles the layout
            // before any position is read. Buttons that are not live are skipped, since they take
            // no part in what the player can hit.
            void Note(Action<Formitemtip> draw)
            {
                var tip = Formitemtip.OpenOn(entry)!;
                draw(tip);
                game.Settle();
                var bar = tip.Node.Subtree().Single(node => node.Name == "Actions");
                foreach (var button in bar.Subtree().OfType<Button>().Where(button => button.IsLive))
                {
                    // The lock button changes its caption with its state, so both captions are
                    // filed under one action.
                    var action = button.Caption is "已锁定" or "未锁定" ? "锁定" : button.Caption;
                    places.TryAdd(action, []);
                    places[action].Add(button.ScreenCentre);
                }
            }
        }

        // Listing the actions proves that each of them was drawn at least once; without it, a
        // button that never appeared would go unnoticed by the checks on places.
        Assert.Equal(["一口价", "使用", "出售", "取出", "存仓", "装备", "锁定"], places.Keys.Order());
        Assert.All(places.Values, centres => Assert.Single(centres));
        var sale = places["出售"].Single();
        // No other action may ever stand where 出售 stands, or a tap meant for that action could
        // sell the item.
        Assert.DoesNotContain(places, place => place.Key != "出售" && place.Value.Contains(sale));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(480, 1150)]
    [InlineData(1600, 900)]
    [InlineData(1200, 560)]
    public void The_tip_s_bar_covers_the_bag_s_hint_line_and_purse_whole_and_leaves_its_buttons_clear(int width, int height)
    {
        using var game = TestGame.InTown(role => role.WithLevel(99).WithItem(Sword.Id).WithItem(Potion.Id, 3));
        // The window is resized before the bag opens, so the bag and the tip are both laid out for
        // the tested shape, from tall and narrow to wide and low.
        App.Screen.Resize(width, height);
        game.Tap("背包").Settle();
        var bag = GameEntry.UI.GetUIForm<Formbag>()!.Node;
        var hint = bag.Subtree().OfType<Label>().Single(label => label.Text.StartsWith("10级以上的装备", StringComparison.Ordinal));
        var purse = bag.Subtree().Single(node => node.Get<Purse>() is not null);
        var below = game.Locate("整理").BoxIn(App.Canvas);
        // Boxes are taken in canvas coordinates, which makes nodes of two different forms
        // comparable. The union spans the hint line and the purse, and y grows downwards, so the
        // bar covers it when its top is no lower and its bottom no higher.
        var covered = SKRect.Union(hint.Parent!.BoxIn(App.Canvas), purse.BoxIn(App.Canvas));

        game.Tap(Sword.name).Settle();
        var tip = GameEntry.UI.GetUIForm<Formitemtip>()!.Node;
        var bar = tip.Subtree().Single(node => node.Name == "Actions").BoxIn(App.Canvas);

        Assert.True(bar.Top <= covered.Top && bar.Bottom >= covered.Bottom, $"The bar at {bar} leaves some of {covered} out.");
        Assert.True(bar.Bottom <= below.Top, $"The bar at {bar} reaches the bag's buttons at {below}.");
    }

    [Fact]
    public void A_piece_worth_keeping_is_sold_from_the_tip_only_after_one_question()
    {
        // Each weapon stands for one case against the worn one: plain sells without a question,
        // graded is asked about for its quality, and better is asked about because it beats what
        // is worn.
        var (worn, plain, graded, better) = (Weapon(30022), Weapon(30111), Weapon(30131), Weapon(30031));
        using var game = TestGame.InTown(role =>
            role.WithLevel(99).WithGold(0).Wearing(worn.Id).WithItem(plain.Id).WithItem(graded.Id).WithItem(better.Id));
        game.Tap("背包");

        Assert.Null(game.Tap(plain.name).Tap("出售").Dialog);
        Assert.Equal(0, game.Role.CountOf(plain.Id));

        Assert.Equal($"确定出售{graded.name}吗？\n它的品质高于普通。", game.Tap(graded.name).Tap("出售").Dialog);
        game.Tap("取消");
        // Cancelling keeps the piece and leaves the tip open, so the tip has to be closed before
        // the next piece can be tapped.
        Assert.Equal((1, true), (game.Role.CountOf(graded.Id), GameEntry.UI.GetUIForm<Formitemtip>()!.IsActive));
        Assert.Equal($"确定出售{better.name}吗？\n它比身上穿的更好。", game.Tap("Close").Tap(better.name).Tap("出售").Dialog);
        game.Tap("确定").Settle();

        // Two prices, not three: plain and better were sold, while the sale of graded was
        // cancelled.
        Assert.Equal((0, 2 * SaleRules.PiecePrice(0)), (game.Role.CountOf(better.Id), game.Stats.jinbi));

        static itemEntity Weapon(int id) => Shipped.Items.Single(row => row.Id == id);
    }

    [Fact]
    public void Smelting_takes_the_named_stack_even_before_its_instance_id_is_known()
    {
        using var game = TestGame.InTown(role => role.WithItem(Sword.Id));
        Grant(game, Potion.Id, 3);

        // The potions came last, so ItemList[^1] is their stack. One of the 3 is smelted, and the
        // sword is counted too, to show that the call did not take a different entry.
        GameEntry.BagSys.ronglu(GameEntry.BagSys.ItemList[^1], 1);
        game.Settle();

        Assert.Equal((2, 1), (game.Role.CountOf(Potion.Id), game.Role.CountOf(Sword.Id)));
    }

    [Fact]
    public void An_arrival_in_a_full_bag_disturbs_neither_the_scroll_position_nor_a_click_nor_a_drag()
    {
        // With 2000 pieces the grid builds cells only for the rows near the view, hence the
        // expected 20 to 50. An arriving item shifts the pieces along, so a redraw at the wrong
        // moment would put another piece under the pointer.
        using var game = TestGame.InTown(role => role.WithGold(1000).WithItem(Sword.Id, 2000));
        var form = game.Open<Formbag>();
        var list = form.Node.GetInChildren<RecyclingGrid>()!;
        list.Offset = 5000;
        var pressed = Cells()[12];
        // The id and the point are copied now, because the cell object may show another piece
        // after the hat arrives.
        var (piece, at) = (pressed.Id!.Id, pressed.Face.ScreenCentre);
        Assert.InRange(Cells().Count, 20, 50);

        // The hat arrives between press and release, and the click must still open the piece that
        // was pressed, with the scroll position left at 5000.
        game.Post(new InputEvent.PointerPressed(at));
        Grant(game, Hat.Id, 1);
        game.Post(new InputEvent.PointerReleased(at)).Settle();
        Assert.Equal((piece, 5000), (GameEntry.UI.GetUIForm<Formitemtip>()!.item!.Id, list.Offset));

        game.Tap("Close");
        // The grid may have redrawn since the click, so the id is read again from the same cell
        // before the drag starts.
        piece = pressed.Id!.Id;
        game.Post(new InputEvent.PointerPressed(at), new InputEvent.PointerMoved(at + new Vector2(30, 0))).Step();
        // The last child of the form is the picture being dragged, which must follow the pointer
        // to within one unit.
        Assert.True(Vector2.Distance(at + new Vector2(30, 0), form.Node.Children[^1].ScreenCentre) < 1);
        // The list scrolls and redraws in mid-drag, so the cell where the drag began now shows
        // something else. The merge must still use the piece first picked up, which is then found
        // by its id with a plus of 1.
        list.Offset = 9000;
        Grant(game, Hat.Id, 1);
        game.Post(new InputEvent.PointerReleased(Cells()[12].Face.ScreenCentre)).Settle();
        Assert.Equal(1, game.Role.bagcls.ItemList.FindPiece(piece)!.jiahao);
        // A dragged face must not stay faded, since the grid goes on using it for other pieces.
        Assert.All(Cells(), cell => Assert.Equal(1, cell.Face.Opacity));
    }

    [Fact]
    public void A_drag_along_a_full_bag_scrolls_it_and_only_one_that_sets_off_sideways_from_a_piece_merges()
    {
        using var game = TestGame.InTown(role => role.WithGold(MergeRules.Gold(0)).WithItem(Sword.Id, 100));
        var list = game.Open<Formbag>().Node.GetInChildren<RecyclingGrid>()!;
        game.Settle();
        var (first, beside) = (Cells()[0].Face, Cells()[1].Face);
        // The midpoint between two neighbouring faces belongs to neither, so a drag from there has
        // no piece to pick up.
        var gap = (first.ScreenCentre + beside.ScreenCentre) / 2;

        // This drag sets off from a piece but goes 20 across and 300 down, so it counts as
        // scrolling; the next one starts in the gap and scrolls further. Neither may merge or open
        // a dialog.
        game.Drag(Cells()[6].Face.ScreenCentre, Cells()[6].Face.ScreenCentre + new Vector2(20, 300));
        var scrolled = list.Offset;
        game.Drag(gap, gap + new Vector2(0, 300));
        Assert.Equal((null, 0), (game.Dialog, game.Role.bagcls.ItemList.Count(piece => piece.jiahao > 0)));
        Assert.True(scrolled > 200 && list.Offset > scrolled, $"{scrolled} then {list.Offset}");

        // Sideways first, then anywhere: onto the piece below.
        var (from, onto) = (Cells()[5].Face.ScreenCentre, Cells()[10].Face.ScreenCentre);
        // The events are stepped one at a time so that the sideways move of 40 is handled first
        // and settles that this is a drag of the piece. Afterwards the pointer may go down without
        // scrolling.
        game.Post(new InputEvent.PointerPressed(from)).Step();
        game.Post(new InputEvent.PointerMoved(from + new Vector2(40, 0))).Step();
        game.Post(new InputEvent.PointerMoved(onto)).Step();
        game.Post(new InputEvent.PointerReleased(onto)).Settle();
        Assert.Equal(1, game.Role.bagcls.ItemList.Count(piece => piece.jiahao > 0));
    }

    [Fact]
    public void Loot_waits_while_the_pointer_rests_on_the_bag_so_a_click_opens_the_piece_aimed_at()
    {
        using var game = TestGame.InTown(role => role.WithItem(Sword.Id, 40));
        game.Tap("背包");
        var aimed = Cells()[7];
        var (piece, at) = (aimed.Id!, aimed.Face.ScreenCentre);

        game.Post(new InputEvent.PointerMoved(at)).Step();
        Grant(game, Hat.Id, 1);
        // The hat is already in the role's bag, but the cell under the resting pointer must keep
        // the same entry, so the tap lands on the piece that was aimed at.
        Assert.Same(piece, aimed.Id);
        game.TapAt(at);
        Assert.Equal(piece.Id, GameEntry.UI.GetUIForm<Formitemtip>()!.item!.Id);

        // The grid redrew behind the tip, and a pointer that leaves the window lets it redraw too.
        game.Press(Key.Escape);
        Assert.Equal(Hat.Id, Cells()[0].Id!.ItemId);
        // With the pointer back over the bag, the second hat is held back and only the first one
        // shows. Once the pointer leaves the window, both are there.
        game.Post(new InputEvent.PointerMoved(at)).Step();
        Grant(game, Hat.Id, 1);
        Assert.Equal(1, Cells().Count(cell => cell.Id!.ItemId == Hat.Id));
        game.Post(new InputEvent.PointerLeft()).Settle();
        Assert.Equal(2, Cells().Count(cell => cell.Id!.ItemId == Hat.Id));
    }

    [Fact]
    public void Loot_waits_under_a_resting_pointer_whatever_shows_over_it_for_a_moment()
    {
        using var game = TestGame.InTown(role => role.WithItem(Sword.Id, 40));
        // Running for 0.6 seconds brings the message onto the screen, so that its centre can be
        // used as the resting point of the pointer.
        game.Tap("背包").Push(CMD.Tips, new Tips { neirong = "使用物品成功" }).Run(0.6f);
        var tip = App.Canvas.Subtree().OfType<Label>().Single(label => label is { IsLive: true, Text: "使用物品成功" });
        var at = tip.ScreenCentre;
        game.Post(new InputEvent.PointerMoved(at)).Step();
        var shown = Cells().Select(cell => cell.Id).ToList();
        // Makes sure that swords are on show, so the later comparison cannot pass on an empty
        // list.
        Assert.Contains(shown, piece => piece!.ItemId == Sword.Id);

        // The potion's tip rises over the pointer, then a dialog opens there, and loot arrives under each.
        Grant(game, Hat.Id, 1);
        FormDialog.ShowForm("药品不足");
        Grant(game, Hat.Id, 1);
        Assert.NotNull(game.Dialog);
        game.Press(Key.Escape).Settle();
        Assert.Equal(shown, Cells().Select(cell => cell.Id));

        // Moving the pointer up to y = 20 takes it off the grid, and both hats that were held back
        // appear together.
        game.Post(new InputEvent.PointerMoved(new Vector2(at.X, 20))).Settle();
        Assert.Equal(2, Cells().Count(cell => cell.Id!.ItemId == Hat.Id));
    }

    [Fact]
    public void An_offer_is_bought_and_made_into_something_else()
    {
        var recipe = Shipped.Tables.hechengDBModel.GetList()
            .First(row => row.Materials().All(need => need.ItemId == Potion.Id));
        var price = Shipped.Tables.shangdianDBModel.GetList().First(row => row.Dedaowupin == Potion.Id).Jiage;
        // The gold buys exactly 2 × shuliang1 + 1 potions. If a recipe took 3, that would be 7:
        // two crafts use 6 and one is left, which gives the expected 0 gold, 1 potion and 2
        // products.
        using var game = TestGame.InTown(role => role.WithGold(price * (2 * recipe.shuliang1 + 1)));

        game.Tap("玩法").Tap("商店");
        // At any price above 1, this quantity costs more than an int can hold, and it must still
        // be refused for lack of gold.
        game.Tap("购买", Potion.name).Type($"{int.MaxValue}").Tap("确定");
        Assert.Equal("金币不足", game.Dialog);
        game.Tap("确定").Tap("购买", Potion.name).Tap("最大").Tap("确定").Tap("Close");
        game.Tap("玩法").Tap("合成");
        game.Tap("道具").Tap("合成", Potion.name).Tap("最大").Tap("确定").Restart();

        Assert.Equal((0, 1, 2), (game.Stats.jinbi, game.Role.CountOf(Potion.Id), game.Role.CountOf(recipe.dedaowupin)));
    }

    [Fact]
    public void Each_synthesis_tab_lists_every_recipe_of_its_type_once_when_it_is_shown_again()
    {
        using var game = TestGame.InTown();
        var form = game.Open<FormHecheng>();
        var products = Shipped.Tables.hechengDBModel.GetList()
            .Select(recipe => Shipped.Items.Single(row => row.Id == recipe.dedaowupin))
            .ToLookup(product => product.type, product => product.name);

        // 道具 comes twice, with 材料 in between, because rows left over from the first showing would
        // only turn up as duplicates on the second. The form opens on the equipment tab, so that
        // one is not tapped.
        foreach (var (tab, type) in new[] { ("装备", ItemTypes.Equipment), ("道具", ItemTypes.Usable), ("材料", ItemTypes.Material), ("道具", ItemTypes.Usable) })
        {
            if (type != ItemTypes.Equipment) game.Tap(tab);
            var titles = form.Node.Subtree().Select(node => node.Get<hechengTemplate>()).OfType<hechengTemplate>()
                .Where(row => row.Node.IsLive)
                .Select(row => row.Node.Subtree().OfType<Label>().First().Text);
            // A lookup gives an empty sequence for an unknown key, so without this check two empty
            // lists would count as equal.
            Assert.NotEmpty(products[type]);
            Assert.Equal(products[type].Order(), titles.Order());
        }
    }

    [Fact]
    public void A_piece_that_arrives_while_the_synthesis_form_is_open_can_be_crafted_at_once()
    {
        static bool IsPiece(int itemId) => Shipped.Tables.itemDBModel.GetDic(itemId)?.type == ItemTypes.Equipment;
        var recipe = Shipped.Tables.hechengDBModel.GetList().First(row => IsPiece(row.dedaowupin));
        // The recipe must need exactly one kind of equipment. That piece is held back from the
        // role and granted only once the form is open.
        var piece = Assert.Single(recipe.Materials(), need => IsPiece(need.ItemId));
        using var game = TestGame.InTown(role =>
        {
            foreach (var (itemId, count) in recipe.Materials().Where(need => need != piece)) role.WithItem(itemId, count);
        });
        game.Tap("玩法").Tap("合成");

        Grant(game, piece.ItemId, piece.Count);
        game.Tap("合成", ItemLook.NameOf(recipe.dedaowupin)).Tap("确定");

        Assert.Equal((1, 0), (game.Role.CountOf(recipe.dedaowupin), game.Role.CountOf(piece.ItemId)));
    }

    [Fact]
    public void The_attribute_form_blesses_to_the_chosen_luck_and_draws_a_book()
    {
        using var game = TestGame.InTown(role =>
            role.WithLevel(MartialArtRules.DrawLevel).WithGold(MartialArtRules.DrawPoints)
                .Wearing(Hat.Id).WithItem(ItemIds.BlessingOil, 999));
        game.Tap("属性");

        // The second choice of luck replaces the first, so the blessing stops at 5 and not at 4.
        // The worn hat is the first entry of the list, and the book drawn is added at its end.
        game.Tap("装备").Tap("祝福到幸运4").Tap("祝福到幸运5").Tap("一键祝福").Tap("抽武学");

        Assert.Contains("幸运5", game.Texts);
        Assert.Equal(5, game.Restart().Role.bagcls.ItemList[0].xingyun);
        Assert.InRange(game.Role.bagcls.ItemList[^1].ItemId, ItemIds.FirstMartialArtBook, ItemIds.LastMartialArtBook);
    }

    [Fact]
    public void Only_pieces_that_suit_the_weapon_are_marked_as_better()
    {
        var rings = Shipped.Items.FindAll(row => row is { Weizhi: EquipSlots.Ring, lvl: 1 });
        using var game = TestGame.InTown(role => rings.ForEach(ring => role.WithItem(ring.Id)));
        game.Tap("背包");

        var marked = Cells().Where(cell =>
            cell.Face.Subtree().OfType<Image>().Any(mark => mark.IsLive && mark.Sprite == Plates.UpgradeMark));

        // The role wears no weapon and every level 1 ring is in the bag, yet only the ring that
        // adds to attack may carry the mark. Single also requires the shipped items to hold just
        // one such ring.
        Assert.Equal(rings.Single(ring => ring.gongjishangxian > 0).Id, Assert.Single(marked).Id!.ItemId);
    }

    [Fact]
    public void A_tip_about_a_missing_item_names_it()
    {
        using var game = TestGame.InTown();

        // The server sends the item's id in the text, and the client puts the name in its place
        // before showing the tip.
        game.Push(CMD.Tips, new Tips { neirong = $"物品不足:{Potion.Id}" });

        Assert.Equal($"物品不足:{Potion.name}", game.Tips[^1]);
    }

    private static void Grant(HeadlessGame game, int itemId, int count)
    {
        // Adds the item on the server, as loot would be, then settles so that the client has
        // received it before the test goes on.
        GameEntry.Server.AddMaterial(itemId, count);
        game.Settle();
    }

    /// <summary>The filled cells on the screen, in reading order.</summary>
    private static List<Bagitem> Cells()
    {
        // The cells are sorted by their frames, so the layout must be up to date first, or a grid
        // that has just changed would be read in its old order.
        App.UpdateLayout();
        var cells = App.Canvas.Subtree().Where(node => node.IsLive).Select(node => node.Get<Bagitem>()).OfType<Bagitem>();
        return [.. cells.Where(cell => cell.Id is not null).OrderBy(cell => (cell.Node.Frame.Top, cell.Node.Frame.Left))];
    }
}
