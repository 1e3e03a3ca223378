namespace Inkpeak.Game.View;

/// <summary>A tree, a rock or a house, sorted among the units. It fades while it hides the hero or the target.</summary>
public sealed class PropActor : Actor
{
    private const float LeastOpacity = 0.3f;
    private const float FadeDepth = 55;
    private const float HidingHeight = 150;

    private readonly StageProp prop;

    public PropActor(StageProp prop) : base(layer: StageLayer.Standing) => (this.prop, Position) = (prop, prop.Position);

    /// <summary>From 0 to 1 with how deep the point lies behind the picture, so the fade needs no memory.</summary>
    public float Hides(Vector2 feet)
    {
        var sprite = prop.Sprite;
        if (sprite.Pivot.Y < HidingHeight) return 0;
        var point = World.ToPicture(feet - Position);
        var across = Math.Min(point.X + sprite.Pivot.X, sprite.Size.Width - sprite.Pivot.X - point.X);
        var along = Math.Min(-point.Y * 2, point.Y + sprite.Pivot.Y - FadeDepth);
        return Math.Clamp(Math.Min(across, along) / FadeDepth, 0, 1);
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var hiding = SceneCtrl.Instance?.me is { } hero ? Hides(hero.Position) : 0;
        if (SceneCtrl.Instance?.Marked is { IsLive: true } target) hiding = Math.Max(hiding, Hides(target.Body.Position));
        opacity *= float.Lerp(1, LeastOpacity, hiding);
        prop.Sprite.DrawAt(canvas, 0, 0, Brush.ForImage(opacity));
        prop.DrawFlame(canvas, App.Time.Looping, opacity);
    }
}
