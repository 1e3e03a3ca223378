namespace Inkpeak.Game.View;

/// <summary>
/// Keeps the plates over the heads apart, inside the screen and out from under the interface. The target's plate chooses
/// first, then the hero's, the bosses' and the others from the nearest. Each stays over its head while that place is
/// free, else steps to the nearest free place within a short reach, clear of the other figures where it can be, and
/// fades while it finds none; the plates of a crowd that find none take turns. A unit that the interface hides, or the
/// screen's edge, has its plate hidden with it.
/// <para>
/// A plate keeps the place where it shows while that is free: no other takes it, save the target's, and the hero's or a
/// boss's that finds no other, so the plates of a crowd do not trade places as their ranks change. Each keeps the whole
/// way it glides, from where it is drawn to its place; one whose way would cross another's fades out, jumps unseen and
/// fades in there once the place is clear, and one that the units' walking has brought onto a plate placed before it
/// goes at once. So no two plates are drawn on one another, at rest or on the move.
/// </para>
/// </summary>
public sealed class PlateLayout
{
    /// <summary>The room kept between two plates, and between a plate and the interface, in canvas units.</summary>
    public const float Gap = 10;

    /// <summary>The room kept between two plates side by side, so that two names never read as one.</summary>
    public const float SideGap = 30;

    /// <summary>Seconds that a plate of a crowd with no place waits for its turn, and then keeps its place.</summary>
    public const float TurnSeconds = 2.5f;

    // Room for a crowd's plates to stand three high.
    private const float MostLift = 180;
    private const float MostDrop = 150;
    private const float MostSideways = 110;
    private const int MostTries = 16;

    // A place clear of the other figures too is worth a few tries; failing that, any free place will do.
    private const int MostTriesOffFigures = 6;
    private const float HomeAdvantage = 0.75f;

    // More names than this at once would not read; the crowd beyond them takes turns.
    private const int MostPlates = 40;

    // The parts of a figure's box that its picture mostly fills, and that another's plate keeps off.
    private const float FigureSides = 0.2f;
    private const float FigureTop = 0.1f;

    // The ranks from which on plates are of the common crowd, and step off the figures around them.
    private const float CommonRank = 3;

    // Far above any distance on the screen, in world units: the rank of a plate whose turn it is not.
    private const float NotItsTurn = 1000;

    // A box beyond each edge of the screen, far larger than any plate.
    private const float Beyond = 100_000;

    private static readonly List<Node> CoverNodes = [];

    private readonly List<(float Rank, OverheadPlate Plate, SKRect Box, float Drop)> ranked = [];
    private readonly List<SKRect> covers = [];
    private readonly List<SKRect> taken = [];
    private readonly PlateBoxes kept = new();
    private readonly PlateBoxes figures = new();

    // Where each plate shows, with the room kept beside it; and that place itself, for the plate to be found by.
    private readonly PlateBoxes shown = new();
    private readonly List<(OverheadPlate Plate, SKRect Place, int Index)> showing = [];
    private readonly Dictionary<OverheadPlate, int> showingIndex = [];
    private readonly List<(Vector2 At, float Cost)> open = [];
    private readonly List<Vector2> tried = [];

    /// <summary>The parts of the interface that stand over the stage. The plates keep out from under them.</summary>
    public static void Cover(IEnumerable<Node> nodes) => CoverNodes.AddRange(nodes);

