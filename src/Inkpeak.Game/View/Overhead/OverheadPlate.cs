namespace Inkpeak.Game.View;

/// <summary>
/// Marks an actor of the <see cref="StageLayer.Labels"/> layer as a plate over a head, which <see cref="PlateLayout"/>
/// moves aside or fades so that it is read. The actor holds the plate's one column; its shown parts make up its box.
/// </summary>
public sealed class OverheadPlate(CViewUnit? unit, params Node[] parts) : Component
{
    private const float FadeSeconds = 0.2f;

    // Farther off the screen than this, in canvas units, a plate is not measured at all.
    private const float Reach = 400;

    // Shares of the way to the chosen place that are closed in a second.
    private const float StepRate = 12;

    private static readonly List<OverheadPlate> Live = [];

    // A plate that has just come shows only once the layout has found it a place.
    private bool isFresh;

    /// <summary>The unit under the plate; null for one of the townsfolk.</summary>
    public CViewUnit? Unit => unit;

    /// <summary>Where the plate is drawn from its own place, in canvas units, y down.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Where the layout would have it.</summary>
    internal Vector2 Goal { get; set; }

    /// <summary>Whether the layout found no free place for it, or its unit is out of sight.</summary>
    internal bool IsCrowdedOut
    {
        get;
        set
        {
            if (field != value) ChangedAt = App.Time.Now;
            field = value;
        }
    }

    /// <summary>How the plate goes to its place; the layout tells it each frame.</summary>
    internal PlateMove Move { get; set; }

    /// <summary>How strongly the plate is drawn now, from 0 to 1.</summary>
    internal float Shown => Node.Children.Count > 0 && !isFresh ? Node.Children[0].Opacity : 0;

    /// <summary>When the plate last came into sight or went out of it, for the plates of a crowd to take turns.</summary>
    internal double ChangedAt { get; private set; }

    internal static List<OverheadPlate> All => Live;

    internal IReadOnlyList<Node> Parts => parts;

    private Actor Holder => (Actor)Node;

    /// <summary>
    /// The box of the parts that show, where they would stand without the layout, and how far below it the unit's feet
    /// are; false when no part shows.
    /// </summary>
    internal bool TryMeasure(SKRect view, out SKRect box, out float feet)
    {
        (box, feet) = (SKRect.Empty, 0);
        if (!Node.IsLive || Node.Opacity <= 0 || Node.Parent is not Actor head) return false;
        var home = World.ToPicture(head.WorldPosition) - view.Location;
        if (!SKRect.Inflate(SKRect.Create(view.Size), Reach, Reach).Contains(home)) return false;
        foreach (var part in parts)
        {
            if (!part.IsLive || part.Opacity < 0.3f || part.Frame.Width <= 0) continue;
            var placed = InHolder(part);
            box = box.IsEmpty ? placed : SKRect.Union(box, placed);
        }
        if (box.IsEmpty) return false;
        box.Offset(home);
        feet = head.Parent is Actor body ? World.ToPicture(body.WorldPosition).Y - view.Top - box.Bottom : float.MaxValue;
        return true;
    }

    /// <summary>The box of the unit's figure on the screen, in canvas units, y down; false for a plate on no figure.</summary>
    internal bool TryFindFigure(SKRect view, out SKRect figure)
    {
        figure = SKRect.Empty;
        if (Node.Parent?.Parent is not UnitBody { Figure: not null } body) return false;
        var feet = World.ToPicture(body.WorldPosition) - view.Location;
        var size = body.Bulk * World.UnitSize;
        figure = new SKRect(feet.X - size.X / 2, feet.Y - size.Y, feet.X + size.X / 2, feet.Y);
        return true;
    }

    /// <summary>How far the parts that show reach above the head, in canvas units.</summary>
    private float HeightOverHead()
    {
        var top = 0f;
        foreach (var part in parts)
        {
            if (part.IsLive && part.Opacity >= 0.3f && part.Frame.Width > 0) top = MathF.Min(top, InHolder(part).Top);
        }
        return -top;
    }

    // The parts hang in the plate unscaled and unturned, so a part's box is its own and its holders' places added up.
    private SKRect InHolder(Node part)
    {
        var box = SKRect.Create(part.Frame.Size);
        for (var node = part; node is not null && node != Node; node = node.Parent)
        {
            box.Offset(node.Frame.Left + node.Position.X, node.Frame.Top - node.Position.Y);
        }
        return box;
    }

    /// <summary>
    /// Whether the plate is fading in or out, or is about to: it is not drawn wholly while it has a place, nor wholly
    /// hidden while it has none. One that has jumped unseen to its new place is yet to fade in there.
    /// </summary>
    internal bool IsFading => Node.Children.Count > 0 && (isFresh || Node.Children[0].Opacity != (IsCrowdedOut ? 0 : 1));

    /// <summary>Moves and fades a step toward what the layout chose.</summary>
    internal void Follow(float seconds)
    {
        if (Node.Children.Count == 0) return;
        if (unit is { IsLive: true }) unit.Body.PlateHeight = HeightOverHead();
        var plate = Node.Children[0];
        if (isFresh) (plate.Opacity, isFresh) = (0, false);
        var isHidden = IsCrowdedOut || Move != PlateMove.Glide;
        if (Offset == Goal && plate.Opacity == (isHidden ? 0 : 1)) return;

        // A plate glides only along the way that the layout kept for it while it shows, and jumps while unseen.
        if (Move == PlateMove.Cut) plate.Opacity = 0;
        if (plate.Opacity == 0) Offset = Goal;
        plate.Opacity = Math.Clamp(plate.Opacity + (isHidden ? -1 : 1) * seconds / FadeSeconds, 0, 1);
        if (!isHidden) Offset = Vector2.Lerp(Offset, Goal, Math.Min(1, StepRate * seconds));
        if (Vector2.DistanceSquared(Offset, Goal) < 0.25f) Offset = Goal;
        Holder.Position = new Vector2(Offset.X, -Offset.Y) / World.UnitSize;
        if (unit is { IsLive: true }) unit.Body.PlateAside = Holder.Position;
    }

    protected override void OnActivate()
    {
        Live.Add(this);
        isFresh = true;
    }

    protected override void OnDeactivate() => Live.Remove(this);
}

/// <summary>How a plate goes from where it is drawn to the place that the layout chose for it.</summary>
internal enum PlateMove
{
    /// <summary>Along a way that the layout keeps clear, fading in if it is out.</summary>
    Glide,

    /// <summary>Fades out where it is, as the way meets another plate's, and jumps there unseen.</summary>
    Leap,

    /// <summary>Goes at once, as the units' walking has brought it onto another plate.</summary>
    Cut,
}
