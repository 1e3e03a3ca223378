namespace Inkpeak.Game.View;

/// <summary>A point of the stage at which an effect of the art library plays.</summary>
public sealed class EffectActor(string effectName, StageLayer layer) : Actor(effectName, layer)
{
    private readonly IEffect? effect = ArtLibrary.Assets.Find<IEffect>(effectName);
    private double started = App.Time.Now;
    private bool pointsLeft;

    public void Play(bool pointingLeft = false) => (started, pointsLeft) = (App.Time.Now, pointingLeft);

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var seconds = (float)(App.Time.Now - started);
        if (effect is null || seconds >= effect.Duration) return;
        if (pointsLeft) canvas.Scale(-1, 1);
        effect.Draw(canvas, float.IsInfinity(effect.Duration) ? App.Time.Looping : seconds);
    }
}
