/*
 * Tests what the stage draws and picks, and when the screen is cleared before drawing. Actors and
 * camera are set up through the shared App, then one screen point is checked in two ways that must
 * agree: ColourAt renders a frame and reads its pixel, while Pick asks which actor is hit there.
 * Block makes actors whose pick box matches their painted square, so both answers concern the same
 * area.
 */
namespace Inkpeak.Engine.Tests;

public sealed class StageTests : EngineTest
{
    [Fact]
    public void The_nearer_actor_is_drawn_and_picked_in_front_wherever_the_camera_is()
    {
        var scene = App.Stage.Add(new Actor().At(100, 0));
        var near = scene.Add(Block(SKColors.Red, StageLayer.Standing).At(1, 49.75f));
        // Both stand at the same x, and the lower y, 49.75 against 50, is the nearer one.
        var far = scene.Add(Block(SKColors.Blue, StageLayer.Standing).At(1, 50));
        App.Stage.Camera.Position = new Vector2(100, 50);
        var both = new Vector2(660, 1000);

        Assert.Equal(SKColors.Red, ColourAt(both));
        Assert.Same(near, App.Stage.Pick(both));
        Assert.Same(far, App.Stage.Pick(both, actor => actor != near));
        // Going up 45 leaves the near block's box but not that of the far one, which stands higher
        // on the screen. Going 60 sideways leaves both, as the boxes reach only 50 to either side.
        Assert.Same(far, App.Stage.Pick(both + new Vector2(0, 45)));
        Assert.Null(App.Stage.Pick(both + new Vector2(60, 0)));

        near.Active = false;
        Assert.Equal(SKColors.Blue, ColourAt(both));
        Assert.Same(far, App.Stage.Pick(both));
    }

    [Fact]
    public void A_layer_outranks_depth_and_the_interface_covers_the_stage()
    {
        // At y -0.25 this block is nearer than the owner at 0, so by depth alone red would win.
        App.Stage.Add(Block(SKColors.Red, StageLayer.Standing).At(0, -0.25f));
        App.Stage.Add(new Actor("owner", StageLayer.Marks)).Add(Block(SKColors.Blue, StageLayer.Labels));
        var both = new Vector2(540, 1000);
        Assert.Equal(SKColors.Blue, ColourAt(both));

        App.Canvas.Fill = SKColors.Green;
        Assert.Equal(SKColors.Green, ColourAt(both));
    }

    [Fact]
    public void The_screen_is_cleared_except_under_a_ground_that_covers_it_whole()
    {
        var ground = App.Stage.Add(new Ground());
        var stale = SKColors.Magenta;
        // Seeing the stale colour means that the screen was not cleared. Half opacity, an inactive
        // ground or an inactive stage must each bring the clearing back.
        Assert.Equal(stale, DrawnOver(stale));

        ground.Opacity = 0.5f;
        Assert.NotEqual(stale, DrawnOver(stale));
        ground.Opacity = 1;
        ground.Active = false;
        Assert.NotEqual(stale, DrawnOver(stale));
        ground.Active = true;
        App.Stage.Active = false;
        Assert.NotEqual(stale, DrawnOver(stale));
        App.Stage.Active = true;

        // Only the first that is drawn can cover all; a farther one would be hidden under it.
        var farther = App.Stage.Add(new Actor(layer: StageLayer.Ground).At(0, 10));
        Assert.NotEqual(stale, DrawnOver(stale));
        farther.Layer = StageLayer.Standing;
        Assert.Equal(stale, DrawnOver(stale));

        // What is left of an earlier frame shows where no ground is.
        static SKColor DrawnOver(SKColor earlier)
        {
            App.Screen.Resize(64, 64);
            using var picture = new SKBitmap(64, 64);
            picture.Erase(earlier);
            using (var canvas = new SKCanvas(picture)) App.Draw(canvas);
            return picture.GetPixel(32, 32);
        }
    }

    private static Actor Block(SKColor colour, StageLayer layer) =>
        new Actor(layer: layer) { PickBox = new SKRect(-50, -100, 50, 0) }
            .Containing(new Node { Fill = colour }.Square(100).Aligned(Align.Centre, Align.End));

    /// <summary>
    /// Screen points count up from the bottom and bitmap rows down from the top, so y is flipped.
    /// It must be above 0, since 0 would give the row past the last.
    /// </summary>
    private static SKColor ColourAt(Vector2 screen)
    {
        using var picture = Render();
        return picture.GetPixel((int)screen.X, picture.Height - (int)screen.Y);
    }

    /// <summary>Says that it covers the view, and paints nothing: so what shows under it is what was there before.</summary>
    private sealed class Ground() : Actor(layer: StageLayer.Ground)
    {
        public override bool CoversView => true;
    }
}
