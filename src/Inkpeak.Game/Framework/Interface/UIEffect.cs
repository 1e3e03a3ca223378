namespace Inkpeak.Game.Framework;

/// <summary>Shows an effect in a form, around the middle of its box, while it plays.</summary>
public sealed class UIEffect(IEffect effect) : Node
{
    private double? startTime;

    public bool IsPlaying => App.Time.Now - startTime < effect.Duration;

    public void Play() => startTime = App.Time.Now;

    public void Stop() => startTime = null;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (!IsPlaying) return;
        canvas.Save();
        canvas.Translate(Box.MidX, Box.MidY);
        effect.Draw(canvas, (float)(App.Time.Now - startTime.GetValueOrDefault()));
        canvas.Restore();
    }
}
