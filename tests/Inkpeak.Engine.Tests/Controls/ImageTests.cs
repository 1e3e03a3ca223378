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
        var shown = new[] { (100, 100), (300, 100), (100, 300), (300, 300) }.Select(point => IsRed(picture, point) ? '1' : '0');
        Assert.Equal(quarters, string.Concat(shown));
    }

    [Fact]
    public void A_sliced_image_stretches_its_middle_and_keeps_its_rim_as_wide_at_any_size()
    {
        Show(new Image(Framed), width: 600, height: 200);
        using var picture = Render();
        Assert.All([(5, 100), (595, 100), (300, 5), (300, 195)], point => Assert.False(IsRed(picture, point)));
        Assert.All([(15, 100), (585, 100), (300, 15), (300, 185)], point => Assert.True(IsRed(picture, point)));
    }

    private static bool IsRed(SKBitmap picture, (int X, int Y) point) =>
        picture.GetPixel(point.X, point.Y) is { Red: > 200, Green: < 50, Blue: < 50 };
}
