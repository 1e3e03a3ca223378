/*
 * Draws a dropped item in layers: shadow, glow, icon, then glint. The origin is the point on the
 * ground and y grows downwards, so the item hangs at negative y.
 */
namespace Inkpeak.Game.View;

/// <summary>An item as it hovers, glinting, over the ground, on the glow of its grade.</summary>
public sealed class DropFigure(Sprite? icon, int grade = 0) : IFigure
{
    private const float Side = 84;
    private const float Hover = 12;
    private const float GlowSide = Side * 1.5f;

    private readonly IEffect? glint = ArtLibrary.Assets.Find<IEffect>("drop-glint");

    public float Height => Side + Hover;

    public float Width => Side;

    public void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush)
    {
        // Swings between 2.4 and 12 about every 2.1 seconds, so the icon stays within Height, 84 +
        // 12 = 96.
        var lift = Hover * (0.6f + 0.4f * MathF.Sin(pose.Seconds * 3));
        canvas.DrawOval(0, 0, Side / 3, Side / 10, Brush.Solid(Palette.Ink, 0.25f));
        var middle = -Side / 2 - lift;
        Plates.Glows[grade].Draw(canvas, SKRect.Create(-GlowSide / 2, middle - GlowSide / 2, GlowSide, GlowSide), brush);
        icon?.Draw(canvas, SKRect.Create(-Side / 2, middle - Side / 2, Side, Side), brush);
        // The glint takes no position, so the canvas itself moves to the icon's middle and is
        // restored for whatever is drawn next.
        canvas.Save();
        canvas.Translate(0, middle);
        glint?.Draw(canvas, pose.Seconds);
        canvas.Restore();
    }
}
