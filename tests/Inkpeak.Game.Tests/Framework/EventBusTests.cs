/*
 * Checks order of delivery and removal of listeners in two dispatchers: CommonEvent, which calls
 * its listeners inside Dispatch, and EvtSvc, which holds SendEvt back until Tick but delivers
 * SendEvtImmediately on the spot. Handlers append what they receive to a list, so one comparison
 * covers order, count and argument.
 */
namespace Inkpeak.Game.Tests;

public sealed class EventBusTests
{
    private readonly EvtSvc events = new();
    private readonly List<object?> heard = [];

    [Fact]
    public void A_handler_that_removes_itself_does_not_silence_the_next()
    {
        var bus = new CommonEvent();
        bus.AddEventListener("key", Once);
        bus.AddEventListener("key", heard.Add);

        bus.Dispatch("key", 1);
        bus.Dispatch("key", 2);

        // The first dispatch gives "once" and 1, although Once leaves the list while it is being
        // walked; the second gives 2 alone.
        Assert.Equal(["once", 1, 2], heard);

        void Once(object? _)
        {
            heard.Add("once");
            bus.RemoveEventListener("key", Once);
        }
    }

    [Fact]
    public void Events_wait_for_the_tick_and_those_raised_in_it_come_last()
    {
        events.AddListener(EvtID.Pata, (_, _) => events.SendEvt(EvtID.Dongfu, "raised"));
        events.AddListener(EvtID.Dongfu, Hear);
        // The same handler is registered a second time, yet each event is heard once, so a
        // repeated registration adds nothing.
        events.AddListener(EvtID.Dongfu, Hear);
        events.SendEvt(EvtID.Pata);
        events.SendEvt(EvtID.Dongfu, "queued");
        Assert.Empty(heard);

        events.Tick();

        // Pata was sent first, but the event it raises goes behind "queued", which was already
        // waiting; both are delivered in the same Tick.
        Assert.Equal(["queued", "raised"], heard);
    }

    [Fact]
    public void An_object_that_leaves_during_delivery_takes_only_its_own_listeners()
    {
        var leaver = new Leaver(events);
        events.AddListener(EvtID.Pata, leaver.Leave);
        events.AddListener(EvtID.Dongfu, leaver.Leave);
        events.AddListener(EvtID.Pata, Hear);

        events.SendEvtImmediately(EvtID.Pata, 1);
        events.SendEvtImmediately(EvtID.Dongfu);

        // The leaver listened to two events. Removing it by target during the first clears both,
        // so Dongfu no longer reaches it, while Hear, whose target is the test object, still gets
        // the 1.
        Assert.Equal(1, leaver.Calls);
        Assert.Equal([1], heard);
    }

    private void Hear(object? first, object? second) => heard.Add(first);

    private sealed class Leaver(EvtSvc events)
    {
        public int Calls { get; private set; }

        public void Leave(object? first, object? second)
        {
            Calls++;
            events.RmvTargetListener(this);
        }
    }
}
