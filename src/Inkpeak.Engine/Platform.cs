namespace Inkpeak.Engine;

/// <summary>Everything that the game takes from the machine. The defaults touch neither the user's files nor a display.</summary>
public sealed record Platform
{
    /// <summary>The wall clock and the local time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The player's own folder: saves and prefs.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();

    /// <summary>The read-only files shipped beside the program: tables and maps.</summary>
    public IFileStore Resources { get; init; } = new DiskFileStore(AppContext.BaseDirectory);

    public IShell Shell { get; init; } = new HeadlessShell();

    /// <summary>Every random source of a run is derived from this.</summary>
    public int Seed { get; init; }

    /// <summary>How long a frame of the interface may go on painting sprites; null paints all, however long it takes.</summary>
    public TimeSpan? PaintingAllowance { get; init; }

    /// <summary>
    /// The same for the stage, whose frames go on as the player watches: a crowd that comes into sight all at once
    /// would otherwise stop the fight for a moment. What waits is shown by the nearest picture already painted.
    /// </summary>
    public TimeSpan? StagePaintingAllowance { get; init; }

    /// <summary>Where the log is written; null keeps it off the disk and the console.</summary>
    public string? LogFolder { get; init; }
}
