namespace Inkpeak.Game.View;

/// <summary>Hides a freshly loaded stage until the hero has arrived, so the camera's jump is never seen.</summary>
public sealed class Curtain() : Actor(nameof(Curtain), StageLayer.Curtain)
{
    private const float OpeningSeconds = 0.16f;

    private double openedAt = double.PositiveInfinity;

    public bool IsShut => double.IsPositiveInfinity(openedAt);

    public void Shut() => openedAt = double.PositiveInfinity;

    public void Open() => openedAt = App.Time.Now;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var cover = IsShut ? 1 : 1 - (float)(App.Time.Now - openedAt) / OpeningSeconds;
        if (cover > 0) canvas.DrawPaint(Brush.Solid(Palette.LacquerDeep, cover));
    }
}
