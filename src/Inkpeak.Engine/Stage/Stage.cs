namespace Inkpeak.Engine;

/// <summary>The root of the world: draws the actors below it through the camera, sorted by layer and depth.</summary>
public sealed class Stage : Actor
{
    // How far a picture may reach from its actor's point; actors farther off the screen than this are skipped.
    private const float Reach = 6 * World.UnitSize;

    private readonly List<Entry> entries = [];

    internal Stage() : base("Stage") => Camera = Add(new Camera { Tag = "MainCamera" });

    public Camera Camera { get; }

    /// <summary>The colour of the screen where nothing is painted.</summary>
    internal SKColor Backdrop { get; init; }

    /// <summary>The frontmost actor whose <see cref="Actor.PickBox"/> holds a screen point; null means the ground.</summary>
    public Actor? Pick(Vector2 screen, Predicate<Actor>? accepts = null)
    {
        var point = World.ToPicture(Camera.ScreenToWorld(screen));
        return Subtree().OfType<Actor>()
            .Where(actor => actor.IsLive && actor.PickBox.Contains(point - World.ToPicture(actor.WorldPosition)))
            .Where(actor => accepts?.Invoke(actor) != false)
            .MinBy(actor => actor.WorldPosition.Y);
    }

    protected internal override void DrawContent(SKCanvas canvas, float opacity)
    {
        var view = Camera.View;
        Collect(this, SKPoint.Empty, opacity, SKRect.Inflate(view, Reach, Reach));
        entries.Sort(static (a, b) => (a.Actor.Layer, a.Depth, a.Turn).CompareTo((b.Actor.Layer, b.Depth, b.Turn)));

        // In a large window, clearing the screen costs as much as copying half the ground over it.
        if (entries is not [{ Opacity: >= 1, Actor.CoversView: true }, ..]) canvas.Clear(Backdrop);

        // Whole pixels keep the ground's pieces from shimmering and showing seams while the camera glides.
        var pixel = 1 / App.Screen.PixelsPerUnit;
        canvas.Translate(-MathF.Round(view.Left / pixel) * pixel, -MathF.Round(view.Top / pixel) * pixel);
        foreach (var entry in entries)
        {
            var matrix = entry.Actor.LocalMatrix;
            matrix.TransX += entry.Origin.X;
            matrix.TransY += entry.Origin.Y;
            canvas.Save();
            canvas.Concat(in matrix);
            entry.Actor.DrawContent(canvas, entry.Opacity);
            canvas.Restore();
        }
        entries.Clear();
    }

    private void Collect(Actor parent, SKPoint origin, float opacity, SKRect near)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not Actor { Active: true, Opacity: > 0 } actor) continue;
            var point = origin + World.ToPicture(actor.Position);
            var isEverywhere = actor.Layer is StageLayer.Parent or StageLayer.Ground or StageLayer.Air or StageLayer.Curtain;
            if (!isEverywhere && !near.Contains(point)) continue;
            if (actor.Layer != StageLayer.Parent)
                entries.Add(new Entry(actor, origin, point.Y, entries.Count, opacity * actor.Opacity));
            Collect(actor, point, opacity * actor.Opacity, near);
        }
    }

    private readonly record struct Entry(Actor Actor, SKPoint Origin, float Depth, int Turn, float Opacity);
}
