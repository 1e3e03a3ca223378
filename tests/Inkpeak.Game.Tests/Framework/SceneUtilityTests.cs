/*
 * Drives TweenUtil, SceneObjectUtil and TapEngine against an image on the canvas, bare actors and
 * a counter. Tweens advance with game.Run, so a value read before it is the starting value of a
 * tween and one read long enough after it is the end value.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The helpers that show, fade and dress nodes, and vibration.</summary>
public sealed class SceneUtilityTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private readonly Image image = App.Canvas.Add(new Image());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Showing_again_starts_from_nothing_and_only_the_last_tween_completes()
    {
        var first = TweenUtil.OnComplete(TweenUtil.DoShowScale(image, 1, targetScale: 5));
        game.Run(0.5f);
        var second = TweenUtil.OnComplete(TweenUtil.DoShowScale(image, 0.2f));
        Assert.Equal(0, image.Scale);
        game.Run(1);
        // By now 1.5 s have passed since the first tween began. Had it survived, it would have
        // completed and drawn the scale towards 5.
        Assert.Equal((false, true, 1), (first.IsCompleted, second.IsCompleted, image.Scale));
    }

    [Fact]
    public void An_image_fades_in_to_its_own_tint_and_out_to_nothing()
    {
        (image.Tint, image.Active) = (SKColors.Teal, false);
        // The tint held at the time of the call becomes the target, so it has to be set
        // beforehand; the image is activated and made transparent at once.
        TweenUtil.DoShowColor(image, 0.5f);
        Assert.Equal((true, SKColors.Empty), (image.Active, image.Tint));
        game.Run(1);
        Assert.Equal(SKColors.Teal, image.Tint);

        // The colour passed in is no end value: the fade still finishes fully transparent.
        TweenUtil.DoHideColor(image, 0.5f, SKColors.Red);
        game.Run(1);
        Assert.Equal(SKColors.Empty, image.Tint);
    }

    [Fact]
    public void A_layer_reaches_only_the_active_actors_below()
    {
        var (shown, hidden) = (new Actor(), new Actor().Hidden());
        // The layer passes through an active actor to the one two levels down, but skips an
        // inactive direct child, which keeps its Parent value.
        SceneObjectUtil.SetLayer(new Actor().Containing(new Actor().Containing(shown), hidden), StageLayer.Effects);
        Assert.Equal((StageLayer.Effects, StageLayer.Parent), (shown.Layer, hidden.Layer));
    }

    [Fact]
    public void An_image_takes_the_size_of_its_sprite_and_keeps_the_sprite_when_there_is_no_path()
    {
        SceneObjectUtil.AutoLoadTexture(image, $"{ArtLibrary.MenuAtlas}/{MenuIcons.Bag}", isSetNativeSize: true);
        // An empty path is no request to clear the image, so the sprite from the line before must
        // stay.
        SceneObjectUtil.AutoLoadTexture(image, "");
        Assert.NotNull(image.Sprite);
        Assert.Equal(image.Sprite.Size.Width, image.Width);
    }

    [Fact]
    public void Vibration_is_on_at_first_follows_its_setting_and_stays_off()
    {
        var shakes = 0;
        var engine = Started();
        engine.Vibrate();
        GameEntry.LocalPrefs.SetBool(nameof(TapEngine.IsShake), false);
        engine.Vibrate();
        Started().Vibrate();
        // The one shake comes from the first call, before anything is stored. The same engine then
        // obeys the changed setting at once, and a new one reads it in Init.
        Assert.Equal(1, shakes);

        TapEngine Started()
        {
            var started = new TapEngine(() => shakes++);
            started.Init();
            return started;
        }
    }
}
