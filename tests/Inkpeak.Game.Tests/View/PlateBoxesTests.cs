/*
 * Compares the grid of boxes with a plain list that is filled and thinned in step with it. In each
 * round both receive the same random boxes and removals, and then the same questions; the index
 * found by walking the list is the answer that the grid must give. Indexes follow the order of
 * adding and a removed box keeps its own, so the list marks boxes as gone and never drops them.
 */
using Inkpeak.Game.View;

namespace Inkpeak.Game.Tests;

/// <summary>The grid that finds the plates' boxes answers every question as a walk through all of them in order would.</summary>
public sealed class PlateBoxesTests
{
    private static readonly SKRect Area = SKRect.Create(-110, -150, 1300, 2220);

    [Fact]
    public void The_grid_finds_the_first_box_in_the_way_as_a_walk_through_them_all_does()
    {
        // A fixed seed asks the same questions in each run, so a failure can be repeated.
        var random = new Random(20261229);
        OverheadPlate[] owners = [new(null), new(null), new(null)];
        var boxes = new PlateBoxes();
        for (var round = 0; round < 20; round++)
        {
            // One grid serves all rounds, so Clear must forget the old boxes and start the
            // numbering at 0 again.
            boxes.Clear(Area);
            List<(SKRect Box, OverheadPlate? Owner, bool IsGone)> all = [];
            for (var i = 0; i < 60; i++)
            {
                // The numbers 0 to 2 pick an owner and 3 picks none, so about a quarter of the
                // boxes belong to nobody.
                var (box, owner) = (Box(random), random.Next(4) is var o && o < 3 ? owners[o] : null);
                boxes.Add(box, owner);
                all.Add((box, owner, false));
                if (random.Next(5) == 0)
                {
                    // The draw may hit a box that is gone already, so removing one twice must do
                    // no harm.
                    var gone = random.Next(all.Count);
                    boxes.Remove(gone);
                    all[gone] = all[gone] with { IsGone = true };
                }
            }

            for (var question = 0; question < 200; question++)
            {
                var (meeting, leftOut) = (Box(random), random.Next(2) == 0 ? owners[random.Next(3)] : null);
                SKRect? sparing = random.Next(3) == 0 ? Box(random) : null;
                // The first box that meets the asked one wins, unless it also meets the spared
                // one; with none, both sides must say -1. The test for null matters: without it, a
                // question that leaves nobody out would skip the boxes without an owner.
                var walked = all.FindIndex(entry => !entry.IsGone && (leftOut is null || entry.Owner != leftOut)
                    && entry.Box.IntersectsWith(meeting) && !(sparing is { } spared && entry.Box.IntersectsWith(spared)));
                Assert.Equal(walked, boxes.First(meeting, leftOut, sparing));
            }
        }
    }

    // Mostly plates on the screen, some far beyond its edges, and now and then one over the whole of it.
    private static SKRect Box(Random random) => random.Next(10) switch
    {
        0 => SKRect.Create(-5000 + random.Next(10_000), -5000 + random.Next(10_000), random.Next(1, 300), random.Next(1, 80)),
        1 => SKRect.Create(random.Next(-200, 200), random.Next(-200, 200), random.Next(1000, 3000), random.Next(1000, 3000)),
        _ => SKRect.Create(random.Next(-150, 1250), random.Next(-200, 2100), random.Next(1, 300), random.Next(1, 120)),
    };
}
