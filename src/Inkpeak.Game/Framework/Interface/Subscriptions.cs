namespace Inkpeak.Game.Framework;

/// <summary>Listens to client events until its node is destroyed, and then removes only its own listeners.</summary>
public sealed class Subscriptions : Component
{
    private readonly List<Relay> relays = [];

    public void Listen(EvtID evt, Action<object?, object?> listener)
    {
        var relay = new Relay(listener);
        relays.Add(relay);
        GameEntry.EvtSvc.AddListener(evt, relay.Hear);
    }

    protected override void OnTeardown() => relays.ForEach(GameEntry.EvtSvc.RmvTargetListener);

    /// <summary>Gives any listener, a lambda too, a target by which the bus can remove it.</summary>
    private sealed class Relay(Action<object?, object?> listener)
    {
        public void Hear(object? first, object? second) => listener(first, second);
    }
}
