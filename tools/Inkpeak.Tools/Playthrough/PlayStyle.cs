namespace Inkpeak.Tools;

/// <summary>How a playthrough is played.</summary>
public sealed record PlayStyle
{
    /// <summary>Far fewer than a display shows, which makes long runs quick.</summary>
    public const int UsualFramesPerSecond = 10;

    public int Seed { get; init; } = 1;

    public Way Way { get; init; } = Way.Physical;

    /// <summary>Wears nothing, and uses no growth feature but skill books and rebirth.</summary>
    public bool IsCareless { get; init; }

    public int FramesPerSecond { get; init; } = UsualFramesPerSecond;
}
