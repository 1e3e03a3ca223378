namespace Inkpeak.Art;

/// <summary>The two colours by which a monster is told from others of its model: its body's, and one of its trimmings.</summary>
internal readonly record struct Coat(SKColor Hide, SKColor Trim)
{
    public Coat(uint hide, uint trim) : this(new SKColor(hide).WithAlpha(255), new SKColor(trim).WithAlpha(255))
    {
    }
}
