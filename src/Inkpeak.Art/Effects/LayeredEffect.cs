namespace Inkpeak.Art;

/// <summary>An effect made of layers, drawn from the first to the last.</summary>
internal sealed class LayeredEffect : IEffect
{
    private readonly EffectLayer[] layers;

    private LayeredEffect(EffectLayer[] layers, float duration) => (this.layers, Duration) = (layers, duration);

    public float Duration { get; }

    public static IEffect Once(params EffectLayer[] layers) => new LayeredEffect(layers, layers.Max(layer => layer.End));

    /// <summary>Each layer starts again when its own life ends.</summary>
    public static IEffect Loop(params EffectLayer[] layers) => new LayeredEffect(layers, float.PositiveInfinity);

    public void Draw(SKCanvas canvas, float seconds)
    {
        foreach (var layer in layers) layer.Draw(canvas, seconds, loops: float.IsInfinity(Duration));
    }
}
