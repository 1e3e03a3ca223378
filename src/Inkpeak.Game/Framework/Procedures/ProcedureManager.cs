/*
 * Owns the state machine of the procedures and forwards updates and state changes to it. Init must
 * run first, because CurrFsm is null until then.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Runs the procedures that carry the application from start-up to its first form.</summary>
public sealed class ProcedureManager
{
    public Fsm<ProcedureManager> CurrFsm { get; private set; } = null!;

    public ProcedureState CurrProcedureState => (ProcedureState)CurrFsm.CurrStateType;

    public FsmState<ProcedureManager>? CurrProcedure => CurrFsm.GetState(CurrFsm.CurrStateType);

    /// <summary>
    /// The list follows the order of ProcedureState, from None 0 to Game 3.
    /// </summary>
    public void Init() =>
        CurrFsm = GameEntry.Fsm.Create(
            this, [new ProcedureNone(), new ProcedureLaunch(), new ProcedurePreload(), new ProcedureGame()]);

    public void OnUpdate() => CurrFsm.OnUpdate();

    public void ChangeState(ProcedureState state) => CurrFsm.ChangeState((sbyte)state);
}
