/*
 * Both handlers end in Merge, which raises the kept piece by one plus level and destroys the
 * other. The single merge checks the two pieces that the request names and charges gold. The bulk
 * merge takes pairs from MergeRules until there is none left or the pass limit is reached.
 */
namespace Inkpeak.Game.Server;

/// <summary>Merging two equal pieces into one of a higher plus level: one pair, or the whole bag.</summary>
public sealed partial class LocalGameHandlers
{
    private const int MostMergesPerRequest = 50;

    private void HandleZhuangbeihecheng(Zhuangbeihecheng request)
    {
        if (Bag.FindPiece(request.zhuangbei1Id) is not { } kept || Bag.FindPiece(request.zhuangbei2Id) is not { } consumed)
        {
            Tip("装备不存在");
            return;
        }

        // One id sent twice would pass the group check below, and the piece would be consumed by
        // its own merge.
        if (Refused(kept == consumed, "需要两件装备")) return;
        if (Refused(MergeGroupKey.Of(kept) != MergeGroupKey.Of(consumed), "需相同装备相同等级")) return;
        if (Refused(!MergeRules.Admits(Tables.itemDBModel.GetDic(kept.ItemId)), MergeRules.LevelTip)) return;
        // Only the consumed piece must be spare; the kept one may be locked or worn.
        if (Refused(!consumed.IsSpare(), "已锁定或已穿戴的装备不能被合成掉")) return;
        if (!CostGold(MergeRules.Gold(kept.jiahao))) return;

        Merge(kept, consumed);
        PushJinbi();
        FinishPieceChange();
    }

    private void HandleYijianhecheng()
    {
        // The pair is looked up anew on each pass, because a merge can create another: four equal
        // pieces at +0 can become two at +1 and then one at +2, in three passes.
        for (var pass = 0; pass < MostMergesPerRequest && MergeRules.FirstPair(Bag, Tables) is var (kept, consumed); pass++)
        {
            Merge(kept, consumed);
        }

        FinishPieceChange();
    }

    private void Merge(ItemCls kept, ItemCls consumed)
    {
        kept.jiahao++;
        server.RemovePiece(consumed);
        server.PushPiece(kept);
    }

    private void FinishPieceChange()
    {
        PushBag();
        PushShuxing();
        Save();
    }
}
