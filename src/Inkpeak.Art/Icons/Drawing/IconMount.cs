namespace Inkpeak.Art;

/// <summary>Where an object wears its emblem: set on its highest point, or hanging from its lowest.</summary>
internal enum IconMount
{
    Crown,
    Hang,
}
