namespace Inkpeak.Engine;

/// <summary>Lets one piece of layout code serve both directions.</summary>
internal static class AxisExtensions
{
    public static float Along(this Axis axis, SKSize size) => axis == Axis.Horizontal ? size.Width : size.Height;

    public static float Across(this Axis axis, SKSize size) => axis == Axis.Horizontal ? size.Height : size.Width;

    public static SKSize Size(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new(along, across) : new(across, along);

    /// <summary>The part of an area that begins so far along the axis and has that length.</summary>
    public static SKRect Slice(this Axis axis, SKRect area, float start, float length) => axis == Axis.Horizontal
        ? SKRect.Create(area.Left + start, area.Top, length, area.Height)
        : SKRect.Create(area.Left, area.Top + start, area.Width, length);
}
