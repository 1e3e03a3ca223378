namespace Inkpeak.Art;

/// <summary>A prop at its world position.</summary>
internal readonly record struct PlacedProp(Prop Prop, Vector2 Position)
{
    public SKPoint Foot => World.ToPicture(Position);

    public void Draw(SKCanvas canvas) => Prop.Sprite.DrawAt(canvas, Foot.X, Foot.Y);
}
