namespace Inkpeak.Game.Framework;

/// <summary>Applies the stored display settings and moves on at once.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    public override void OnEnter()
    {
        base.OnEnter();
        FsmMgr.ChangeState(ProcedureState.Preload);
    }
}
