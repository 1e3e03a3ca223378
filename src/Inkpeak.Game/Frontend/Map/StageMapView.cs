namespace Inkpeak.Game.Frontend;

/// <summary>The loaded stage seen from afar, with a dot for everyone on it.</summary>
public sealed class StageMapView : Node
{
    private const float Corner = 13;

    public static readonly SKColor Hero = new(0xFFFFE45C);
    public static readonly SKColor Monster = new(0xFFE5382B);
    public static readonly SKColor Townsfolk = new(0xFF58B8FF);
    public static readonly SKColor Companion = Tone.Good;

    // A crowd puts dozens of dots on the map: copying a picture of each is many times quicker than filling circles.
    private static readonly Dictionary<(float Radius, SKColor Colour), Sprite> Dots = [];

    private readonly SKRoundRect outline = new();

    /// <summary>The world units shown across, around the own player; null for the whole stage.</summary>
    public float? Span { get; init; }

    public float DotRadius { get; init; } = 5;

    public static void DrawDot(SKCanvas canvas, SKPoint at, float radius, SKColor colour, float opacity)
    {
        if (!Dots.TryGetValue((radius, colour), out var dot))
        {
            var side = 2 * (radius + 2);
            Dots[(radius, colour)] = dot = new Sprite("map-dot", side, side, canvas =>
            {
                canvas.DrawCircle(side / 2, side / 2, radius + 2, Brush.Solid(Palette.Ink));
                canvas.DrawCircle(side / 2, side / 2, radius, Brush.Solid(colour));
            });
        }
        dot.DrawAt(canvas, at.X, at.Y, Brush.ForImage(opacity));
    }

    protected override void DrawContent(SKCanvas canvas, float opacity)
    {
        if (SceneCtrl.Instance is not { Scenery: { } scenery, me: { } hero }) return;
        var map = scenery.MapPicture;
        var area = AreaOf(map, hero.Position);
        outline.SetRect(SKRect.Intersect(Box, area), Corner, Corner);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        map.Sprite.Draw(canvas, area, Brush.ForImage(opacity));
        for (var i = 0; i < scenery.Npcs.Count; i++)
        {
            DrawDot(canvas, map.Locate(scenery.Npcs[i].Position, area), DotRadius, Townsfolk, opacity);
        }
        foreach (var unit in GameEntry.RoleSYS.unitDic.Values)
        {
            if (!unit.IsAlive || unit.IsSelfPlayer()) continue;
            var colour = unit.UnitType == UnitTypes.Monster ? Monster : Companion;
            DrawDot(canvas, map.Locate(unit.Position, area), DotRadius, colour, opacity);
        }

        // The children are name tags, and none may hide the own player.
        base.DrawContent(canvas, opacity);
        DrawHero(canvas, map.Locate(hero.Position, area), opacity);
        canvas.Restore();
    }

    /// <summary>Where the whole stage's picture lies in this node's box.</summary>
    private SKRect AreaOf(MapPicture map, Vector2 centre)
    {
        if (Span is not { } span) return Box.AspectFit(map.Sprite.Size);
        var extent = map.Max - map.Min;
        var size = extent * Math.Max(Box.Width / span, Math.Max(Box.Width / extent.X, Box.Height / extent.Y));
        var spot = map.Locate(centre, SKRect.Create(size.X, size.Y));
        var left = Math.Min(0, Math.Max(Box.MidX - spot.X, Box.Width - size.X));
        var top = Math.Min(0, Math.Max(Box.MidY - spot.Y, Box.Height - size.Y));
        return SKRect.Create(left, top, size.X, size.Y);
    }

    private void DrawHero(SKCanvas canvas, SKPoint at, float opacity)
    {
        const float rippleSeconds = 1.6f;
        var ripple = (float)(App.Time.UnscaledNow % rippleSeconds / rippleSeconds);
        canvas.DrawCircle(at, DotRadius * (1.5f + 3 * ripple), Brush.Line(SKColors.White, 3, opacity * (1 - ripple)));
        DrawDot(canvas, at, DotRadius * 1.5f, Hero, opacity);
    }
}
