namespace Inkpeak.Art;

/// <summary>What the eyes are doing. A head is painted once for each.</summary>
internal enum Countenance
{
    Awake,
    Blinking,
    Hurt,
}
