namespace Inkpeak.Engine;

/// <summary>
/// A point on the stage; its <see cref="Node.Position"/> is in world units. It paints around the origin, in canvas units.
/// Controls can hang on it: they keep their own size and align to the point, so <see cref="Align.End"/> stands above it.
/// </summary>
public class Actor(string name = "", StageLayer layer = StageLayer.Parent) : Node(name)
{
    private static readonly SKSize Boundless = new(float.PositiveInfinity, float.PositiveInfinity);

    public StageLayer Layer { get; set; } = layer;

    /// <summary>
    /// Whether what it paints now hides all that the camera sees under opaque colour, so that the screen need not be
    /// cleared before it. It is asked only of the actor that is drawn first.
    /// </summary>
    public virtual bool CoversView => false;

    /// <summary>What <see cref="Stage.Pick"/> can hit, around the point, in canvas units, y down. Empty for nothing.</summary>
    public SKRect PickBox { get; set; }

    /// <summary>The place on the stage. Actors that hold other actors are taken to be neither scaled nor turned.</summary>
    public Vector2 WorldPosition
    {
        get => Position + ParentPosition;
        set => Position = value - ParentPosition;
    }

    private protected override float PositionUnit => World.UnitSize;

    private Vector2 ParentPosition => Parent is Actor parent ? parent.WorldPosition : Vector2.Zero;

    protected override SKSize MeasureContent(SKSize room) => SKSize.Empty;

    protected override void ArrangeContent(SKRect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Active) continue;
            var wish = child.Measure(Boundless);
            var (left, width) = child.AlignX.Fit(0, 0, wish.Width, isFixed: true);
            var (top, height) = child.AlignY.Fit(0, 0, wish.Height, isFixed: true);
            child.Place(SKRect.Create(left, top, width, height));
        }
    }
}
