namespace Inkpeak.Game.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> ShotNames => [.. Shot.All().Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(ShotNames))]
    public void Every_picture_of_the_gallery_plays_and_draws_without_an_error(string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        Shot.All().Single(shot => shot.Name == name).Take(game => game.Draw(surface.Canvas));
    }
}
