/*
 * Renders images of simple two-coloured sprites and probes single pixels to see which part of the
 * sprite landed where. The last test also watches the size of the sprite cache, to tell a picture
 * that is stretched anew from one that is copied.
 */
namespace Inkpeak.Engine.Tests;

public sealed class ImageTests : EngineTest
{
    private static readonly Sprite Plain = new("plain", 100, 100, canvas => canvas.Clear(SKColors.Red));

    // Red inside a blue rim that is a tenth of the picture wide.
    private static readonly Sprite Framed = new("framed", 100, 100, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(10, 10, 80, 80, red);
    }) { Border = 10 };

    /// <param name="quarters">Which quarters are red: top left, top right, bottom left, bottom right.</param>
    [Theory]
    [InlineData(false, 0.5f, "1010")]
    [InlineData(true, 0.25f, "1000")]
    [InlineData(true, 0.75f, "1011")]
    public void A_filled_image_shows_its_share_from_the_left_or_as_a_sector_that_ends_at_twelve(
        bool radially, float share, string quarters)
    {
        Show(new Image(Plain) { FillsRadially = radially, FillAmount = share });
        using var picture = Render();
        // The points are the middles of the four quarters, in the order of the expected digits. A
        // radial share of 0.75 runs clockwise from three o'clock to twelve, so only the top right
        // stays empty.
        var shown = new[] { (100, 100), (300, 100), (100, 300), (300, 300) }.Select(point => IsRed(picture, point) ? '1' : '0');
        Assert.Equal(quarters, string.Concat(shown));
    }

    [Fact]
    public void A_sliced_image_stretches_its_middle_and_keeps_its_rim_as_wide_at_any_size()
    {
        Show(new Image(Framed), width: 600, height: 200);
        using var picture = Render();
        // The rim stays 10 wide, so 5 in from an edge is blue and 15 in is red. Plain stretching
        // from 100 to 600 would widen the side rims to 60 and fail the next check.
        Assert.All([(5, 100), (595, 100), (300, 5), (300, 195)], point => Assert.False(IsRed(picture, point)));
        Assert.All([(15, 100), (585, 100), (300, 15), (300, 185)], point => Assert.True(IsRed(picture, point)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void An_image_held_in_a_box_that_no_painting_fits_is_stretched_and_then_copied_alike(float border)
    {
        var sprite = new Sprite("disc", 100, 100, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.DrawCircle(50, 50, 40, Brush.Solid(SKColors.Red));
        }) { Border = border };
        var image = Show(new Image(sprite), width: 170, height: 130);
        using var stretched = Render();
        // Growth is measured from here, after the first drawing, so what the cache already holds
        // does not matter.
        var bytes = SpriteCache.Bytes;

        for (var frame = 0; frame < 2; frame++)
        {
            // Checked before the second and the third drawing: a copy is kept only once the size
            // has held for three.
            Assert.Equal(bytes, SpriteCache.Bytes);
            Run(FrameSeconds);
            Render().Dispose();
        }
        // Without a border the disc keeps its proportions and fits as 130 x 130, or 67600 bytes at
        // four a pixel. With one it is sliced to fill the box: 170 x 130, or 88400 bytes.
        var (width, height) = border > 0 ? (170, 130) : (130, 130);
        Assert.Equal(bytes + width * height * 4, SpriteCache.Bytes);
        Run(FrameSeconds);
        using var again = Render();
        Assert.Equal(bytes + width * height * 4, SpriteCache.Bytes);
        Assert.True(IsRed(again, (85, 65)) && !IsRed(again, (85, 2)));
        // Up to 221 of the 22100 pixels may differ, which leaves room for smoothing along the
        // disc's edge.
        Assert.InRange(Differing(stretched, again), 0, 170 * 130 / 100);

        // The copy lands on whole pixels, so a nudge of a fraction of one moves nothing, where a stretch would smear.
        image.Position = new Vector2(0.3f, 0);
        Run(FrameSeconds);
        using var nudged = Render();
        Assert.Equal(0, Differing(again, nudged));

        static int Differing(SKBitmap one, SKBitmap other) => Enumerable.Range(0, 170 * 130)
            .Count(i => Differ(one.GetPixel(i % 170, i / 170), other.GetPixel(i % 170, i / 170)));

        static bool Differ(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 24;
    }

    /// <summary>
    /// Bounds rather than pure red, so slight blending does not count against a pixel.
    /// </summary>
    private static bool IsRed(SKBitmap picture, (int X, int Y) point) =>
        picture.GetPixel(point.X, point.Y) is { Red: > 200, Green: < 50, Blue: < 50 };
}
