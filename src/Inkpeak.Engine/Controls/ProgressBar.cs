namespace Inkpeak.Engine;

/// <summary>A bar that fills from the left, inside its padding. Its background is the empty track.</summary>
public class ProgressBar(Sprite fill) : Node
{
    public Sprite FillSprite { get; set; } = fill;

    /// <summary>From 0 to 1; anything that is not a number counts as 0.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    /// <summary>The text of the first label inside the bar.</summary>
    public string Caption
    {
        get => GetInChildren<Label>()?.Text ?? "";
        set => GetInChildren<Label>()?.Text = value;
    }

    public void SetShare(double part, double whole) => Value = whole > 0 ? (float)(part / whole) : 0;

    /// <summary>Sets the share and writes it as "part/whole".</summary>
    public void Show(long part, long whole)
    {
        SetShare(part, whole);
        Caption = $"{part}/{whole}";
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (Value <= 0) return;
        var area = Padding.Shrink(Box);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width * Value, area.Height));
        FillSprite.Cover(canvas, area, Brush.ForImage(opacity));
        canvas.Restore();
    }
}
