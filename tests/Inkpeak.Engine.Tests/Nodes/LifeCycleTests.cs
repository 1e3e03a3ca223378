/*
 * Checks the order of component callbacks and the tree's behaviour when it is changed, or an
 * exception is thrown, in the middle of a callback. Probes either record each call in Heard or act
 * on one chosen call through On. Play steps a single frame, so the entries between two checks
 * belong to known frames.
 */
namespace Inkpeak.Engine.Tests;

/// <summary>The tree of nodes, and the calls that their components get.</summary>
public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_component_follows_its_ancestors_from_creation_to_teardown()
    {
        var parent = new Node();
        var probe = parent.Add(new Node()).AddComponent(new Probe((_, call) => Heard.Add(call)));
        Play();
        // The node is not in the engine's tree yet, so the frame adds nothing to the two calls
        // made on creation.
        AssertHeard("layout create");

        App.Root.Add(parent);
        Play();
        AssertHeard("activate begin frame late");

        parent.Active = false;
        parent.Active = true;
        App.Canvas.Add(parent);
        Play();
        // Switching off and on and then moving to the canvas gives one pair of calls in all, and
        // begin does not come a second time.
        AssertHeard("deactivate activate frame late");

        parent.Destroy();
        parent.Destroy();
        Play();
        AssertHeard("deactivate teardown");
        Assert.True(probe.IsDestroyed && probe.Node.IsDestroyed);
        Assert.Equal(0, App.Scheduler.Count);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_everything_else_runs()
    {
        App.Root.AddComponent(new Probe((_, call) =>
        {
            if (call == "frame" && App.Time.FrameCount == 1) throw new InvalidOperationException("broken");
            if (call is "frame" or "late") Heard.Add(call);
        }));
        App.Root.AddComponent(On("frame", _ => Heard.Add("other")));
        Play();
        Play();
        AssertOneError("broken");
        // In frame 1 the probe throws, yet its sibling component and its own late call still run.
        // Frame 2 then gives "frame other late".
        AssertHeard("other late frame other late");
    }

    [Fact]
    public void A_layout_callback_that_throws_is_logged_also_while_a_field_has_the_focus()
    {
        var fails = false;
        var list = Show(new RecyclingGrid(1, 100, 0, () => new Node(),
            (_, _) => Heard.Add(fails ? throw new InvalidOperationException("broken") : "bound")));
        Click(Show(new TextField(), top: 500, height: 80));
        fails = true;
        list.Refresh(1);
        Play();
        AssertOneError("broken");
        fails = false;
        list.Refresh(2);
        Play();
        // The throw comes before Heard.Add runs, so both entries are from the second refresh,
        // which binds the entry that failed as well.
        AssertHeard("bound bound");
    }

    [Theory]
    [InlineData("activate")]
    [InlineData("begin")]
    [InlineData("frame")]
    public void A_node_that_destroys_itself_does_not_rob_its_sibling_of_a_turn(string when)
    {
        var parent = new Node();
        // This node stands before its sibling, so destroying it shifts the sibling's place in the
        // list while the engine is still going through it.
        parent.Add(new Node()).AddComponent(On(when, self => self.Node.Destroy()));
        parent.Add(new Node()).AddComponent(On("frame", _ => Heard.Add("sibling")));
        App.Root.Add(parent);
        Play();
        AssertHeard("sibling");
        Assert.Single(parent.Children);
    }

    [Fact]
    public void A_component_that_removes_itself_does_not_keep_the_next_one_asleep()
    {
        var node = new Node();
        node.AddComponent(On("activate", self => self.Node.RemoveComponent(self)));
        var next = node.AddComponent(On("frame", _ => { }));
        App.Root.Add(node);
        // No frame is played: the next component must be live as soon as Add returns.
        Assert.True(next.IsLive);
    }

    [Fact]
    public void Quitting_tells_even_inactive_components_once_before_anything_is_torn_down()
    {
        App.Root.Add(new Node().Hidden()).AddComponent(new Probe((_, call) => Heard.Add(call)));
        App.Root.Add(new Node()).AddComponent(On("quit", _ => Heard.Add("other")));
        App.Quit();
        App.Quit();
        AssertHeard("layout create quit other teardown");
    }

    [Fact]
    public void Siblings_keep_their_order_and_the_nearest_name_is_found_first()
    {
        Node[] nodes = [new("a"), new("top") { Order = 5 }, new("b"), new("under") { Order = -1 }];
        var parent = new Node().Containing(nodes);
        Assert.Equal("under a b top", string.Join(' ', parent.Children));

        // Adding a child again moves it behind the others of equal Order. Likewise "under" lands
        // behind "top" once both have 5.
        parent.Add(nodes[0]);
        nodes[3].Order = 5;
        Assert.Equal("b a top under", string.Join(' ', parent.Children));

        var deep = nodes[2].Add(new Node("top") { Tag = "Deep" });
        // The deeper "top" sits under b, which comes earlier among the siblings, so a search going
        // down each branch in turn would find that one first.
        Assert.Same(nodes[1], parent.Find("top"));
        Assert.Same(deep, parent.FindByTag("Deep"));
    }

    private static Probe On(string callback, Action<Probe> act) => new((self, call) =>
    {
        if (call == callback) act(self);
    });
}
