namespace Inkpeak.Game.Systems;

/// <summary>A system that keeps one pushed level and experience, and raises its own event when they arrive.</summary>
public abstract class LevelledSys(EvtID changed) : ILogic
{
    public int Lvl { get; private set; }

    public int Exp { get; private set; }

    public TrackProgress Progress => new(Lvl, Exp);

    public abstract void Init();

    protected void Store(int level, int exp)
    {
        (Lvl, Exp) = (level, exp);
        GameEntry.EvtSvc.SendEvt(changed);
    }

    protected void RequestUpgrade(CMD request, int maxLevel)
    {
        if (Lvl >= maxLevel) FormDialog.ShowForm(TrainingRules.CapReached(maxLevel));
        else GameEntry.netSvc.SendMsg(request);
    }
}
