namespace Inkpeak.Game.Frontend;

/// <summary>The loaded stage seen from afar, with a dot for everyone on it.</summary>
public sealed class StageMapView : Node
{
    private const float Corner = 13;

    public static readonly SKColor Hero = new(0xFFFFE45C);
    public static readonly SKColor Monster = new(0xFFE5382B);
    public static readonly SKColor Townsfolk = new(0xFF58B8FF);
    public static readonly SKColor Companion = Tone.Good;

    /// <summary>How far a name tag stands from its dot.</summary>
    private const float TagOffset = 34;

    // A crowd puts dozens of dots on the map: copying a picture of each is many times quicker than filling circles.
    private static readonly Dictionary<(float Radius, SKColor Colour), Sprite> Dots = [];

    private readonly SKRoundRect outline = new();
    private readonly List<SKRect> placed = [];
    private (Node Tag, Vector2 World)[] names = [];

    /// <summary>The world units shown across, around the own player; null for the whole stage.</summary>
    public float? Span { get; init; }

    public float DotRadius { get; init; } = 5;

    /// <summary>
    /// Puts each tag by its place in the world, on the first side of its dot that hides neither the own player nor an
    /// earlier tag. The own player walks, so the sides are chosen anew in each frame.
    /// </summary>
    public void ShowNames(IEnumerable<(Node Tag, Vector2 World)> tags)
    {
        names = [.. tags];
        this.Refill(names.Select(name => name.Tag.Centred()));
    }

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
        var heroSpot = map.Locate(hero.Position, area);
        var heroRadius = HeroRadius + 2;
        var heroBox = SKRect.Create(heroSpot.X - heroRadius, heroSpot.Y - heroRadius, 2 * heroRadius, 2 * heroRadius);
        placed.Clear();
        foreach (var (tag, world) in names) PlaceTag(tag, map.Locate(world, area), heroBox);
        base.DrawContent(canvas, opacity);
        DrawHero(canvas, heroSpot, opacity);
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

    private float HeroRadius => DotRadius * 1.5f;

    /// <summary>Over the dot, else under it, to its right or to its left: the first side that hides nothing.</summary>
    private void PlaceTag(Node tag, SKPoint spot, SKRect heroBox)
    {
        var size = tag.Frame.Size;
        var (across, up) = (size.Width / 2 + DotRadius + Space.Tiny, TagOffset);
        Span<SKPoint> centres = [new(0, -up), new(0, up), new(across, 0), new(-across, 0)];
        var box = BoxAround(spot + centres[0], size);
        foreach (var centre in centres)
        {
            var candidate = BoxAround(spot + centre, size);
            if (candidate.IntersectsWith(heroBox) || placed.Exists(candidate.IntersectsWith)) continue;
            box = candidate;
            break;
        }
        placed.Add(box);
        tag.Position = new Vector2(box.MidX - tag.Frame.MidX, tag.Frame.MidY - box.MidY);
    }

    private static SKRect BoxAround(SKPoint centre, SKSize size) =>
        SKRect.Create(centre.X - size.Width / 2, centre.Y - size.Height / 2, size.Width, size.Height);

    private void DrawHero(SKCanvas canvas, SKPoint at, float opacity)
    {
        const float rippleSeconds = 1.6f;
        var ripple = (float)(App.Time.UnscaledNow % rippleSeconds / rippleSeconds);
        canvas.DrawCircle(at, DotRadius * (1.5f + 3 * ripple), Brush.Line(SKColors.White, 3, opacity * (1 - ripple)));
        DrawDot(canvas, at, HeroRadius, Hero, opacity);
    }
}
