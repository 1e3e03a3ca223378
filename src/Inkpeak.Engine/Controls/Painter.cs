namespace Inkpeak.Engine;

/// <summary>A node that paints itself anew in every frame, given its box and its opacity: a mini-map, a moving figure.</summary>
public sealed class Painter(Action<SKCanvas, SKRect, float> paint) : Node
{
    protected override void Paint(SKCanvas canvas, float opacity)
    {
        canvas.Save();
        paint(canvas, Box, opacity);
        canvas.Restore();
    }
}
