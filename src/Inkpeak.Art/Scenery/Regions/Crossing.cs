namespace Inkpeak.Art;

/// <summary>How a unit is shown to get over a region's water, since nothing bars its way.</summary>
internal enum Crossing
{
    Wading,
    OnFoot,
    OnCloud,
}
