namespace Inkpeak.Art;

/// <summary>Samples the terrain over an area and traces its outlines by marching squares.</summary>
internal sealed class ContourGrid
{
    private readonly GroundCover[] samples;
    private readonly SKPoint corner;
    private readonly float step;
    private readonly int columns;
    private readonly int rows;

    /// <summary>The samples lie on multiples of the step, so that neighbouring areas trace the very same lines.</summary>
    public ContourGrid(TerrainField field, SKRect area, float step)
    {
        this.step = step;
        corner = new(MathF.Floor(area.Left / step) * step, MathF.Floor(area.Top / step) * step);
        (columns, rows) = ((int)(area.Width / step) + 3, (int)(area.Height / step) + 3);
        samples = new GroundCover[columns * rows];

        // The outermost samples stay empty, which closes every outline.
        for (var row = 1; row < rows - 1; row++)
        {
            for (var column = 1; column < columns - 1; column++)
            {
                samples[row * columns + column] = field.At(Place(row * columns + column));
            }
        }
    }

    /// <summary>The shape in which the cover exceeds a level; empty if it nowhere does.</summary>
    public SKPath Above(float level, Func<GroundCover, float> cover)
    {
        var heights = Array.ConvertAll(samples, sample => cover(sample) - level);
        var next = LinkCrossings(heights);
        return Shapes.Build(path =>
        {
            foreach (var first in next.Keys.ToArray())
            {
                List<SKPoint> loop = [];
                for (var edge = first; next.Remove(edge, out var following); edge = following) loop.Add(Crossing(heights, edge));
                if (loop.Count > 2) AddRounded(path, loop);
            }
        });
    }

    private static void AddRounded(SKPathBuilder path, List<SKPoint> loop)
    {
        static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

        path.MoveTo(Between(loop[^1], loop[0]));
        for (var i = 0; i < loop.Count; i++) path.QuadTo(loop[i], Between(loop[i], loop[(i + 1) % loop.Count]));
        path.Close();
    }

    // An edge is named by its two samples, the inner one first. Walking round each square, the edge at which the
    // walk leaves the shape is joined to the next one at which it comes back.
    private Dictionary<(int Inner, int Outer), (int Inner, int Outer)> LinkCrossings(float[] heights)
    {
        Dictionary<(int, int), (int, int)> next = [];
        int[] round = [0, 1, columns + 1, columns, 0, 1, columns + 1, columns];
        for (var square = 0; square < heights.Length - columns - 1; square++)
        {
            for (var side = 0; side < 4; side++)
            {
                if (heights[square + round[side]] <= 0 || heights[square + round[side + 1]] > 0) continue;
                var back = side + 2;
                while (heights[square + round[back]] <= 0) back++;
                next[(square + round[side], square + round[side + 1])] = (square + round[back], square + round[back - 1]);
            }
        }
        return next;
    }

    private SKPoint Crossing(float[] heights, (int Inner, int Outer) edge)
    {
        var share = heights[edge.Inner] / (heights[edge.Inner] - heights[edge.Outer]);
        var (inner, outer) = (Place(edge.Inner), Place(edge.Outer));
        return new(float.Lerp(inner.X, outer.X, share), float.Lerp(inner.Y, outer.Y, share));
    }

    private SKPoint Place(int sample) => new(corner.X + sample % columns * step, corner.Y + sample / columns * step);
}
