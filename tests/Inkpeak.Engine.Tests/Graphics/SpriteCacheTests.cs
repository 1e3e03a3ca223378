/*
 * Checks what the sprite cache keeps, how much memory it may use and how painting is spread over
 * frames. Sprites made by NewSprite add their name to Heard when they are painted, so a name heard
 * twice means that the picture was dropped and painted again.
 */
namespace Inkpeak.Engine.Tests;

public sealed class SpriteCacheTests : EngineTest
{
    private const int Side = 100;

    [Fact]
    public void Memory_stays_bounded_and_a_sprite_in_use_is_kept()
    {
        App.Screen.Resize(Side, Side);
        var (inUse, forgotten) = (NewSprite("in-use"), NewSprite("forgotten"));
        forgotten.ImageAt(1);
        // Each sprite fills the 100 by 100 screen, at 4 bytes a pixel. Three times the kept number
        // of screens pushes out whatever is not asked for again, while the sprite used in every
        // round is painted once.
        for (var i = 0; i < 3 * SpriteCache.ScreensKept; i++)
        {
            inUse.ImageAt(1);
            new Sprite("passing", Side, Side, _ => { }).ImageAt(1);
            Assert.InRange(SpriteCache.Bytes, 0, Side * Side * 4 * SpriteCache.ScreensKept);
        }

        forgotten.ImageAt(1);
        AssertHeard("forgotten in-use forgotten");
    }

    [Fact]
    public void A_large_window_keeps_fewer_screens_of_pictures_within_a_bound_in_bytes()
    {
        App.Screen.Resize((int)Screen.Reference.X, (int)Screen.Reference.Y);
        var quarterScreen = Screen.Reference / 2;
        for (var i = 0; i < SpriteCache.ScreensKept * 4; i++)
        {
            // Half the width and half the height make a quarter of the area, so the loop asks for
            // ScreensKept full screens in all.
            new Sprite("passing", quarterScreen.X, quarterScreen.Y, _ => { }).ImageAt(1);
            Assert.InRange(SpriteCache.Bytes, 0, SpriteCache.MostBytes);
        }
    }

    [Fact]
    public void With_no_time_to_paint_each_frame_still_adds_one_whole_picture()
    {
        App.Start(new Platform { PaintingAllowance = TimeSpan.Zero });
        var inner = NewSprite("inner");
        Show(new Image(new Sprite("outer", Side, Side, canvas => inner.Draw(canvas, SKRect.Create(Side, Side)))));
        Show(new Image(NewSprite("second")), left: 500);

        using var first = Render();
        // Painting the outer sprite needs the inner one, and both are finished in this frame
        // despite the allowance of zero. The second image waits for the next frame.
        AssertHeard("inner");
        Assert.Equal(SKColors.Red, first.GetPixel(200, 200));
        Assert.True(SpriteCache.IsBehind);

        using var next = Render();
        AssertHeard("second");
        Assert.Equal(SKColors.Red, next.GetPixel(700, 200));
        Assert.False(SpriteCache.IsBehind);
    }

    private Sprite NewSprite(string name) => new(name, Side, Side, canvas =>
    {
        Heard.Add(name);
        canvas.Clear(SKColors.Red);
    });
}
