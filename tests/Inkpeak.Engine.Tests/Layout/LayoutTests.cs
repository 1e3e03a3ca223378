/*
 * Checks where stacks, grids, labels and the canvas put their nodes, by comparing frames with
 * numbers worked out from sizes, gaps and padding. Show runs a layout, so frames can be read
 * straight after it; later changes to a node need App.UpdateLayout first. Frames are counted from
 * the top left, whereas ScreenCentre counts upwards from the bottom.
 */
namespace Inkpeak.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_shares_what_is_left_among_growing_children_and_follows_changes()
    {
        var (first, last) = (new Node().Sized(60), new Node().Growing(3));
        var row = new Stack(Axis.Horizontal) { Gap = 10, Padding = 20 }.Containing(first, new Node().Growing(), last);
        Show(row, width: 520, height: 100);
        // Of 520, padding takes 40, gaps 20 and the first child 60. The 400 left is shared 1 to 3,
        // so the last child is 300 wide and starts at 20 + 60 + 10 + 100 + 10 = 200.
        Assert.Equal(SKRect.Create(200, 20, 300, 60), last.Frame);

        first.Active = false;
        row.Width = 250;
        App.UpdateLayout();
        // An inactive child gives up its gap too: 250 - 40 - 10 = 200, shared as 50 and 150.
        Assert.Equal(SKRect.Create(80, 20, 150, 60), last.Frame);
    }

    [Theory]
    [InlineData(Align.Start, 0, 50)]
    [InlineData(Align.Centre, 150, 200)]
    [InlineData(Align.End, 300, 350)]
    [InlineData(Align.Stretch, 0, 350)]
    public void A_column_gathers_its_children(Align justify, float firstTop, float secondTop)
    {
        // The two children leave 300 of the 400 free. Stretch puts all of it between them, so the
        // second starts at 350.
        var column = new Stack(Axis.Vertical) { Justify = justify }.Containing(new Node().Square(50), new Node().Square(50));
        Show(column);
        Assert.Equal([firstTop, secondTop], column.Children.Select(child => child.Frame.Top));
    }

    [Fact]
    public void Short_of_room_a_row_wraps_its_text_and_a_column_squeezes_its_list()
    {
        var text = new Label("一二三四五六七八") { FontSize = 50, LineHeight = 1 };
        var list = new ScrollView(new Node().Sized(height: 1000));
        var footer = new Node().Sized(height: 80);
        var row = new Stack(Axis.Horizontal).Containing(new Node().Sized(150), text);
        Show(new Stack(Axis.Vertical).Containing(row, list, footer));
        // Eight characters of 50 need 400 but have 250, so they wrap after five into two lines.
        // Row and footer then leave the list 400 - 100 - 80 = 220.
        Assert.Equal(SKRect.Create(150, 0, 250, 100), text.Frame);
        Assert.Equal((220, 780), (list.Frame.Height, list.MaxOffset));
        Assert.Equal(400, footer.Frame.Bottom);
    }

    [Fact]
    public void A_grid_skips_inactive_cells_and_fits_each_row_to_its_tallest()
    {
        var last = new Node { MinHeight = 30 };
        var grid = new Grid(2) { Gap = 20 }
            .Containing(new Node { MinHeight = 50 }, new Node().Hidden(), new Node { MinHeight = 90 }, last);
        Show(grid);
        // The hidden node takes no cell, so the last node opens the second row, below the 90 of
        // the tallest and a gap of 20.
        Assert.Equal(SKRect.Create(0, 110, 190, 30), last.Frame);
        // Sized without arguments lifts the fixed 400 that Show set, so the grid reports its own
        // height, 110 + 30.
        Assert.Equal(140, new Node().Containing(grid.Sized()).Measure(new SKSize(400, 400)).Height);
    }

    [Fact]
    public void A_wider_window_moves_the_edges_and_keeps_the_middle_and_the_height_limit()
    {
        var corner = App.Canvas.Add(new Node().Square(100).Aligned(Align.End, Align.Start));
        var sheet = App.Canvas.Add(new Node { Width = 800, MaxHeight = 1000 });
        App.Screen.Resize(960, 480);
        App.UpdateLayout();
        // The canvas becomes 3840 by 1920, so the centre of the 100 square lies 50 in from the
        // right and top edges.
        Assert.Equal(new Vector2(3790, 1870), corner.ScreenCentre);
        Assert.Equal(SKRect.Create(1520, 460, 800, 1000), sheet.Frame);
    }

    [Fact]
    public void Deep_nesting_does_not_multiply_the_measuring()
    {
        var leaf = new MeasureCounter();
        Node tree = leaf;
        for (var depth = 0; depth < 12; depth++)
        {
            tree = new Stack((Axis)(depth % 2)) { Padding = 3 }.Containing(tree, new Node().Square(10));
        }
        Show(tree, width: 1000, height: 1000);
        // Measuring each child twice per level would reach the leaf 2^12 = 4096 times, so the
        // limit of 60 catches any such doubling.
        Assert.InRange(leaf.Count, 1, 60);
    }

    private sealed class MeasureCounter : Node
    {
        public int Count { get; private set; }

        protected override SKSize MeasureContent(SKSize room)
        {
            Count++;
            return new SKSize(20, 20);
        }
    }
}
