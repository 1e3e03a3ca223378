namespace Inkpeak.Engine;

/// <summary>The direction in which a stack or a scroll view runs.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
