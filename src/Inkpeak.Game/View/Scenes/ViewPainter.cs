namespace Inkpeak.Game.View;

/// <summary>A layer of the stage that covers all the camera sees, and is painted by a function of that view.</summary>
public sealed class ViewPainter(StageLayer layer, Action<SKCanvas, SKRect> paint) : Actor(layer: layer)
{
    /// <summary>Whether the painting would now hide all behind it; never, unless this is given.</summary>
    public Func<bool>? IsOpaque { get; init; }

    public override bool CoversView => IsOpaque?.Invoke() == true;

    protected override void Paint(SKCanvas canvas, float opacity) => paint(canvas, App.Stage.Camera.View);
}
