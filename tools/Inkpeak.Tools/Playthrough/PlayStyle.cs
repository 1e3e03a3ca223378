namespace Inkpeak.Tools;

/// <summary>How a playthrough is played.</summary>
public sealed record PlayStyle
{
    /// <summary>Coarser than a display's frame, which makes long runs quick and slows the role by a few parts in a hundred.</summary>
    public const int UsualFramesPerSecond = 10;

    public int Seed { get; init; } = 1;

    public Way Way { get; init; } = Way.Physical;

    /// <summary>Wears nothing, and uses no growth feature but skill books and rebirth.</summary>
    public bool IsCareless { get; init; }

    public int FramesPerSecond { get; init; } = UsualFramesPerSecond;
}
