/*
 * Pictures the market, the auction across zones and the three listing forms. The market shots push
 * server messages, built by Lots and Listings, into the open form. The listing forms get theirs
 * through Listing, which makes a filled and an empty shot for each type and uses Choose to hand
 * the form an item.
 */
namespace Inkpeak.Tools;

/// <summary>The market, the auction across zones and the listing forms.</summary>
internal sealed class MarketShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<FormPaimai>(role => role.WithIngots(860), game => game
            .Push(CMD.PshPamai, Lots(game, 3))
            .Push(CMD.PshYikoujiaList, Listings(game))),
        Shot.Of<FormPaimai>(variant: "empty"),
        Shot.Of<FormkuafuPaimai>(role => role.WithIngots(860), game => game.Push(CMD.PshKuafuPaimai, Lots(game, 5))),
        Shot.Of<FormkuafuPaimai>(variant: "empty"),
        .. Listing<Paimaishuru>(ItemIds.SpiritStone),
        .. Listing<KuafuPaimaishuru>(ItemIds.SkillPage),
        .. Listing<Yikoujiashuru>(Weapon(0).ItemId),
    ];

    /// <summary>
    /// Both shots choose an item; empty means only that no price has been typed.
    /// </summary>
    private static Shot[] Listing<T>(int itemId) where T : ListingForm =>
    [
        Shot.Of<T>(then: game => Choose<T>(game, itemId).Tap("元宝").Type("120")),
        Shot.Of<T>(then: game => Choose<T>(game, itemId), variant: "empty"),
    ];

    /// <summary>
    /// Returns the settled game so that the caller can go on tapping. If the form is not open, no
    /// item is chosen.
    /// </summary>
    private static HeadlessGame Choose<T>(HeadlessGame game, int itemId) where T : ListingForm
    {
        GameEntry.UI.GetUIForm<T>()?.Show(new ItemCls { ItemId = itemId });
        return game.Settle();
    }

    /// <summary>
    /// Counts back from the end of the weapon rows in steps of 7: index 0 is the last row, 1 the
    /// eighth from last, 4 the 29th from last. Five lots thus need at least 29 weapons, or
    /// ElementAt throws.
    /// </summary>
    private static ItemCls Weapon(int index) => new()
    {
        ItemId = Shipped.Items
            .Where(row => row.type == ItemTypes.Equipment && row.Weizhi == EquipSlots.Weapon)
            .ElementAt(^(1 + index * 7)).Id,
        jiahao = index,
    };

    /// <summary>
    /// Price falls by 235 and time grows by 610 per lot, so lot 2 costs 810 with time 1265. A
    /// seventh lot would cost -130. The second lot names the player as buyer and the others the
    /// next name in the list, so five lots read six names.
    /// </summary>
    private static PshPaimai Lots(HeadlessGame game, int count) => new()
    {
        Paimaicls =
        [
            .. SocialShots.Names.Take(count).Select((seller, index) => new Paimaicls
            {
                Name = seller,
                wupin = Weapon(index),
                num = 1,
                yuanbao = 1280 - index * 235,
                time = 45 + index * 610,
                goumaiName = index == 1 ? game.Role.nickName : SocialShots.Names[index + 1],
            }),
        ],
    };

    /// <summary>
    /// Only the last listing carries the player's own uid, so the list shows both other sellers'
    /// goods and the player's.
    /// </summary>
    private static PshYikoujiaList Listings(HeadlessGame game) => new()
    {
        Items =
        [
            new() { SellerName = SocialShots.Names[2], Wupin = new() { ItemId = ItemIds.SpiritStone }, Num = 20, Price = 150 },
            new() { SellerName = SocialShots.Names[3], Wupin = new() { ItemId = ItemIds.MountPill }, Num = 5, Price = 60 },
            new()
            {
                SellerUid = GameEntry.RoleSYS.uid,
                SellerName = game.Role.nickName,
                Wupin = new() { ItemId = ItemIds.SkillPage },
                Num = 99,
                Price = 300,
            },
        ],
    };
}
