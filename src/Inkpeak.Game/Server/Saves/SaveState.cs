namespace Inkpeak.Game.Server;

/// <summary>What was found when an account's save was opened.</summary>
public enum SaveState
{
    /// <summary>The account has never been saved.</summary>
    Missing,
    Intact,

    /// <summary>The newest save had been written whole but not yet put in place; nothing was lost.</summary>
    Unfinished,

    /// <summary>The latest file was unusable, and the role comes from the one before it: progress was lost.</summary>
    Restored,

    /// <summary>Files were there, but none of them was usable.</summary>
    Lost,

    /// <summary>The role comes from a file named as the first format named it, and is to be written under its own name.</summary>
    Renamed,
}

/// <summary>An account's save as it was opened.</summary>
/// <param name="OtherAccount">The account whose role was found in this account's file, which was then set aside.</param>
public readonly record struct OpenedSave(RoleData? Role, SaveState State, string? OtherAccount = null)
{
    public void Deconstruct(out RoleData? role, out SaveState state) => (role, state) = (Role, State);
}
