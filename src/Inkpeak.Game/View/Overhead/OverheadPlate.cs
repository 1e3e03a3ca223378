namespace Inkpeak.Game.View;

/// <summary>
/// Marks an actor of the <see cref="StageLayer.Labels"/> layer as a plate over a head, which <see cref="PlateLayout"/>
/// moves aside or fades so that it is read. The actor holds the plate's one column; its shown parts make up its box.
/// </summary>
public sealed class OverheadPlate(CViewUnit? unit, params Node[] parts) : Component
{
    private const float FadeSeconds = 0.2f;

    // Shares of the way to the chosen place that are closed in a second.
    private const float StepRate = 12;

    private static readonly List<OverheadPlate> Live = [];

    /// <summary>The unit under the plate; null for one of the townsfolk.</summary>
    public CViewUnit? Unit => unit;

    /// <summary>Where the plate is drawn from its own place, in canvas units, y down.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Where the layout would have it.</summary>
    internal Vector2 Goal { get; set; }

    /// <summary>Whether the layout found no free place for it.</summary>
    internal bool IsCrowdedOut { get; set; }

    internal static List<OverheadPlate> All => Live;

    private Actor Holder => (Actor)Node;

    /// <summary>
    /// The box of the parts that show, where they would stand without the layout, and how far below it the unit's feet
    /// are; false when no part shows.
    /// </summary>
    internal bool TryMeasure(SKPoint viewCorner, out SKRect box, out float feet)
    {
        box = SKRect.Empty;
        feet = Node.Parent?.Parent is Actor body ? World.ToPicture(body.WorldPosition).Y - viewCorner.Y : float.MaxValue;
        if (!Node.IsLive || Node.Opacity <= 0) return false;
        foreach (var part in parts)
        {
            if (!part.IsLive || part.Opacity < 0.3f || part.Frame.Width <= 0) continue;
            var placed = part.BoxIn(App.Stage);
            box = box.IsEmpty ? placed : SKRect.Union(box, placed);
        }
        if (box.IsEmpty) return false;
        box.Offset(-viewCorner.X - Offset.X, -viewCorner.Y - Offset.Y);
        feet -= box.Bottom;
        return true;
    }

    /// <summary>Moves and fades a step toward what the layout chose.</summary>
    internal void Follow(float seconds)
    {
        Offset = Vector2.Lerp(Offset, Goal, Math.Min(1, StepRate * seconds));
        if (Vector2.DistanceSquared(Offset, Goal) < 0.25f) Offset = Goal;
        Holder.Position = new Vector2(Offset.X, -Offset.Y) / World.UnitSize;
        if (unit is { IsLive: true }) unit.Body.PlateAside = Holder.Position;
        if (Node.Children.Count == 0) return;
        var plate = Node.Children[0];
        plate.Opacity = Math.Clamp(plate.Opacity + (IsCrowdedOut ? -1 : 1) * seconds / FadeSeconds, 0, 1);
    }

    protected override void OnActivate() => Live.Add(this);

    protected override void OnDeactivate() => Live.Remove(this);
}
