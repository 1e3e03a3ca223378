namespace Inkpeak.Game.View;

/// <summary>A slim bar of hit points. What a blow takes stays lit for a moment, and then drains away.</summary>
public sealed class OverheadBar(Sprite fill) : ProgressBar(fill)
{
    private const float Rim = 3;
    private const float DrainSeconds = 0.45f;

    private float before;
    private double changesAt;

    private float Drained => (float)(App.Time.Now - changesAt) / DrainSeconds;

    private float Trail => Math.Max(Value, float.Lerp(before, Value, Ease.In(Math.Clamp(Drained, 0, 1))));

    /// <summary>Takes the new share at once, and shows it after the delay.</summary>
    public void Move(float hp, float maxhp, float delay)
    {
        before = Trail;
        SetShare(hp, maxhp);
        changesAt = App.Time.Now + delay;
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var inside = SKRect.Inflate(Box, -Rim, -Rim);
        canvas.DrawRoundRect(Box, Box.Height / 2, Box.Height / 2, Brush.Solid(Palette.Ink, opacity));
        var shown = Drained < 0 ? before : Value;
        if (Trail > shown) canvas.DrawRoundRect(Part(inside, Trail), Rim, Rim, Brush.Solid(Palette.GoldBright, opacity));
        if (shown > 0) FillSprite.Draw(canvas, Part(inside, shown), Brush.ForImage(opacity));
    }

    private static SKRect Part(SKRect whole, float share) =>
        whole with { Right = whole.Left + Math.Max(Rim, whole.Width * share) };
}
