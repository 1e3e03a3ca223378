namespace Inkpeak.Engine;

/// <summary>
/// Shows a sprite, as large as fits without distorting it; a sprite with a border is sliced over the whole box.
/// </summary>
public class Image(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Fills the whole box and cuts off what sticks out, as a backdrop should.</summary>
    public bool Crops { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Whether <see cref="FillAmount"/> is a sector that ends at twelve o'clock, not a stretch from the left.</summary>
    public bool FillsRadially { get; set; }

    protected override SKSize MeasureContent(SKSize room)
    {
        if (Sprite is null || Sprite.Border > 0 || Crops) return base.MeasureContent(room);
        var fit = Math.Min(room.Width / Sprite.Size.Width, room.Height / Sprite.Size.Height);
        var scale = Width is null && Height is null ? Math.Min(1, fit) : fit;
        return new SKSize(Sprite.Size.Width * scale, Sprite.Size.Height * scale);
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (Sprite is null || FillAmount <= 0) return;
        var area = Padding.Shrink(Box);
        var box = Sprite.Border > 0 ? area : Crops ? area.AspectFill(Sprite.Size) : area.AspectFit(Sprite.Size);
        canvas.Save();
        if (Crops) canvas.ClipRect(area);
        if (FillAmount < 1) ClipToFill(canvas, box);
        Sprite.Cover(canvas, box, Brush.ForImage(opacity, Tint));
        canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (!FillsRadially)
        {
            canvas.ClipRect(SKRect.Create(box.Left, box.Top, box.Width * FillAmount, box.Height));
            return;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, -360 * FillAmount, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
