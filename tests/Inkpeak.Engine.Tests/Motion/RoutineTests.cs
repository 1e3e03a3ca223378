/*
 * Checks when routines start, wait, end and fail, by noting the frame number at each step they
 * reach. A frame lasts 1/64 of a second, so waits in seconds turn into whole frames that can be
 * compared exactly.
 */
namespace Inkpeak.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe owner = new((_, _) => { });

    public RoutineTests() => App.Root.Add(new Node()).AddComponent(owner);

    [Fact]
    public void A_routine_starts_at_once_and_each_wait_runs_on_its_own_clock()
    {
        App.Time.Scale = 0.5f;
        var routine = owner.StartRoutine(Steps(Wait.Frame, Wait.Seconds(0.25f), new Wait(0.25f, Unscaled: true)));
        Run(1);
        // At half speed 0.25 scaled seconds take 32 frames, from 1 to 33; the unscaled wait takes
        // 16 more, to 49.
        AssertHeard("0 1 33 49");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good()
    {
        owner.StartRoutine(Steps(Wait.Frame));
        owner.Node.Active = false;
        // Started on an inactive node, this routine never reaches its first step, and activating
        // the node again revives neither of the two.
        owner.StartRoutine(Steps());
        owner.Node.Active = true;
        Run(1);
        AssertHeard("0");
    }

    [Fact]
    public void A_routine_started_while_a_template_is_built_runs_once_the_node_is_live()
    {
        var template = new Template("Late", () => new Node().Carrying(new Probe((self, call) =>
        {
            if (call == "create") self.StartRoutine(Steps(Wait.Frame));
        })));
        template.Instantiate(App.Root);
        Run(1);
        AssertHeard("1 2");
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        // Select is lazy, so the exception comes only when the routine is resumed for its second
        // step.
        owner.StartRoutine(Enumerable.Range(0, 9).Select(step => step == 0 ? Wait.Frame : throw new IOException("broken")));
        owner.StartRoutine(Steps(Wait.Frame, Wait.Frame));
        Run(1);
        AssertOneError("broken");
        AssertHeard("0 1 2");
    }

    /// <summary>
    /// As an iterator it notes nothing until it is first advanced. Each wait then adds one entry to
    /// the first, so three waits give four numbers.
    /// </summary>
    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        Heard.Add($"{App.Time.FrameCount}");
        foreach (var wait in waits)
        {
            yield return wait;
            Heard.Add($"{App.Time.FrameCount}");
        }
    }
}
