namespace Inkpeak.Game.Rules;

/// <summary>The piece of equipment that raises each earthly branch, heavenly stem and zodiac sign, in their order.</summary>
public static class SignItems
{
    public const int TopLevel = 16;

    public static IReadOnlyList<int> DizhiItemIds { get; } =
        [30004, 30011, 30034, 30015, 30016, 30019, 30022, 30039, 30028, 30031, 30030, 30029];

    public static IReadOnlyList<int> TianganItemIds { get; } =
        [50006, 50008, 50009, 50013, 50011, 50012, 50015, 50016, 50017, 50018];

    public static IReadOnlyList<int> ShengxiaoItemIds { get; } =
        [20007, 40016, 70015, 40003, 20028, 70008, 70010, 20033, 40030, 70037, 40029, 40032];

    public static IReadOnlyList<int> All { get; } = [.. DizhiItemIds, .. TianganItemIds, .. ShengxiaoItemIds];
}
