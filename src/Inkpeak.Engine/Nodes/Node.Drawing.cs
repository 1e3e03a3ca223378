namespace Inkpeak.Engine;

// Where a node shows, how it is drawn, and what the pointer hits.
public partial class Node
{
    // Badges and glows stick out of their parent's box, so a box just off the screen is still drawn.
    private const float Overhang = 80;

    /// <summary>
    /// An offset from the place that the layout gave, in canvas units, y up.
    /// For an <see cref="Actor"/> it is the place itself, in world units.
    /// </summary>
    public Vector2 Position { get; set; }

    /// <summary>Scales the node about its centre, without changing the room it takes.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise, about the centre.</summary>
    public float Rotation { get; set; }

    /// <summary>From 0 to 1; it multiplies down the tree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A plain colour under everything else of the node.</summary>
    public SKColor Fill { get; set; } = SKColors.Empty;

    /// <summary>A picture over the whole box, sliced when it has a border.</summary>
    public Sprite? Background { get; set; }

    /// <summary>Cuts the drawing and the input of the children off at this node's box.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps presses from whatever lies behind. Nodes that handle the pointer do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets presses fall through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The centre of the box on the screen: canvas units from the bottom left corner, y up.</summary>
    public Vector2 ScreenCentre => ToScreen(new SKPoint(Frame.Width / 2, Frame.Height / 2));

    /// <summary>From this node's box to its parent's.</summary>
    internal SKMatrix LocalMatrix => MatrixAt(Scale);

    /// <summary>
    /// A scale of the control's own on top of <see cref="Scale"/>, such as a button's dip while it is pressed.
    /// It is only drawn: a button that shrank from under the pointer would lose a click at its edge.
    /// </summary>
    protected virtual float FeedbackScale => 1;

    private protected virtual float PositionUnit => 1;

    private SKMatrix CanvasMatrix => Parent is null ? LocalMatrix : Parent.CanvasMatrix.PreConcat(LocalMatrix);

    /// <summary>A screen point as a point of this node's box.</summary>
    public SKPoint ToLocal(Vector2 screen) => CanvasMatrix.Invert().MapPoint(App.Screen.Flip(screen));

    public Vector2 ToScreen(SKPoint local) => App.Screen.Flip(CanvasMatrix.MapPoint(local));

    /// <summary>This node's box as it lies in another node's box.</summary>
    public SKRect BoxIn(Node other) => other.CanvasMatrix.Invert().PreConcat(CanvasMatrix).MapRect(Box);

    /// <summary>Draws the node into its parent's box.</summary>
    public void Draw(SKCanvas canvas, float opacity)
    {
        if (!active || Opacity <= 0) return;
        var matrix = MatrixAt(Scale * FeedbackScale);
        if (Frame.Width > 0 && canvas.QuickReject(SKRect.Inflate(matrix.MapRect(Box), Overhang, Overhang))) return;
        canvas.Save();
        canvas.Concat(in matrix);
        DrawContent(canvas, opacity * Opacity);
        canvas.Restore();
    }

    /// <summary>The topmost node at a point of the parent's box that takes the pointer.</summary>
    internal Node? HitTest(SKPoint point, Vector2 screen)
    {
        if (!active || IgnoresPointer || !LocalMatrix.TryInvert(out var inverse)) return null;
        var local = inverse.MapPoint(point);
        var inside = Box.Contains(local);
        if (Clips && !inside) return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local, screen) is { } hit) return hit;
        }
        var takes = inside && (BlocksPointer || Get<IPointerHandler>() is not null);
        return takes && Get<IHitFilter>()?.AcceptsHit(screen) != false ? this : null;
    }

    /// <summary>Paints the node's own picture into <see cref="Box"/>, over its background and under its children.</summary>
    protected virtual void Paint(SKCanvas canvas, float opacity)
    {
    }

    protected internal virtual void DrawContent(SKCanvas canvas, float opacity)
    {
        if (Fill.Alpha > 0) canvas.DrawRect(Box, Brush.Solid(Fill, opacity));
        Background?.Cover(canvas, Box, Brush.ForImage(opacity));
        if (Clips) canvas.ClipRect(Box);
        Paint(canvas, opacity);
        foreach (var child in children)
        {
            // An actor with a layer of its own is drawn by the stage, in its turn.
            if (child is not Actor { Layer: not StageLayer.Parent }) child.Draw(canvas, opacity);
        }
    }

    private SKMatrix MatrixAt(float scale)
    {
        var (x, y) = (Frame.Left + Position.X * PositionUnit, Frame.Top - Position.Y * PositionUnit);
        if (scale == 1 && Rotation == 0) return SKMatrix.CreateTranslation(x, y);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-Rotation));
        var (a, b, midX, midY) = (cos * scale, sin * scale, Frame.Width / 2, Frame.Height / 2);
        return new SKMatrix(a, -b, x + midX - a * midX + b * midY, b, a, y + midY - b * midX - a * midY, 0, 0, 1);
    }
}
