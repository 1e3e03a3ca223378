namespace Inkpeak.Game.Rules;

/// <summary>What two pieces must share to be merged.</summary>
public readonly record struct MergeGroupKey(int ItemId, int jiahao)
{
    public static MergeGroupKey Of(ItemCls piece) => new(piece.ItemId, piece.jiahao);
}
