namespace Inkpeak.Game.View;

/// <summary>
/// Keeps the plates over the heads apart, inside the screen and out from under the interface. The target's plate chooses
/// first, then the hero's, then the others from the nearest. Each stays over its head while that place is free, else
/// steps to the nearest free place within a short reach, and fades while it finds none.
/// </summary>
public sealed class PlateLayout
{
    /// <summary>The room kept between two plates, and between a plate and the interface, in canvas units.</summary>
    public const float Gap = 6;

    private const float MostLift = 120;
    private const float MostDrop = 150;
    private const float MostSideways = 110;
    private const int MostTries = 14;
    private const float HomeAdvantage = 0.75f;

    // A box beyond each edge of the screen, far larger than any plate.
    private const float Beyond = 100_000;

    private static readonly List<Node> CoverNodes = [];

    private readonly List<(float Rank, OverheadPlate Plate, SKRect Box, float Drop)> ranked = [];
    private readonly List<SKRect> taken = [];
    private readonly List<(Vector2 At, float Cost)> open = [];
    private readonly List<Vector2> tried = [];

    /// <summary>The parts of the interface that stand over the stage. The plates keep out from under them.</summary>
    public static void Cover(IEnumerable<Node> nodes) => CoverNodes.AddRange(nodes);

    public static void Uncover(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) CoverNodes.Remove(node);
    }

    public static IReadOnlyList<Node> Covering => CoverNodes;

    public void Arrange(UnitBody hero, long targetUid)
    {
        // The plates are measured as they will be drawn. Both layouts are cheap when nothing has changed since.
        App.UpdateLayout();
        App.Stage.Place(SKRect.Empty);
        var view = App.Stage.Camera.View;
        var screen = SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y);
        taken.Clear();
        AddEdges(screen);
        foreach (var node in CoverNodes)
        {
            if (node.IsLive && node.Frame.Width > 0) taken.Add(node.BoxIn(App.Canvas));
        }

        // What lies so far off the screen that no step brings it in goes home, to start from there when it comes back.
        var reach = SKRect.Inflate(screen, MostSideways, MostDrop);
        foreach (var plate in OverheadPlate.All)
        {
            if (!plate.TryMeasure(view, out var box, out var feet) || !box.IntersectsWith(reach))
            {
                (plate.Goal, plate.IsCrowdedOut) = (Vector2.Zero, false);
                continue;
            }

            // A plate may come down over its own figure, but never below its feet: a unit that the interface hides
            // has its plate hidden with it.
            ranked.Add((RankOf(plate, hero, targetUid), plate, box, Math.Min(MostDrop, feet)));
        }
        ranked.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        foreach (var (_, plate, box, drop) in ranked)
        {
            plate.IsCrowdedOut = !TryPlace(box, plate.Goal, drop, out var goal);
            if (plate.IsCrowdedOut) continue;
            plate.Goal = goal;
            box.Offset(goal.X, goal.Y);
            taken.Add(SKRect.Inflate(box, Gap / 2, Gap / 2));
        }
        ranked.Clear();

        var seconds = App.Time.Delta;
        foreach (var plate in OverheadPlate.All) plate.Follow(seconds);
    }

    private static float RankOf(OverheadPlate plate, UnitBody hero, long targetUid)
    {
        if (plate.Unit is { } unit && unit.Uid == targetUid && targetUid != 0) return 0;
        if (plate.Unit?.IsSelfPlayer() == true) return 1;

        // A plate at home keeps it against one that has come only a little nearer, or two would take turns.
        var distance = Vector2.Distance(((Actor)plate.Node).WorldPosition, hero.Position);
        return 2 + distance + (plate.Goal == Vector2.Zero && !plate.IsCrowdedOut ? 0 : HomeAdvantage);
    }

    private void AddEdges(SKRect screen)
    {
        taken.Add(new SKRect(-Beyond, -Beyond, Beyond, screen.Top));
        taken.Add(new SKRect(-Beyond, screen.Bottom, Beyond, Beyond));
        taken.Add(new SKRect(-Beyond, -Beyond, screen.Left, Beyond));
        taken.Add(new SKRect(screen.Right, -Beyond, Beyond, Beyond));
    }

    /// <summary>
    /// Tries the plate's own place, then the one it had, then the places just clear of whatever is in the way, the
    /// nearest first.
    /// </summary>
    private bool TryPlace(SKRect box, Vector2 before, float mostDrop, out Vector2 goal)
    {
        open.Clear();
        tried.Clear();
        open.Add((Vector2.Zero, 0));
        if (before != Vector2.Zero && before.Y <= mostDrop) open.Add((before, 0));
        while (tried.Count < MostTries && open.Count > 0)
        {
            var at = TakeNearest();
            tried.Add(at);
            var moved = box;
            moved.Offset(at.X, at.Y);
            var blocker = FirstIn(moved, Gap / 2);
            if (blocker is not { } block)
            {
                goal = at;
                return true;
            }
            Consider(at + new Vector2(0, block.Top - moved.Bottom - Gap), mostDrop);
            Consider(at + new Vector2(0, block.Bottom - moved.Top + Gap), mostDrop);
            Consider(at + new Vector2(block.Left - moved.Right - Gap, 0), mostDrop);
            Consider(at + new Vector2(block.Right - moved.Left + Gap, 0), mostDrop);
        }
        goal = before;
        return false;
    }

    private SKRect? FirstIn(SKRect box, float room)
    {
        var inner = SKRect.Inflate(box, room, room);
        foreach (var other in taken)
        {
            if (other.IntersectsWith(inner)) return other;
        }
        return null;
    }

    private void Consider(Vector2 at, float mostDrop)
    {
        if (at.Y < -MostLift || at.Y > mostDrop || MathF.Abs(at.X) > MostSideways) return;
        foreach (var done in tried)
        {
            if (Vector2.DistanceSquared(done, at) < 1) return;
        }

        // Going down covers the unit's own head, and going sideways leaves it, so both cost more than rising.
        open.Add((at, MathF.Abs(at.X) * 1.3f + (at.Y > 0 ? at.Y * 1.2f : -at.Y)));
    }

    private Vector2 TakeNearest()
    {
        var best = 0;
        for (var i = 1; i < open.Count; i++)
        {
            if (open[i].Cost < open[best].Cost) best = i;
        }
        var at = open[best].At;
        open.RemoveAt(best);
        return at;
    }
}