    public static void Uncover(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) CoverNodes.Remove(node);
    }

    public static IReadOnlyList<Node> Covering => CoverNodes;

    /// <summary>Whether every plate is wholly shown or wholly hidden as the layout would have it, none fading.</summary>
    public static bool IsAtRest => !OverheadPlate.All.Exists(static plate => plate.IsFading);

    public void Arrange(UnitBody hero, long targetUid)
    {
        // The plates are measured as they will be drawn. Both layouts are cheap when nothing has changed since.
        App.UpdateLayout();
        App.Stage.Place(SKRect.Empty);
        var view = App.Stage.Camera.View;
        var screen = SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y);
        covers.Clear();
        foreach (var node in CoverNodes)
        {
            if (node.IsLive && node.Frame.Width > 0) covers.Add(node.BoxIn(App.Canvas));
        }
        taken.Clear();
        AddEdges(screen);
        taken.AddRange(covers);

        // What lies so far off the screen that no step brings it in goes home, to start from there when it comes back.
        var reach = SKRect.Inflate(screen, MostSideways, MostDrop);
        kept.Clear(reach);
        figures.Clear(reach);
        shown.Clear(reach);
        foreach (var plate in OverheadPlate.All)
        {
            if (!plate.TryMeasure(view, out var box, out var feet) || !box.IntersectsWith(reach))
            {
                (plate.Goal, plate.IsCrowdedOut, plate.Move) = (Vector2.Zero, false, PlateMove.Glide);
                continue;
            }

            // Where it is drawn stays its own until it has chosen, or for as long as it fades out there.
            if (plate.Shown > 0) Showing(plate, At(box, plate.Offset));

            // A figure whose middle is off the screen or under the interface shows too little to carry a name.
            if (plate.TryFindFigure(view, out var figure) && !IsInSight(plate, figure, screen))
            {
                (plate.Goal, plate.IsCrowdedOut) = (Vector2.Zero, true);
                continue;
            }

            // A plate may come down over its own figure, but never below its feet.
            ranked.Add((RankOf(plate, hero, targetUid), plate, box, Math.Min(MostDrop, feet)));
        }
        ranked.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        for (var i = 0; i < ranked.Count; i++)
        {
            var (rank, plate, box, drop) = ranked[i];

            // No screen can carry more names than these that read; the rest wait for their turn, and cost nothing.
            if (i >= MostPlates)
            {
                (plate.IsCrowdedOut, plate.Move) = (true, PlateMove.Glide);
                continue;
            }

            // The others also step off the figures, and only the target's plate takes the place where another shows,
            // the hero's and the bosses' only when they find no other.
            var (isCommon, isTarget) = (rank >= CommonRank, rank == 0);
            var goal = plate.Goal;
            var placed = (!isTarget && TryPlace(box, plate, isCommon, plate.Goal, drop, out goal))
                || (!isTarget && isCommon && TryPlace(box, plate, false, plate.Goal, drop, out goal))
                || (!isCommon && TryPlace(box, null, false, plate.Goal, drop, out goal));
            (plate.IsCrowdedOut, plate.Move) = (!placed, PlateMove.Glide);
            if (!placed) continue;
            plate.Goal = goal;
            if (showingIndex.Remove(plate, out var at)) shown.Remove(showing[at].Index);
            var there = At(box, goal);
            var here = plate.Shown > 0 ? At(box, plate.Offset) : there;
            var way = SKRect.Union(here, there);
            plate.Move = MoveOf(way, here, plate);
            if (plate.Move == PlateMove.Glide) kept.Add(Kept(way));
            else kept.Add(Kept(there));
            if (plate.Move == PlateMove.Leap) kept.Add(Kept(here));
        }

        // A plate that fades out with no place goes at once where another has come.
        foreach (var (plate, here, _) in showing)
        {
            var isWaiting = showingIndex.ContainsKey(plate);
            if (isWaiting && kept.Meets(SKRect.Inflate(here, Gap / 2, Gap / 2))) plate.Move = PlateMove.Cut;
        }
        ranked.Clear();
        showing.Clear();
        showingIndex.Clear();

        var seconds = App.Time.Delta;
        foreach (var plate in OverheadPlate.All) plate.Follow(seconds);
    }

    /// <summary>Tells the unit whether the interface hides it, and keeps its figure for the other plates to step off.</summary>
    private bool IsInSight(OverheadPlate plate, SKRect figure, SKRect screen)
    {
        var middle = new SKPoint(figure.MidX, figure.MidY);
        var isCovered = false;

        // The seams between the parts of the interface hide a figure as well as the parts do.
        foreach (var cover in covers) isCovered |= SKRect.Inflate(cover, Gap, Gap).Contains(middle);
        if (plate.Unit is { } unit) unit.IsUnderInterface = isCovered;
        if (isCovered || !screen.Contains(middle)) return false;
        figures.Add(Shrunk(figure), plate);
        return true;
    }

    private void Showing(OverheadPlate plate, SKRect place)
    {
        showingIndex[plate] = showing.Count;
        showing.Add((plate, place, shown.Add(Kept(place), plate)));
    }

    private static SKRect At(SKRect box, Vector2 offset)
    {
        box.Offset(offset.X, offset.Y);
        return box;
    }

    // What a plate keeps to itself: its box and the room beside it, so that two names never read as one.
    private static SKRect Kept(SKRect box) =>
        new(box.Left - (SideGap - Gap / 2), box.Top - Gap / 2, box.Right + (SideGap - Gap / 2), box.Bottom + Gap / 2);

    private static SKRect Shrunk(SKRect figure) => new(
        figure.Left + figure.Width * FigureSides, figure.Top + figure.Height * FigureTop,
        figure.Right - figure.Width * FigureSides, figure.Bottom);

    private static float RankOf(OverheadPlate plate, UnitBody hero, long targetUid)
    {
        if (plate.Unit is { } unit && unit.Uid == targetUid && targetUid != 0) return 0;
        if (plate.Unit?.IsSelfPlayer() == true) return 1;

        // A plate at home keeps it against one that has come only a little nearer, or two would take turns each frame.
        var distance = Vector2.Distance(((Actor)plate.Node).WorldPosition, hero.Position);
        var rank = distance + (plate.Goal == Vector2.Zero && !plate.IsCrowdedOut ? 0 : HomeAdvantage);
        if (plate.Unit?.IsBoss == true) return CommonRank - 1 + rank / NotItsTurn;

        // A plate that has just come keeps its place for a turn, and one that has waited a turn takes a place first.
        var isTurnOver = App.Time.Now - plate.ChangedAt >= TurnSeconds;
        return CommonRank + rank + (isTurnOver == plate.IsCrowdedOut ? 0 : NotItsTurn);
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
    /// <remarks>
    /// A plate that is given keeps off where the other plates show, and off the other figures if it steps off them.
    /// </remarks>
    private bool TryPlace(
        SKRect box, OverheadPlate? plate, bool stepsOffFigures, Vector2 before, float mostDrop, out Vector2 goal)
    {
        open.Clear();
        tried.Clear();
        open.Add((Vector2.Zero, 0));
        if (before != Vector2.Zero && before.Y <= mostDrop) open.Add((before, 0));
        var mostTries = stepsOffFigures ? MostTriesOffFigures : MostTries;
        while (tried.Count < mostTries && open.Count > 0)
        {
            var at = TakeNearest();
            tried.Add(at);
            var moved = box;
            moved.Offset(at.X, at.Y);
            var blocker = FirstIn(moved, Gap / 2, plate, stepsOffFigures);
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

    /// <summary>
    /// What stands in the way of the plate's box: a taken place, where another plate shows, and, when it steps off the
    /// figures, the figure of another unit. With no plate given, only the taken places count.
    /// </summary>
    private SKRect? FirstIn(SKRect box, float room, OverheadPlate? plate, bool stepsOffFigures)
    {
        var inner = SKRect.Inflate(box, room, room);
        foreach (var other in taken)
        {
            if (other.IntersectsWith(inner)) return other;
        }
        if (kept.First(inner) is >= 0 and var keptAt) return kept[keptAt];
        if (plate is null) return null;
        if (shown.First(inner, plate) is >= 0 and var shownAt) return shown[shownAt];
        if (!stepsOffFigures) return null;
        return figures.First(inner, plate) is >= 0 and var figureAt ? figures[figureAt] : null;
    }

    /// <summary>
    /// How the plate goes from where it is drawn to its place: it glides while the way is clear; it fades out and jumps
    /// when the way meets another plate's; and it goes at once when the units' walking has brought it onto a plate
    /// placed before it. What it is already on and has yet to give way, the interface or a plate still to be placed,
    /// it glides off.
    /// </summary>
    private PlateMove MoveOf(SKRect way, SKRect here, OverheadPlate plate)
    {
        var (inner, near) = (SKRect.Inflate(way, Gap / 2, Gap / 2), SKRect.Inflate(here, Gap / 2, Gap / 2));

        // One that is only a little nearer than the room kept glides off; one within half of it reads as one with it.
        if (plate.Shown > 0 && kept.Meets(SKRect.Inflate(here, (Gap - SideGap) / 2, 0))) return PlateMove.Cut;
        var isCrossing = kept.Meets(inner) || shown.First(inner, plate, sparing: near) >= 0;
        foreach (var other in taken) isCrossing |= other.IntersectsWith(inner) && !other.IntersectsWith(near);
        return isCrossing ? PlateMove.Leap : PlateMove.Glide;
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
