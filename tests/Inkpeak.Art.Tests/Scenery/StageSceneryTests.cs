/*
 * Checks the painted stage by its pixels and by what painting it costs. The tests parse small maps
 * from text and draw them through StageScenery, or go a level down to GroundPainter and the
 * GroundCache that calls it square by square. Render gives them a common view of the map, which
 * they compare between moods, regions and ways of painting. Two tests look at the work instead of
 * the picture: one counts the cache's calls to its painter, the other the bytes that painting
 * allocates.
 */
namespace Inkpeak.Art.Tests;

public sealed class StageSceneryTests
{
    private const string Crossing = "grid\n..==.++\n~~--~++\n~~--~~.\n,.=@..#";

    public static TheoryData<string> RegionNames => [.. MapLegend.RegionNames];

    [Theory]
    [MemberData(nameof(RegionNames))]
    public void Every_region_paints_every_letter_of_the_legend(string region)
    {
        var letters = MapLegend.StandingProps + MapLegend.FlatProps;
        // The row of terrains is padded to the length of the row of letters, because a map with
        // rows of unequal length is refused. Its '@' gives the map the origin it must have.
        var terrains = "@=+~~-#,".PadRight(letters.Length, '.');
        var scenery = new StageScenery(StageMap.Parse($"region {region}\ngrid\n{letters}\n{terrains}"));
        using var bitmap = new SKBitmap(270, 270);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(0.25f);
        // At this scale the bitmap shows 1080 units each way, with the canvas's origin at the left
        // edge, halfway down.
        canvas.Translate(0, 540);

        scenery.DrawGround(canvas, canvas.LocalClipBounds);
        scenery.DrawAir(canvas, canvas.LocalClipBounds, 3);

        Assert.All(bitmap.Pixels, pixel => Assert.Equal(255, pixel.Alpha));
        Assert.All(letters, letter => Assert.Equal(MapLegend.FlatProps.Contains(letter),
            Regions.Named(region).PropsFor(letter)[0].IsFlat));
        scenery.Release();
    }

    [Theory]
    [InlineData("town", "dusk")]
    [InlineData("sky", "starlight")]
    public void Ground_painted_in_squares_shows_no_seams(string name, string mood)
    {
        var (map, region) = (StageMap.Parse($"region {name}\n{Crossing}"), Moods.Named(mood).Over(Regions.Named(name)));
        var painter = new GroundPainter(map, region, PropPlanter.Plant(map, region));

        // One painter serves both pictures, so they can differ only through the division into
        // squares. Of 200000 pixels 60 may differ clearly, while a seam from top to bottom could
        // touch 400.
        var whole = Render(painter.Paint);
        var pieced = Render(new GroundCache(painter.Paint).Draw);

        // Clipping moves an antialiased edge by a fraction of a pixel; a seam would differ along a whole line.
        Assert.InRange(whole.Zip(pieced).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 40), 0, 60);
    }

    [Fact]
    public void Every_mood_gives_the_same_map_a_look_of_its_own()
    {
        // The empty header stands for a map that names no mood, whose look must differ from the
        // others as well.
        var headers = MapLegend.MoodNames.Select(mood => $"mood {mood}").Append("");

        Assert.Distinct(headers.Select(header =>
        {
            var scenery = new StageScenery(StageMap.Parse($"region pine\n{header}\n{Crossing}"));
            var pixels = Render(scenery.DrawGround);
            scenery.Release();
            // The two opposite corners stand for the whole picture; as a tuple of colours they
            // compare by value.
            return (pixels[0], pixels[^1]);
        }));
    }

    [Theory]
    [InlineData("pine", -3, true)]
    [InlineData("volcano", -3, true)]
    [InlineData("snow", -3, false)]
    [InlineData("pine", 0, false)]
    [InlineData("pine", 3, false)]
    public void Only_open_water_puts_something_under_a_figure(string region, int x, bool shows)
    {
        // The '@' is in the fifth column of the bottom row, so at height 2 x = -3 falls on '~', x
        // = 0 on '-' and x = 3 on '.'.
        var scenery = new StageScenery(StageMap.Parse($"region {region}\ngrid\n~~~~-~....\n~~~~-~....\n~~~~-~....\n....@....."));

        var pixels = Render((canvas, _) => scenery.DrawFooting(canvas, new(x, 2), 100, 0.3f));

        Assert.Equal(shows, pixels.Any(pixel => pixel.Alpha > 0));
    }

    [Fact]
    public void Walking_paints_ahead_and_forgets_what_is_behind()
    {
        var painted = 0;
        var cache = new GroundCache((_, _) => painted++);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);

        // In the 40 frames below zero the view stands still, which gives the cache time to fill
        // it. After that it moves 7.3 pixels a frame along both axes, and a frame may paint one
        // square at most.
        for (var frame = -40; frame < 400; frame++)
        {
            painted = 0;
            var walked = Math.Max(frame, 0) * 7.3f;
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(0.5f, 0.5f, -walked, walked));
            cache.Draw(canvas, canvas.LocalClipBounds);
            if (frame >= 0) Assert.InRange(painted, 0, 1);
        }

        // The walk covers some 2900 pixels each way, so a cache that kept every square would go on
        // growing; this bound shows that it drops old ones.
        Assert.InRange(cache.Count, 1, 90);
    }

    [Fact]
    public void A_square_of_ground_costs_what_its_pixels_do_however_small_the_scale()
    {
        var (map, region) = (StageMap.Parse($"region pine\n{Crossing}"), Regions.Named("pine"));
        var painter = new GroundPainter(map, region, PropPlanter.Plant(map, region));

        // Both squares take in the whole map; one as a window a pixel high would show it, were it painted at its size.
        Assert.InRange(BytesToPaintSquare(painter, 1 / 200f), 0, 2 * BytesToPaintSquare(painter, 1 / 20f));
    }

    /// <summary>What painting a square of the ground cache asks of the memory, once the props' pictures are painted.</summary>
    private static long BytesToPaintSquare(GroundPainter painter, float scale)
    {
        const int Side = 192;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Scale(scale);
        // The area grows as the scale shrinks: 3840 units a side at 1/20 and 38400 at 1/200, for
        // the same 192 by 192 pixels.
        var area = SKRect.Create(-Side / scale / 2, -Side / scale / 2, Side / scale, Side / scale);
        painter.Paint(surface.Canvas, area);
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(surface.Canvas, area);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static SKColor[] Render(Action<SKCanvas, SKRect> paint)
    {
        using var bitmap = new SKBitmap(500, 400);
        using var canvas = new SKCanvas(bitmap);
        // The view spans 1000 by 800 units, from -500 to 500 across and from -560 to 240 down.
        canvas.Translate(250, 280);
        canvas.Scale(0.5f);
        paint(canvas, canvas.LocalClipBounds);
        return bitmap.Pixels;
    }
}
