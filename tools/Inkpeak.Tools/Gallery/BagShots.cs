/*
 * Pictures the bag, warehouse, item tip, synthesis, shop and attribute forms. A fixture fills the
 * RoleData, and a game action opens or taps what a plain form shot would not show. Seasoned is the
 * shared stock: TakeSpares builds on it, and the tip and rival helpers search or read what it left
 * in the bag and on the body. Entries with no fixture show the same forms on the starting role.
 */
namespace Inkpeak.Tools;

/// <summary>The bag, the warehouse, the item tip, synthesis, the shop and the attribute panels.</summary>
internal sealed class BagShots : IGallerySet
{
    /// <summary>
    /// Caps the gear that Seasoned and LoneWeapon pick as well as setting the role's level, so the
    /// role is never given a piece above its own level.
    /// </summary>
    private const int Level = 36;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<Formbag>(Seasoned),
        Shot.Of<Formbag>(Seasoned, game => game.Tap("道具"), "usables"),
        Shot.Of<Formbag>(Seasoned, LiftPiece, "dragging"),
        Shot.Of<Formbag>(variant: "empty"),
        Shot.Of<Formqianzhuang>(role => role.bagcls.QianzhuangItemList = TakeSpares(role)),
        Shot.Of<Formqianzhuang>(variant: "empty"),
        Shot.InGame(nameof(Formitemtip), Seasoned,
            game => ShowTip(game, entry => entry is { weizhi: EquipSlots.Weapon, Iszhuangbei: false })),
        Shot.InGame($"{nameof(Formitemtip)}-stack", Seasoned,
            game => ShowTip(game, entry => entry.ItemId == ItemIds.SmallHealingPotion)),
        Shot.InGame($"{nameof(Formitemtip)}-lone", role => role.WithLevel(Level).WithItem(LoneWeapon().Id),
            game => ShowTip(game, entry => entry.ItemType == ItemTypes.Equipment)),
        Shot.InGame($"{nameof(Formitemtip)}-warehouse", role => role.bagcls.QianzhuangItemList = TakeSpares(role),
            ShowStoredTip),
        Shot.InGame($"{nameof(Formitemtip)}-sell", Seasoned, game =>
        {
            // The sale starts from the tip, so the tip must be open before 出售 can be tapped.
            ShowTip(game, entry => entry is { weizhi: EquipSlots.Weapon, Iszhuangbei: false });
            game.Tap("出售").Settle();
        }),
        Shot.Of<FormHecheng>(Seasoned),
        Shot.Of<FormHecheng>(Seasoned, game => game.Tap("道具"), "usables"),
        Shot.Of<FormHecheng>(variant: "empty"),
        Shot.Of<FormShangdian>(Seasoned),
        Shot.Of<FormShangdian>(then: game => game.Tap("元宝"), variant: "empty"),
        Shot.Of<Formshuxing>(Seasoned),
        Shot.Of<Formshuxing>(Seasoned, game => game.Tap("装备"), "equipment"),
        Shot.Of<Formshuxing>(Seasoned, game => game.Tap("称号"), "titles"),
        Shot.Of<Formshuxing>(variant: "empty"),
        Shot.InGame(nameof(Formshuxingbieren), Seasoned, ShowRival),
    ];

    internal static void Seasoned(RoleData role)
    {
        role.WithLevel(Level).WithGold(286_400).WithIngots(320);
        // Keeps table order. The second loop below derives its figures from positions in this
        // list, so a changed filter changes which pieces are carried and how they look.
        var pieces = Shipped.Items.FindAll(row => row is { type: ItemTypes.Equipment, lvl: > 10 and <= Level });
        // DistinctBy keeps the first level 24 row of each slot, so no slot is dressed twice.
        foreach (var slot in pieces.Where(row => row.lvl == 24).DistinctBy(row => row.Weizhi))
        {
            // The remainders vary the pieces by slot: slot 6 would get jiahao 2 and xingyun 1.
            role.Wearing(slot.Id, piece => (piece.jiahao, piece.xingyun) = (slot.Weizhi % 4, slot.Weizhi % 5));
        }

        // Indexed before filtering, so index runs 0, 4, 8 and so on. Row 28 gets jiahao 2, gongjis
        // 2 and, as a multiple of 7, the lock.
        foreach (var (index, row) in pieces.Index().Where(entry => entry.Index % 4 == 0))
        {
            role.WithItem(row.Id, 1,
                piece => (piece.jiahao, piece.gongjis, piece.Issuoding) = (index % 13, index % 3 * 2, index % 7 == 0));
        }

        // Indexed after filtering, so index runs from 0 to 89 at most. The count stays within 3 to
        // 122: index 4 gives 148 % 120 + 3 = 31.
        foreach (var (index, row) in Shipped.Items.Where(row => row.type != ItemTypes.Equipment).Take(90).Index())
        {
            role.WithItem(row.Id, 3 + index * 37 % 120);
        }
    }

    /// <summary>
    /// Moves the spare entries whose Id divides by 7 out of the bag and returns them; the caller
    /// must store the list as the warehouse, or they are lost.
    /// </summary>
    private static List<ItemCls> TakeSpares(RoleData role)
    {
        Seasoned(role);
        var stored = role.bagcls.ItemList.FindAll(entry => entry.IsSpare() && entry.Id % 7 == 0);
        // Without this the same entries would lie in both the bag and the warehouse.
        role.bagcls.ItemList.RemoveAll(stored.Contains);
        return stored;
    }

    /// <summary>
    /// Presses 60 below the centre of the screen and moves on by 120 across and 110 down. No
    /// release is sent, so the piece is still held when the picture is taken.
    /// </summary>
    private static void LiftPiece(HeadlessGame game)
    {
        var from = App.Screen.Size / 2;
        game.Post(new InputEvent.PointerPressed(from + new Vector2(0, 60)),
            new InputEvent.PointerMoved(from + new Vector2(120, 170)));
        game.Settle();
    }

    /// <summary>
    /// Opens the tip on the last bag entry that matches. The fixture must supply a match, because
    /// the ! only quiets the compiler.
    /// </summary>
    private static void ShowTip(HeadlessGame game, Predicate<ItemCls> which)
    {
        game.Open<Formbag>();
        Formitemtip.OpenOn(GameEntry.BagSys.ItemList.FindLast(which)!)?.FlashAllBtn();
        game.Settle();
    }

    private static itemEntity LoneWeapon() =>
        Shipped.Items.Find(row => row is { type: ItemTypes.Equipment, Weizhi: EquipSlots.Weapon, lvl: > 10 and <= Level })!;

    /// <summary>
    /// Relies on TakeSpares having moved at least one piece of equipment into the warehouse.
    /// </summary>
    private static void ShowStoredTip(HeadlessGame game)
    {
        game.Open<Formqianzhuang>();
        Formitemtip.OpenOn(GameEntry.BagSys.QianzhuangItemList.FindLast(entry => entry.ItemType == ItemTypes.Equipment)!)
            ?.Flashqianzhuang();
        game.Settle();
    }

    /// <summary>
    /// Fills the panel from a reply built on the spot, with no request sent. The weapon and clothes
    /// are the player's own worn ones, so the fixture has to dress those slots.
    /// </summary>
    private static void ShowRival(HeadlessGame game) => game.Open<Formshuxingbieren>().Flash(new RspChakanZhuangBei
    {
        NickName = "柳问舟",
        level = Level,
        gongjix = 212,
        gongjis = 348,
        fangyux = 64,
        fangyus = 120,
        zhanliz = 3480,
        wuz = GameEntry.BagSys.WornIn(EquipSlots.Weapon),
        yiz = GameEntry.BagSys.WornIn(EquipSlots.Clothes),
    });
}
