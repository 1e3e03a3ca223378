/*
 * Offers empty hooks for a state to override; the machine sets CurrFsm just before OnInit, so the
 * owner can be used from there on but not in a constructor.
 */
namespace Inkpeak.Game.Framework;

/// <summary>One state of an <see cref="Fsm{T}"/>.</summary>
public abstract class FsmState<T>
{
    public Fsm<T> CurrFsm { get; internal set; } = null!;

    /// <summary>The machine's owner.</summary>
    protected T FsmMgr => CurrFsm.Owner;

    public virtual void OnInit()
    {
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnLeave()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
