/*
 * Checks how presses, releases and moves become clicks, stage taps and drags, with events posted
 * through the real input queue and the outcome read from Heard. Buttons add their name when
 * clicked, and DragAndDrop adds an entry for the beginning, drop and end of a drag, so one string
 * shows both what happened and in which order. Several tests put whole gestures into a single
 * frame, where no event may be lost or merged.
 */
using static Inkpeak.Engine.InputEvent;

namespace Inkpeak.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void No_click_is_lost_within_one_frame_or_at_the_edge_of_a_button_that_dips()
    {
        Show(NewButton("ok"));
        var (middle, edge) = (Point(200, 200), Point(2, 2));
        // The edge point is 2 inside the corner, so it would fall outside a button that shrinks
        // under the press if the hit were tested against the smaller shape.
        Play(new PointerPressed(middle), new PointerReleased(middle), new PointerPressed(edge), new PointerReleased(edge));
        AssertHeard("ok ok");
    }

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_usable_button()
    {
        var (left, right) = (Show(NewButton("left")), Show(NewButton("right"), left: 400));
        Drag(left.ScreenCentre, right.ScreenCentre);
        right.Interactable = false;
        Click(right);
        // The button is deactivated between press and release, so the release finds nothing to
        // click.
        Play(new PointerPressed(left.ScreenCentre));
        left.Active = false;
        Play(new PointerReleased(left.ScreenCentre));
        AssertHeard("");
    }

    [Fact]
    public void A_press_goes_to_the_topmost_taker_and_to_the_stage_only_when_there_is_none()
    {
        Show(NewButton("under"));
        var veil = Show(new Node { BlocksPointer = true });
        Click(veil);
        AssertHeard("");
        Assert.Empty(App.Input.Pointer.StageTaps);

        veil.IgnoresPointer = true;
        Click(veil);
        AssertHeard("under");

        Click(Point(500, 500));
        Assert.Equal([Point(500, 500)], App.Input.Pointer.StageTaps);
        // A frame without events empties the list, since stage taps last for one frame.
        Play();
        Assert.Empty(App.Input.Pointer.StageTaps);
    }

    [Fact]
    public void A_moved_scaled_and_turned_button_is_hit_where_it_is_drawn()
    {
        Show(NewButton("ok"), width: 200, height: 40).With(self => (self.Scale, self.Rotation, self.Fill) = (2, 45, SKColors.Red))
            .At(400, -480);
        using var picture = Render();
        Assert.Equal(SKColors.Red, picture.GetPixel(620, 380));
        // The button's centre is at (500, 500) and its scaled size is 400 by 80. This point lies
        // about 170 from the centre along the turned length, within the half length of 200. The
        // next one is as far off across it, well beyond the half height of 40.
        Click(Point(620, 380));
        Click(Point(620, 620));
        AssertHeard("ok");
    }

    [Fact]
    public void A_drag_drops_on_its_target_before_it_ends_and_is_no_click()
    {
        var item = Show(NewButton("item")).Carrying(new DragAndDrop(Heard));
        var slot = Show(new Node("slot"), left: 500).Carrying(new DragAndDrop(Heard));
        // A move of 10 is too short to start a drag, so it still ends as a click.
        Drag(item.ScreenCentre, item.ScreenCentre + new Vector2(10, 0));
        AssertHeard("item");

        Drag(item.ScreenCentre, slot.ScreenCentre);
        AssertHeard("begin item>slot end:500");
    }

    [Fact]
    public void A_drag_ends_when_its_release_was_missed_and_stops_when_its_node_is_destroyed()
    {
        var item = Show(new Node("item")).Carrying(new DragAndDrop(Heard));
        InputEvent[] pull = [new PointerPressed(Point(100, 100)), new PointerMoved(Point(200, 100))];
        // The second press arrives without a release before it. It has to end the first drag,
        // after 100 of travel, before another begins.
        Play([.. pull, .. pull]);
        AssertHeard("begin end:100 begin");

        item.Destroy();
        // The destroyed node hears nothing more, but the release must still clear the pointer's
        // pressed state.
        Play(new PointerReleased(Point(300, 100)));
        AssertHeard("");
        Assert.False(App.Input.Pointer.IsDown);
    }

    [Fact]
    public void A_handler_that_throws_does_not_swallow_the_next_click()
    {
        Show(new Button()).Clicked += () => throw new InvalidOperationException("broken");
        var next = Show(NewButton("next"), left: 400).ScreenCentre;
        var broken = Point(99, 99);
        Play(new PointerPressed(broken), new PointerReleased(broken), new PointerPressed(next), new PointerReleased(next));
        // This also clears the logged error, which would otherwise fail the test in Dispose.
        AssertOneError("broken");
        AssertHeard("next");
    }

    private sealed class DragAndDrop(List<string> heard) : Component, IDragHandler, IDropHandler
    {
        private float travelled;

        public bool OnBeginDrag(PointerEvent pointer)
        {
            heard.Add("begin");
            return true;
        }

        /// <summary>
        /// Adds up the moves, so that the end entry shows whether the distance before the drag was
        /// recognised is included: 500 from centre to centre.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => travelled += pointer.Delta.X;

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"end:{travelled}");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{pointer.Dragged}>{Node}");
    }
}
