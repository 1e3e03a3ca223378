namespace Inkpeak.Game.Server;

/// <summary>The clocks that the player watches: pill buffs and the time left in a timed stage.</summary>
public sealed partial class LocalWorld
{
    private const float BuffSecondsPerPill = 1800;
    private const float InstanceTimeUsedUp = -1;

    private readonly Interval buffClock = new(1);

    // Seconds left. They are shown, and carry over from stage to stage; no damage rule reads them.
    private float gongjiBuff;
    private float mofaBuff;
    private float daoshuBuff;

    private bool HasBuff => gongjiBuff > 0 || mofaBuff > 0 || daoshuBuff > 0;

    /// <summary>The seconds that the client shows in a timed stage: bought time first, then the stage's own.</summary>
    public float InstanceSeconds(int stageId) =>
        Attributes.yongjiukafubenjishi > 0 ? Attributes.yongjiukafubenjishi : Attributes.BOSSjishiDic.GetValueOrDefault(stageId);

    public void AddBuff(int itemId)
    {
        if (itemId == ItemIds.AttackPill) gongjiBuff += BuffSecondsPerPill;
        if (itemId == ItemIds.MagicPill) mofaBuff += BuffSecondsPerPill;
        if (itemId == ItemIds.TaoistPill) daoshuBuff += BuffSecondsPerPill;
        PushBuffs();
    }

    /// <summary>For a change of account: one role's pills are not the next one's.</summary>
    public void ClearBuffs() => gongjiBuff = mofaBuff = daoshuBuff = 0;

    private void TickBuffs(float dt)
    {
        if (!HasBuff) return;
        gongjiBuff = Math.Max(gongjiBuff - dt, 0);
        mofaBuff = Math.Max(mofaBuff - dt, 0);
        daoshuBuff = Math.Max(daoshuBuff - dt, 0);
        if (buffClock.Elapses(dt) || !HasBuff) PushBuffs();
    }

    private void PushBuffs() =>
        Send(CMD.PshBuff, new SendBuff { gongjiBuff = gongjiBuff, mofaBuff = mofaBuff, daoshuBuff = daoshuBuff });

    /// <summary>Bought time and the stage's own time run side by side, and the end of either ends the visit.</summary>
    private void TickInstance(int stageId, float dt)
    {
        var isOver = InstanceSeconds(stageId) <= 0;
        if (Attributes.yongjiukafubenjishi > 0 && (Attributes.yongjiukafubenjishi -= dt) <= 0)
        {
            Attributes.yongjiukafubenjishi = InstanceTimeUsedUp;
            isOver = true;
        }

        if (Attributes.BOSSjishiDic.GetValueOrDefault(stageId) is > 0 and var seconds)
        {
            Attributes.BOSSjishiDic[stageId] = Math.Max(seconds - dt, 0);
            isOver |= seconds <= dt;
        }

        server.NoteProgress();
        Send(CMD.PshfubenJishi, new Pshfubenjishi { Jishi = InstanceSeconds(stageId) });
        if (isOver) KickFromBossInstance();
    }

    private void KickFromBossInstance()
    {
        server.SendTip("副本时间已到");
        server.Teleport(StageIds.Town);
    }
}
