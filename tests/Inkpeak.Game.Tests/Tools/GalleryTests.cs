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

    [Fact]
    public void The_gallery_pictures_every_form_of_the_form_table()
    {
        // A picture is named after its form's class, and perhaps a variant after a dash.
        var forms = Shot.All().Select(shot => shot.Name.Split('-')[0]).ToHashSet();
        var unpictured = Shipped.Tables.Sys_UIFormDBModel.GetList().Select(row => row.AssetPath_Chinese).Except(forms);
        Assert.Equal("", string.Join(' ', unpictured));
    }
}
