namespace Inkpeak.Game.Framework;

/// <summary>What every state machine has, whoever owns it.</summary>
public abstract class FsmBase(int fsmId)
{
    public int FsmId { get; } = fsmId;

    /// <summary>Index of the current state; -1 until the first change.</summary>
    public sbyte CurrStateType { get; protected set; } = -1;

    public abstract void ShutDown();
}
