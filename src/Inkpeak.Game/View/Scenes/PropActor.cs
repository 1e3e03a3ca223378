namespace Inkpeak.Game.View;

/// <summary>A tree, a rock or a house, sorted among the units. It turns see-through as the hero walks behind it.</summary>
public sealed class PropActor : Actor
{
    private const float LeastOpacity = 0.42f;
    private const float FadeDepth = 55;
    private const float HidingHeight = 150;

    private readonly Sprite sprite;

    public PropActor(StageProp prop) : base(layer: StageLayer.Standing) => (sprite, Position) = (prop.Sprite, prop.Position);

    /// <summary>From 0 to 1 with how deep the point lies behind the picture, so the fade needs no memory.</summary>
    public float Hides(Vector2 feet)
    {
        if (sprite.Pivot.Y < HidingHeight) return 0;
        var point = World.ToPicture(feet - Position);
        var across = Math.Min(point.X + sprite.Pivot.X, sprite.Size.Width - sprite.Pivot.X - point.X);
        var along = Math.Min(-point.Y * 2, point.Y + sprite.Pivot.Y - FadeDepth);
        return Math.Clamp(Math.Min(across, along) / FadeDepth, 0, 1);
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var hiding = SceneCtrl.Instance?.me is { } hero ? Hides(hero.Position) : 0;
        sprite.DrawAt(canvas, 0, 0, Brush.ForImage(opacity * float.Lerp(1, LeastOpacity, hiding)));
    }
}
