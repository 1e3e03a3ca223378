/*
 * Logs each entry and exit under the runtime type's name; overrides call the base method to keep
 * that log.
 */
namespace Inkpeak.Game.Framework;

/// <summary>One phase of the application.</summary>
public abstract class ProcedureBase : FsmState<ProcedureManager>
{
    public override void OnEnter() => GameEntry.Log(LogCategory.Procedure, $"{GetType().Name}==>> OnEnter()");

    public override void OnLeave() => GameEntry.Log(LogCategory.Procedure, $"{GetType().Name}==>> OnLeave()");
}
