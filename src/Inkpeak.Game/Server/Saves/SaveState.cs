namespace Inkpeak.Game.Server;

/// <summary>What was found when an account's save was opened.</summary>
public enum SaveState
{
    /// <summary>The account has never been saved.</summary>
    Missing,
    Intact,

    /// <summary>The latest file was unusable, and the role comes from the one before it.</summary>
    Restored,

    /// <summary>Files were there, but none of them was usable.</summary>
    Lost,

    /// <summary>The role comes from a file named as the first format named it, and is to be written under its own name.</summary>
    Renamed,
}
