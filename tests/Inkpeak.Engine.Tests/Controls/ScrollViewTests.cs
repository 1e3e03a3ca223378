/*
 * Drives scrolling views and a recycling grid with pointer and wheel events, then checks offsets,
 * pixels and the names that clicked rows add to Heard. Rows are 100 high, so in an unpadded view
 * the offset plus a point's distance from the top, divided by 100, gives the row under that point.
 * Wheel turns and track presses start a glide, so the tests run on for a second before they read
 * the offset.
 */
namespace Inkpeak.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    [Fact]
    public void Dragging_scrolls_without_clicking_and_rows_out_of_view_are_neither_hit_nor_drawn()
    {
        var list = Show(List(rows: 10));
        // The content moves 300 along with the pointer, so press and release both land on row 3,
        // and still no click may be heard from the drag.
        Drag(Point(200, 350), Point(200, 50));
        Assert.Equal(300, list.Offset);
        Click(Point(200, 50));
        Click(Point(200, 450));
        AssertHeard("3");

        using var picture = Render();
        Assert.Equal((true, false), (picture.GetPixel(200, 395) == SKColors.Red, picture.GetPixel(200, 405) == SKColors.Red));
    }

    [Fact]
    public void The_bar_spans_the_whole_content_and_a_flick_glides_on()
    {
        var list = Show(List(rows: 16));
        // The thumb is 400 × 400 / 1600 = 100 long, which leaves it 300 of track. Moving it 150
        // therefore covers half of the offset's range.
        Drag(Point(395, 50), Point(395, 200));
        Assert.Equal(list.MaxOffset / 2, list.Offset);

        // Press and release share a frame, so the pointer never rests. It travels only 30, and the
        // rest of the 100 or more must come from the glide.
        Play(new InputEvent.PointerPressed(Point(200, 100)), new InputEvent.PointerReleased(Point(200, 130)));
        Run(1);
        Assert.InRange(list.Offset, 0, list.MaxOffset / 2 - 100);
    }

    [Fact]
    public void Nested_views_share_drags_by_direction_and_the_wheel_passes_outward_at_the_end()
    {
        var strip = new ScrollView(new Node().Sized(500), Axis.Horizontal).Sized(height: 200);
        var page = Show(new ScrollView(new Stack(Axis.Vertical).Containing(strip, new Node().Sized(height: 1000))));
        Drag(Point(300, 100), Point(250, 100));
        Drag(Point(300, 100), Point(300, 60));
        Assert.Equal((50, 40), (strip.Offset, page.Offset));

        // The strip has 50 left before its end at 100. It takes the whole notch, and what is left
        // over does not reach the page.
        Turn(-1);
        Assert.Equal((strip.MaxOffset, 40), (strip.Offset, page.Offset));
        // With the strip at its end both notches move the page: 40 + 2 × 170 = 380.
        Turn(-1, -1);
        Assert.Equal((strip.MaxOffset, 380), (strip.Offset, page.Offset));
    }

    [Fact]
    public void The_wheel_goes_on_from_where_a_glide_was_heading()
    {
        var list = Show(List(rows: 20));
        list.GlideTo(1000, 0.5f);
        Run(0.4f);
        // The glide is still short of 1000 here. The notch adds its 170 to that goal, not to the
        // current offset.
        Turn(-1);
        Assert.Equal(1170, list.Offset);
    }

    [Fact]
    public void Pressing_the_track_moves_a_page_towards_the_press_while_the_thumb_and_a_row_beside_it_keep_theirs()
    {
        var list = Show(List(rows: 16));
        // The thumb covers 0 to 100, so this press is on the track below it and moves nine tenths
        // of the view, 360. The thumb then starts at 90, which puts the press at 50 above it.
        Click(Point(395, 350));
        Run(1);
        Assert.Equal(360, list.Offset);
        Click(Point(395, 50));
        Run(1);
        Assert.Equal(0, list.Offset);

        Click(Point(395, 40));
        Click(Point(380, 350));
        Run(1);
        Assert.Equal(0, list.Offset);
        AssertHeard("3");
    }

    [Fact]
    public void A_touchpad_moves_a_strip_sideways_and_a_short_view_by_half_its_length_a_notch()
    {
        var strip = new ScrollView(new Node().Sized(2000), Axis.Horizontal).Sized(height: 100);
        var page = new ScrollView(new Node().Sized(height: 1000)).Sized(height: 100);
        Show(new Stack(Axis.Vertical).Containing(strip, page));

        Play(new InputEvent.WheelTurned(Point(200, 50), 0, Sideways: 0.5f), new InputEvent.WheelTurned(Point(200, 150), 0, Sideways: 2));
        Run(1);
        Assert.Equal((85, 0), (strip.Offset, page.Offset));
        // One and a half notches at half of the 100 high view make 75.
        Play(new InputEvent.WheelTurned(Point(200, 150), -0.5f), new InputEvent.WheelTurned(Point(200, 150), -1));
        Run(1);
        Assert.Equal(75, page.Offset);
    }

    [Fact]
    public void The_offset_outlasts_a_rebuild_and_an_emptied_list_shows_its_placeholder()
    {
        var list = Show(List(rows: 10).With(self => self.Placeholder = new Node()));
        list.Reveal(list.Content.Children[6]);
        Assert.Equal(300, list.Offset);

        // No layout runs between emptying and refilling, so the offset is only checked against
        // nine rows, whose limit of 500 still allows 300.
        list.Content.Clear();
        list.Content.AddRange(Rows(9));
        App.UpdateLayout();
        Assert.Equal((300, false), (list.Offset, list.Placeholder!.Active));

        list.Content.Clear();
        App.UpdateLayout();
        Assert.Equal((0, true), (list.Offset, list.Placeholder.Active));
    }

    [Fact]
    public void A_view_may_move_another_while_the_layout_pulls_it_back()
    {
        var (leader, follower) = (List(rows: 10), List(rows: 10));
        Show(new Stack(Axis.Horizontal).Containing(leader.Growing(), follower.Growing()));
        leader.ScrollToEnd();
        // Nine rows lower the leader's limit from 600 to 500. The layout applies that and raises
        // Scrolled, whose handlers then change the follower in the middle of the same pass.
        leader.Content.Children[0].Destroy();
        leader.Scrolled += () => follower.Placeholder = new Node();
        leader.Scrolled += () => follower.Offset = leader.Offset;
        App.UpdateLayout();
        Assert.Equal(500, follower.Offset);
    }

    [Fact]
    public void A_recycling_grid_shows_every_entry_in_view_with_a_handful_of_cells()
    {
        var grid = Show(Recycler().Padded(40));
        grid.Refresh(100_000);
        for (var offset = 0; offset < 3000; offset += 70)
        {
            grid.Offset = offset;
            Click(Point(300, 5));
            Click(Point(100, 395));
            // The padding of 40 puts the first click at offset - 35 in the rows and the second at
            // offset + 355. At offset 70 these are rows 0 and 4, so entries 1 and 8; at offset 0
            // the first click hits only padding.
            AssertHeard($"{(offset > 35 ? $"{(offset - 35) / 100 * 2 + 1} " : "")}{(offset + 355) / 100 * 2}");
        }
        grid.ScrollToEnd();
        Click(Point(300, 350));
        AssertHeard("99999");
        Assert.InRange(grid.Content.Children.Count, 8, 12);

        grid.Refresh(3);
        App.UpdateLayout();
        Assert.Equal(["0", "1", "2"], grid.Content.Children.Where(cell => cell.Active).Select(cell => cell.Name).Order());
    }

    [Fact]
    public void Refreshing_a_recycling_grid_disturbs_neither_its_offset_nor_a_click_under_way()
    {
        var grid = Show(Recycler());
        grid.Refresh(50);
        grid.Offset = 500;
        Play(new InputEvent.PointerPressed(Point(50, 50)));
        // The pressed cell must stay bound to entry 10 through the refresh, or the release would
        // miss it or report another name.
        grid.Refresh(51);
        Play(new InputEvent.PointerReleased(Point(50, 50)));
        AssertHeard("10");
    }

    private static void Turn(params float[] notches)
    {
        Play([.. notches.Select(notch => new InputEvent.WheelTurned(Point(200, 50), notch))]);
        Run(1);
    }

    /// <summary>
    /// The click handler reads the name when it runs, so a reused cell reports the entry it was
    /// last bound to.
    /// </summary>
    private RecyclingGrid Recycler() => new(
        columns: 2,
        rowHeight: 100,
        gap: 0,
        () => new Button().With(cell => cell.Clicked += () => Heard.Add(cell.Name)),
        (cell, index) => cell.Name = $"{index}");

    private ScrollView List(int rows) => new(new Stack(Axis.Vertical).Containing(Rows(rows)));

    private IEnumerable<Node> Rows(int count) =>
        Enumerable.Range(0, count).Select(index => NewButton($"{index}").Sized(height: 100).With(row => row.Fill = SKColors.Red));
}
