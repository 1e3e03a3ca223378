namespace Inkpeak.Game.View;

/// <summary>A point of the stage at which an effect of the art library plays.</summary>
public sealed class EffectActor(string effectName, StageLayer layer) : Actor(effectName, layer)
{
    private readonly string effectName = effectName;
    private readonly IEffect? effect = ArtLibrary.Assets.Find<IEffect>(effectName);
    private double started = App.Time.Now;
    private bool pointsLeft;

    private float Seconds => (float)(App.Time.Now - started);

    /// <summary>How many effects of one name have not yet run out among a node's children.</summary>
    public static int CountPlaying(Node holder, string name)
    {
        var count = 0;
        for (var i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Children[i] is EffectActor actor && actor.IsPlaying(name)) count++;
        }
        return count;
    }

    public void Play(bool pointingLeft = false) => (started, pointsLeft) = (App.Time.Now, pointingLeft);

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (effect is null || Seconds >= effect.Duration) return;
        if (pointsLeft) canvas.Scale(-1, 1);
        effect.Draw(canvas, float.IsInfinity(effect.Duration) ? App.Time.Looping : Seconds);
    }

    private bool IsPlaying(string name) => name == effectName && Seconds < effect?.Duration;
}
