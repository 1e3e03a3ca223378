namespace Inkpeak.Engine.Tests;

public sealed class StageTests : EngineTest
{
    [Fact]
    public void The_nearer_actor_is_drawn_and_picked_in_front_wherever_the_camera_is()
    {
        var scene = App.Stage.Add(new Actor().At(100, 0));
        var near = scene.Add(Block(SKColors.Red, StageLayer.Standing).At(1, 49.75f));
        var far = scene.Add(Block(SKColors.Blue, StageLayer.Standing).At(1, 50));
        App.Stage.Camera.Position = new Vector2(100, 50);
        var both = new Vector2(660, 1000);

        Assert.Equal(SKColors.Red, ColourAt(both));
        Assert.Same(near, App.Stage.Pick(both));
        Assert.Same(far, App.Stage.Pick(both, actor => actor != near));
        Assert.Same(far, App.Stage.Pick(both + new Vector2(0, 45)));
        Assert.Null(App.Stage.Pick(both + new Vector2(60, 0)));

        near.Active = false;
        Assert.Equal(SKColors.Blue, ColourAt(both));
        Assert.Same(far, App.Stage.Pick(both));
    }

    [Fact]
    public void A_layer_outranks_depth_and_the_interface_covers_the_stage()
    {
        App.Stage.Add(Block(SKColors.Red, StageLayer.Standing).At(0, -0.25f));
        App.Stage.Add(new Actor("owner", StageLayer.Marks)).Add(Block(SKColors.Blue, StageLayer.Labels));
        var both = new Vector2(540, 1000);
        Assert.Equal(SKColors.Blue, ColourAt(both));

        App.Canvas.Fill = SKColors.Green;
        Assert.Equal(SKColors.Green, ColourAt(both));
    }

    private static Actor Block(SKColor colour, StageLayer layer) =>
        new Actor(layer: layer) { PickBox = new SKRect(-50, -100, 50, 0) }
            .Containing(new Node { Fill = colour }.Square(100).Aligned(Align.Centre, Align.End));

    private static SKColor ColourAt(Vector2 screen)
    {
        using var picture = Render();
        return picture.GetPixel((int)screen.X, picture.Height - (int)screen.Y);
    }
}
