namespace Inkpeak.Game.Framework;

/// <summary>Holds the game's one directory of spawn pools.</summary>
public static class SpawnPoolRegistry
{
    public static SpawnPoolsDict Pools { get; private set; } = new();

    internal static void Reset() => Pools = new SpawnPoolsDict();
}
