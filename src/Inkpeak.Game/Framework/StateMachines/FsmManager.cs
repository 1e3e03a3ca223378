namespace Inkpeak.Game.Framework;

/// <summary>Creates the state machines and shuts them down.</summary>
public sealed class FsmManager : IDisposable
{
    private readonly OrderedDictionary<int, FsmBase> machines = [];
    private int nextId;

    public Fsm<T> Create<T>(T owner, FsmState<T>[] states)
    {
        var machine = new Fsm<T>(nextId++, owner, states);
        machines.Add(machine.FsmId, machine);
        return machine;
    }

    public void DestoryFsm(int id)
    {
        if (machines.Remove(id, out var machine)) machine.ShutDown();
    }

    public void Dispose()
    {
        while (machines.Count > 0) DestoryFsm(machines.GetAt(0).Key);
    }
}
