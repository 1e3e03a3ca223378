namespace Inkpeak.Game.Rules;

/// <summary>One of the four pieces of jewellery that take a socket, and the stone that punches it.</summary>
public sealed record SocketPosition(int Slot, int Stone, string Name)
{
    /// <summary>The gold bars that every attempt takes.</summary>
    public const int GoldBars = 10;

    public static IReadOnlyList<SocketPosition> All { get; } =
    [
        new(EquipSlots.Ring, ItemIds.RingSocketStone, "戒指"),
        new(EquipSlots.Belt, ItemIds.BeltSocketStone, "腰带"),
        new(EquipSlots.Wrist, ItemIds.BraceletSocketStone, "手镯"),
        new(EquipSlots.Necklace, ItemIds.NecklaceSocketStone, "项链"),
    ];

    /// <summary>Messages count the positions from 1; null for any other number.</summary>
    public static SocketPosition? Numbered(int weizhi) => All.ElementAtOrDefault(weizhi - 1);

    /// <summary>What one attempt takes, in the order of checking, with the text for each shortage.</summary>
    public (int ItemId, int Count, string Refusal)[] Needs(bool isProtected) =>
    [
        (ItemIds.GoldBar, GoldBars, $"需要{GoldBars}根金条"),
        (Stone, 1, "打孔石不足"),
        (ItemIds.ProtectionVoucher, isProtected ? 1 : 0, "打孔保护券不足"),
    ];
}
