namespace Inkpeak.Game.Framework;

/// <summary>A state machine whose states are known by their index. It starts in none of them.</summary>
public sealed class Fsm<T> : FsmBase
{
    private FsmState<T>[] states;
    private FsmState<T>? m_CurrState;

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

    public void OnUpdate() => m_CurrState?.OnUpdate();

    /// <summary>Returns the state that is current afterwards, which is another one when entering changed it again.</summary>
    public FsmState<T>? ChangeState(sbyte newState)
    {
        if (newState == CurrStateType) return m_CurrState;

        var next = GetState(newState) ?? throw new ArgumentOutOfRangeException(nameof(newState), newState, "No such state.");
        m_CurrState?.OnLeave();
        CurrStateType = newState;
        m_CurrState = next;
        next.OnEnter();
        return m_CurrState;
    }

    public override void ShutDown()
    {
        m_CurrState?.OnLeave();
        foreach (var state in states) state.OnDestroy();
        states = [];
    }
}
