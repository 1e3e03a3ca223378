namespace Inkpeak.Game.View;

/// <summary>An item's icon as it hovers, glinting, over the ground.</summary>
public sealed class DropFigure(Sprite? icon) : IFigure
{
    private const float Side = 84;
    private const float Hover = 12;

    private readonly IEffect? glint = ArtLibrary.Assets.Find<IEffect>("drop-glint");

    public float Height => Side + Hover;

    public float Width => Side;

    public void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush)
    {
        var lift = Hover * (0.6f + 0.4f * MathF.Sin(pose.Seconds * 3));
        canvas.DrawOval(0, 0, Side / 3, Side / 10, Brush.Solid(Palette.Ink, 0.25f));
        icon?.Draw(canvas, SKRect.Create(-Side / 2, -Side - lift, Side, Side), brush);
        canvas.Save();
        canvas.Translate(0, -Side / 2 - lift);
        glint?.Draw(canvas, pose.Seconds);
        canvas.Restore();
    }
}
