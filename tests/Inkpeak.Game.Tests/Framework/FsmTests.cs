/*
 * Checks the order in which a state machine made by FsmManager enters, leaves and destroys its
 * states. The owner passed to Create is the call log itself, which the states reach as FsmMgr.
 */
namespace Inkpeak.Game.Tests;

public sealed class FsmTests
{
    [Fact]
    public void States_are_entered_and_left_in_order_even_when_entering_changes_the_state()
    {
        List<string> calls = [];
        var manager = new FsmManager();
        var machine = manager.Create(calls, [new State("a", next: 1), new State("b")]);

        // Entering a changes to b at once, so this single call logs enter a, leave a, enter b.
        machine.ChangeState(0);
        // State 1 is current by now, so this adds nothing to the log.
        machine.ChangeState(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => machine.ChangeState(2));
        // Disposal first leaves the current state, then destroys the states in index order.
        manager.Dispose();

        Assert.Equal(["enter a", "leave a", "enter b", "leave b", "destroy a", "destroy b"], calls);
    }

    private sealed class State(string name, sbyte? next = null) : FsmState<List<string>>
    {
        public override void OnEnter()
        {
            FsmMgr.Add("enter " + name);
            if (next is { } index) CurrFsm.ChangeState(index);
        }

        public override void OnLeave() => FsmMgr.Add("leave " + name);

        public override void OnDestroy() => FsmMgr.Add("destroy " + name);
    }
}
