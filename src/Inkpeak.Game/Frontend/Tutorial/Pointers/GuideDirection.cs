namespace Inkpeak.Game.Frontend;

/// <summary>Marks a place of the stage. When that is far off, the marker keeps to an ellipse and an arrow points on.</summary>
public sealed class GuideDirection : Component
{
    private const float _ovalAreaRate = 0.8f;
    private const float ArrowSide = 84;
    private const float ArrowReach = 68;
    private const float RectTolerance = 0.01f;

    private Actor? _target;

    public Node _uiPoint { get; private set; }

    /// <summary>Its arrow points left at rest, so it is turned to face from the target to the middle of the screen.</summary>
    public Node _uiDirection { get; private set; }

    public static bool IsPointInOval(Vector2 point, Vector2 centre, float radiusX, float radiusY) =>
        ((point - centre) / new Vector2(radiusX, radiusY)).LengthSquared() < 1;

    /// <param name="angle">In degrees.</param>
    public static Vector2 GetPointInOval(float angle, Vector2 centre, float radiusX, float radiusY)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return centre + new Vector2(radiusX * cos, radiusY * sin);
    }

    /// <summary>Whether the point lies in the rectangle; when it does not, it is moved to the nearest place that does.</summary>
    public static bool GetPointInRect(ref Vector2 point, Vector2 centre, float halfX, float halfY)
    {
        var half = new Vector2(halfX, halfY);
        var nearest = Vector2.Clamp(point, centre - half, centre + half);
        if (Vector2.Abs(nearest - point) is { X: <= RectTolerance, Y: <= RectTolerance }) return true;
        point = nearest;
        return false;
    }

    /// <summary>The turn from one direction to another in degrees counter-clockwise. A half turn is -180.</summary>
    public static float SingedAngle(Vector2 from, Vector2 to)
    {
        if (from == Vector2.Zero || to == Vector2.Zero) return 0;
        var cross = from.X * to.Y - from.Y * to.X;
        var angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(cross), Vector2.Dot(from, to)));
        return cross > 0 ? angle : -angle;
    }

    public void ShowDirection(Actor target)
    {
        _target = target;
        Node.Active = true;
    }

    public void HideDirection() => Node.Active = false;

    protected override Node Layout() => _uiPoint = Layers(
            _uiDirection = Layers(
                Picture(Plates.Arrow).Square(ArrowSide).Centred().At(-ArrowReach, 0).With(arrow => arrow.Rotation = 180)),
            Picture(GuideArt.Marker))
        .Centred();

    protected override void OnCreate() => HideDirection();

    protected override void OnLateFrame()
    {
        if (_target is null) return;
        var point = App.Stage.Camera.WorldToScreen(_target.WorldPosition);
        var centre = App.Screen.Size / 2;
        var radii = centre * _ovalAreaRate;
        var isNear = IsPointInOval(point, centre, radii.X, radii.Y);
        _uiDirection.Scale = isNear ? 0 : 1;
        if (!isNear)
        {
            _uiDirection.Rotation = SingedAngle(Vector2.UnitX, centre - point);
            point = GetPointInOval(SingedAngle(Vector2.UnitX, point - centre), centre, radii.X, radii.Y);
        }
        _uiPoint.Position = (isNear ? point : KeptOffTheHud(point, centre)) - centre;
    }

    /// <summary>Moves the marker and its arrow in towards the middle, a step at a time, until the HUD covers neither.</summary>
    private static Vector2 KeptOffTheHud(Vector2 point, Vector2 centre)
    {
        const int mostSteps = 40;
        var side = 2 * ArrowReach + ArrowSide;
        var size = new SKSize(side, side);
        var toward = centre - point;
        for (var step = 0; step < mostSteps; step++)
        {
            var spot = point + toward * step / mostSteps;
            var drawn = new SKPoint(spot.X, App.Screen.Size.Y - spot.Y);
            var box = SKRect.Create(drawn.X - size.Width / 2, drawn.Y - size.Height / 2, size.Width, size.Height);
            if (!HudCover.Overlaps(box)) return spot;
        }
        return point;
    }
}
