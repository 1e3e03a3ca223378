/*
 * Raises two training tracks, each with a level and exp of its own. Both handlers choose a level
 * cap and hand it to FeedTrack, which takes no more pieces than the cap needs and stores the new
 * progress. TrainingOf reads a track, and it and FeedTrack treat any number other than Cutting as
 * the hat track.
 */
namespace Inkpeak.Game.Server;

/// <summary>Feeding the cutting and hat tracks. A feed stops at the cap and leaves the rest in the bag.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleTouruqiege(Touruqiege request)
    {
        var track = request.zhiling;
        // An exp of 0 marks an item that does not suit this track.
        if (Refused(TrainingRules.ExpOf(track, request.ItemId) == 0, "该物品不能投入")) return;
        if (Refused(request.num < 1, "数量不正确")) return;

        // Kept from before the feed, because one feed can pass several levels and the loop below
        // counts each of them: from 3 to 6 counts three times.
        var before = TrainingOf(track).Level;
        if (!FeedTrack(track, request.ItemId, request.num, TrainingRules.CapWith(track, request.ItemId))) return;
        var counter = track == TrainingRules.Cutting ? AchievementIds.CuttingLevels : AchievementIds.StrengthLevels;
        for (var level = before; level < TrainingOf(track).Level; level++) Tianjiashuzhi(counter);
        FinishUpgrade(PushQiege);
    }

    private void HandleYijianqiege(Yijiantouru request)
    {
        var (track, owned) = (request.zhiling, GetItemCount(ItemIds.GoldOre));
        if (Refused(owned == 0, "没有任何原料")) return;
        // Offers all the gold ore owned and aims at the top level of the track, not at the cap
        // that goes with an item.
        if (FeedTrack(track, ItemIds.GoldOre, owned, TrainingRules.TopLevel(track))) FinishUpgrade(PushQiege);
    }

    private bool FeedTrack(int track, int itemId, int offered, int cap)
    {
        var (progress, expEach) = (TrainingOf(track), TrainingRules.ExpOf(track, itemId));
        if (Refused(progress.Level >= cap, TrainingRules.CapReached(cap))) return false;
        var used = Math.Min(offered, progress.PiecesToReach(cap, expEach));
        if (!PayFromAllStacks(itemId, used)) return false;

        // The cast keeps the product from overflowing an int. The progress is a separate value, so
        // the role changes only through the assignment below.
        progress = progress.Gain((long)used * expEach, cap);
        if (track == TrainingRules.Cutting) (Shuxing.qiegeLvl, Shuxing.qiegeExp) = progress;
        else (Shuxing.douliLvl, Shuxing.douliExp) = progress;
        return true;
    }

    private TrackProgress TrainingOf(int track) =>
        track == TrainingRules.Cutting ? new(Shuxing.qiegeLvl, Shuxing.qiegeExp) : new(Shuxing.douliLvl, Shuxing.douliExp);

    private void PushQiege() => Send(CMD.pshqiege, new PshQiege
    {
        qiegeLvl = Shuxing.qiegeLvl,
        douliLvl = Shuxing.douliLvl,
        qiegeExp = Shuxing.qiegeExp,
        douliExp = Shuxing.douliExp,
    });
}
