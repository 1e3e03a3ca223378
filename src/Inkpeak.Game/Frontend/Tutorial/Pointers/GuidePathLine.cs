namespace Inkpeak.Game.Frontend;

/// <summary>A line of chevrons that flows from the player to a target. It is straight, as the player's walk is.</summary>
public sealed class GuidePathLine : Component
{
    /// <summary>Chevrons that pass a point in a second.</summary>
    private const float _flowSpeed = 10;
    private const float Spacing = 70;

    private Actor? player;
    private Actor? _curGuideTarget;
    private float flow;

    /// <summary>From the player to the target, in world units.</summary>
    public Vector2 Route { get; private set; }

    /// <summary>A hidden line on the stage.</summary>
    public static GuidePathLine Create() =>
        App.Stage.Add(new Actor(nameof(GuidePathLine), StageLayer.Marks).Hidden()).AddComponent<GuidePathLine>();

    public void ShowLine(Actor player, Actor target)
    {
        (this.player, _curGuideTarget) = (player, target);
        Node.Active = true;
        UpdateLine();
    }

    public void HideLine() => Node.Active = false;

    public void UpdateOffset() => flow = (flow + App.Time.Delta * _flowSpeed) % 1;

    public void UpdateLine()
    {
        if (player is null || _curGuideTarget is null) return;
        ((Actor)Node).WorldPosition = player.WorldPosition;
        Route = _curGuideTarget.WorldPosition - player.WorldPosition;
    }

    protected override Node Layout() => new Painter(Paint);

    protected override void OnLateFrame()
    {
        UpdateOffset();
        UpdateLine();
    }

    /// <summary>A chevron that would pass under a part of the HUD is left out, so that the line never runs beneath one.</summary>
    private void Paint(SKCanvas canvas, SKRect box, float opacity)
    {
        var end = World.ToPicture(Route);
        var start = App.Stage.Camera.WorldToScreen(((Actor)Node).WorldPosition);
        var (startX, startY) = (start.X, App.Screen.Size.Y - start.Y);
        var chevron = GuideArt.Chevron.Size;
        canvas.RotateRadians(MathF.Atan2(end.Y, end.X));
        for (var along = flow * Spacing; along < end.Length; along += Spacing)
        {
            var (x, y) = (startX + end.X * along / end.Length, startY + end.Y * along / end.Length);
            var drawn = SKRect.Create(x - chevron.Width / 2, y - chevron.Height / 2, chevron.Width, chevron.Height);
            if (HudCover.Overlaps(drawn)) continue;
            var fade = Math.Min(1, Math.Min(along, end.Length - along) / Spacing);
            GuideArt.Chevron.DrawAt(canvas, along, 0, Brush.ForImage(opacity * fade));
        }
    }
}
