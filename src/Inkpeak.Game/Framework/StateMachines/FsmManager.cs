/*
 * Gives each new state machine the next id, counting from 0, and keeps it until it is destroyed;
 * Dispose shuts down the rest in order of creation.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Creates the state machines and shuts them down.</summary>
public sealed class FsmManager : IDisposable
{
    private readonly OrderedDictionary<int, FsmBase> m_FsmDic = [];
    private int m_TemFsmId;

    public Fsm<T> Create<T>(T owner, FsmState<T>[] states)
    {
        var machine = new Fsm<T>(m_TemFsmId++, owner, states);
        m_FsmDic.Add(machine.FsmId, machine);
        return machine;
    }

    public void DestoryFsm(int id)
    {
        // An unknown id, or one already destroyed, does nothing.
        if (m_FsmDic.Remove(id, out var machine)) machine.ShutDown();
    }

    public void Dispose()
    {
        while (m_FsmDic.Count > 0) DestoryFsm(m_FsmDic.GetAt(0).Key);
    }
}
