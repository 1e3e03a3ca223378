namespace Inkpeak.Game.Server;

/// <summary>One thing that a request has to pay, and the tip shown when the role cannot.</summary>
/// <remarks>Amounts are wide, so that a price times a count can be passed without wrapping.</remarks>
public readonly record struct Cost(CostKind Kind, int ItemId, long Amount, string Refusal)
{
    /// <summary>Whether gold or ingots paid count towards the spending totals and their achievements.</summary>
    public bool IsCounted { get; private init; } = true;

    public static Cost Item(int itemId, long num) => new(CostKind.Item, itemId, num, $"物品不足:{itemId}");

    public static Cost Gold(long amount) => new(CostKind.Gold, 0, amount, "金币不足");

    public static Cost Yuanbao(long amount) => new(CostKind.Yuanbao, 0, amount, "元宝不足");

    public static Cost Bangdingyuanbao(long amount) => new(CostKind.Bangdingyuanbao, 0, amount, "绑定元宝不足");

    /// <summary>The same cost with a refusal text of its own.</summary>
    public Cost Or(string refusal) => this with { Refusal = refusal };

    public Cost Uncounted() => this with { IsCounted = false };
}
