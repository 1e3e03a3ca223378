namespace Inkpeak.Game.Framework;

/// <summary>Holds the game's one tree of badge counts.</summary>
public static class ReddotManagerComponent
{
    private static ReddotSystem? tree;

    public static ReddotSystem ReddotManager => tree ??= new ReddotSystem();

    /// <summary>Forgets all counts and callbacks, at start-up.</summary>
    public static void Reset() => tree = null;
}
