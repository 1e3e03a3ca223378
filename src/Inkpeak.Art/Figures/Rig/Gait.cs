namespace Inkpeak.Art;

/// <summary>How a figure gets about, which also decides how it falls.</summary>
internal enum Gait
{
    Stride,
    Trot,
    Hop,
    Hover,
    Slither,
}
