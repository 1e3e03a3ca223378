/*
 * Checks which entries the scrolling lists show, in a square view of 500 with items of 100. Show
 * adds a list to the canvas and lays it out, and Shown lays it out again and reads the entry
 * numbers of the active items.
 */
namespace Inkpeak.Game.Tests;

public sealed class ScrollerTests : IDisposable
{
    private static readonly Template Item = new("item", () => new Node());
    private static readonly SKSize ItemSize = new(100, 100);

    private readonly HeadlessGame game = TestGame.AtTitle();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void A_list_recycles_a_few_items_for_any_number_of_entries(Axis axis)
    {
        var list = Show(new UIScroller(Item, ItemSize, axis) { cellPadiding = 10, DataCount = 1000 });
        list.OnItemCreate = (index, item) => item.Name = $"{index}";
        list.Offset = 330;
        // Entries lie 110 apart, so offset 330 starts at entry 3 and the view ends at 830, inside
        // entry 7. One more is kept ready, which makes six nodes for 1000 entries.
        Assert.Equal([3, 4, 5, 6, 7, 8], Shown(list));
        Assert.Equal(6, list.Content.Children.Count);
        var (x, y) = axis == Axis.Vertical ? (0, 330) : (330, 0);
        Assert.Equal(SKRect.Create(x, y, 100, 100), list.Find("6")!.BoxIn(list));

        // The offset of 330 lies beyond two entries, so the list has to move back to show them.
        list.DataCount = 2;
        Assert.Equal([0, 1], Shown(list));
    }

    [Fact]
    public void A_grid_keeps_whole_lines_in_even_columns()
    {
        var grid = Show(new UIMultiScroller(Item, ItemSize) { maxPerLine = 3, DataCount = 100 });
        Assert.Equal(new Vector2(105, -105), grid.Content.Children[4].Position);
        grid.ScrollToEnd();
        Assert.Equal(Enumerable.Range(87, 13), Shown(grid));
    }

    [Fact]
    public void A_chat_list_follows_new_entries_only_near_its_end()
    {
        var (moved, missed) = (0, 0);
        var chat = Show(new UIRollingScroller(Item, ItemSize) { OnNewPos = () => moved++, OnHaveNewMsg = _ => missed++ });
        chat.RollIngShowMsg(20, isReLoadData: true);
        chat.RollIngShowMsg(21, isReLoadData: false);
        game.Run(1);
        // 21 entries of 100 less the view of 500 give 1600. Both calls moved the list to its end.
        Assert.Equal((1600, 2, 0), (chat.Offset, moved, missed));

        // Scrolled up to the start, the reader must stay there and the new entry is reported
        // instead.
        chat.Offset = 0;
        chat.RollIngShowMsg(22, isReLoadData: false);
        game.Run(1);
        Assert.Equal((0, 2, 1), (chat.Offset, moved, missed));
    }

    private static T Show<T>(T scroller) where T : UIScroller
    {
        App.Canvas.Add(scroller.Square(500));
        App.UpdateLayout();
        return scroller;
    }

    private static int[] Shown(UIScroller scroller)
    {
        App.UpdateLayout();
        // Recycled nodes are not in entry order, hence the sorting, and inactive ones are spares.
        return [.. scroller.Content.Children.Where(item => item.Active).Select(item => item.Get<UIScrollIndex>()!.Index).Order()];
    }
}
