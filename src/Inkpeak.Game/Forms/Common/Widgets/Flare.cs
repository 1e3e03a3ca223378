namespace Inkpeak.Game.Forms;

/// <summary>A burst of golden light that swells and fades, to greet a step gained. Lay its node over a picture.</summary>
public sealed class Flare : Component
{
    private const float Seconds = 0.6f;
    private const float Side = 300;

    private double start = double.NegativeInfinity;

    public static Flare Create() =>
        Icon(FlarePicture.Sprite, Side).Centred().With(image => image.Opacity = 0).AddComponent(new Flare());

    public void Play() => start = App.Time.Now;

    protected override void OnLateFrame()
    {
        var progress = (float)Math.Min(1, (App.Time.Now - start) / Seconds);
        Node.Opacity = 1 - progress * progress;
        Node.Scale = 0.6f + 0.6f * MathF.Sqrt(progress);
    }
}
