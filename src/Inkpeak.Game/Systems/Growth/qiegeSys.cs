/*
 * Mirrors the level and experience of two tracks, and sends items to the one that the caller
 * names. Touruwupin and yijianTouru both stop at RefusedAtTop, which shows the dialog itself, so
 * they just return. Feeding changes nothing here until pshqiege stores the new values and raises
 * FlashQiege.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The cutting and hat tracks: their levels and experience, and the requests that feed them.</summary>
public sealed class qiegeSys : ILogic
{
    private const int MostAtOnce = 9999;

    public int qiegeLvl { get; private set; }

    public int qiegeExp { get; private set; }

    public int douliLvl { get; private set; }

    public int douliExp { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshQiege>(CMD.pshqiege, pshqiege);

    /// <summary>
    /// Any track other than Cutting gets the hat's values, so callers must check the number
    /// themselves.
    /// </summary>
    public TrackProgress ProgressOf(int track) =>
        track == TrainingRules.Cutting ? new(qiegeLvl, qiegeExp) : new(douliLvl, douliExp);

    /// <summary>Feeds that many pieces of an item to a track.</summary>
    public void Touruwupin(int itemId, int intValue, int zhiling)
    {
        var isOrdinary = itemId != ItemIds.SuperCuttingFragment;
        // From OrdinaryCap on, the cutting track takes only the super fragment; the hat track is
        // not bound by this.
        if (zhiling == TrainingRules.Cutting && isOrdinary && qiegeLvl >= TrainingRules.OrdinaryCap)
        {
            FormDialog.ShowForm("10级以上需要超级切割碎片\r\n");
            return;
        }

        if (RefusedAtTop(zhiling)) return;
        if (intValue is < 0 or > MostAtOnce) FormDialog.ShowForm("数量不正确");
        else GameEntry.netSvc.SendMsg(CMD.touruqiege, new Touruqiege { ItemId = itemId, num = intValue, zhiling = zhiling });
    }

    /// <summary>Feeds all gold ore to a track.</summary>
    public void yijianTouru(int v)
    {
        if (!RefusedAtTop(v)) GameEntry.netSvc.SendMsg(CMD.yijianqiege, new Yijiantouru { zhiling = v });
    }

    private bool RefusedAtTop(int track)
    {
        var top = TrainingRules.TopLevel(track);
        // The pattern covers both tracks before the level test applies, so an unknown track is
        // never refused here on the strength of the hat's level.
        var isAtTop = track is TrainingRules.Cutting or TrainingRules.Hat && ProgressOf(track).Level >= top;
        if (isAtTop) FormDialog.ShowForm(TrainingRules.CapReached(top));
        return isAtTop;
    }

    private void pshqiege(PshQiege push)
    {
        (qiegeLvl, qiegeExp, douliLvl, douliExp) = (push.qiegeLvl, push.qiegeExp, push.douliLvl, push.douliExp);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashQiege);
    }
}
