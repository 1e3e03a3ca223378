namespace Inkpeak.Art;

/// <summary>The cut of a pair of eyes.</summary>
internal enum Gaze
{
    Gentle,
    Fierce,
    Burning,
    Smiling,
}
