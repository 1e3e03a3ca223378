namespace Inkpeak.Art;

/// <summary>How richly an object is ornamented. Each tier keeps the ornaments of the one before.</summary>
internal enum IconTier
{
    Plain,
    Fine,
    Ornate,
    Divine,
}
