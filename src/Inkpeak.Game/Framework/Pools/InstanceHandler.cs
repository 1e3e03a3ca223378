namespace Inkpeak.Game.Framework;

/// <summary>Replaces the way in which all pools make and destroy instances; a pool's own hooks come first.</summary>
public static class InstanceHandler
{
    public static Func<Template, Node>? InstantiateDelegates { get; set; }

    public static Action<Node>? DestroyDelegates { get; set; }

    internal static void Reset() => (InstantiateDelegates, DestroyDelegates) = (null, null);
}
