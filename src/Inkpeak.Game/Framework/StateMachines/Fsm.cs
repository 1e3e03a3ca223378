namespace Inkpeak.Game.Framework;

/// <summary>A state machine whose states are known by their index. It starts in none of them.</summary>
public sealed class Fsm<T> : FsmBase
{
    private FsmState<T>[] states;
    private FsmState<T>? current;

    public Fsm(int fsmId, T owner, FsmState<T>[] states) : base(fsmId)
    {
        Owner = owner;
        this.states = states;
        foreach (var state in states)
        {
            state.CurrFsm = this;
            state.OnInit();
        }
    }

    public T Owner { get; }

    public FsmState<T>? GetState(sbyte index) => index >= 0 && index < states.Length ? states[index] : null;

    public void OnUpdate() => current?.OnUpdate();

    /// <summary>Returns the state that is current afterwards, which is another one when entering changed it again.</summary>
    public FsmState<T>? ChangeState(sbyte newState)
    {
        if (newState == CurrStateType) return current;

        var next = GetState(newState) ?? throw new ArgumentOutOfRangeException(nameof(newState), newState, "No such state.");
        current?.OnLeave();
        CurrStateType = newState;
        current = next;
        next.OnEnter();
        return current;
    }

    public override void ShutDown()
    {
        current?.OnLeave();
        foreach (var state in states) state.OnDestroy();
        states = [];
    }
}
