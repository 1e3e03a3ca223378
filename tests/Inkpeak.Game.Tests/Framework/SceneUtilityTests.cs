namespace Inkpeak.Game.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private readonly Image image = App.Canvas.Add(new Image());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShowingAgainStartsFromNothingAndOnlyTheLastTweenCompletes()
    {
        var first = TweenUtil.OnComplete(TweenUtil.DoShowScale(image, 1, targetScale: 5));
        game.Run(0.5f);
        var second = TweenUtil.OnComplete(TweenUtil.DoShowScale(image, 0.2f));
        Assert.Equal(0, image.Scale);
        game.Run(1);
        Assert.Equal((false, true, 1), (first.IsCompleted, second.IsCompleted, image.Scale));
    }

    [Fact]
    public void AnImageFadesInToItsOwnTintAndOutToNothing()
    {
        (image.Tint, image.Active) = (SKColors.Teal, false);
        TweenUtil.DoShowColor(image, 0.5f);
        Assert.Equal((true, SKColors.Empty), (image.Active, image.Tint));
        game.Run(1);
        Assert.Equal(SKColors.Teal, image.Tint);

        TweenUtil.DoHideColor(image, 0.5f, SKColors.Red);
        game.Run(1);
        Assert.Equal(SKColors.Empty, image.Tint);
    }

    [Fact]
    public void ALayerReachesOnlyTheActiveActorsBelow()
    {
        var (shown, hidden) = (new Actor(), new Actor().Hidden());
        SceneObjectUtil.SetLayer(new Actor().Containing(new Actor().Containing(shown), hidden), StageLayer.Effects);
        Assert.Equal((StageLayer.Effects, StageLayer.Parent), (shown.Layer, hidden.Layer));
    }

    [Fact]
    public void AnImageTakesItsSpritesSizeAndKeepsTheSpriteWhenThereIsNoPath()
    {
        SceneObjectUtil.AutoLoadTexture(image, $"{ArtLibrary.MenuAtlas}/{MenuIcons.Bag}", isSetNativeSize: true);
        SceneObjectUtil.AutoLoadTexture(image, "");
        Assert.NotNull(image.Sprite);
        Assert.Equal(image.Sprite.Size.Width, image.Width);
    }

    [Fact]
    public void VibrationIsOnAtFirstFollowsItsSettingAndStaysOff()
    {
        var shakes = 0;
        var engine = Started();
        engine.Vibrate();
        GameEntry.LocalPrefs.SetBool(nameof(TapEngine.IsShake), false);
        engine.Vibrate();
        Started().Vibrate();
        Assert.Equal(1, shakes);

        TapEngine Started()
        {
            var started = new TapEngine(() => shakes++);
            started.Init();
            return started;
        }
    }
}
