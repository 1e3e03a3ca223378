namespace Inkpeak.Game.Framework;

/// <summary>Base of a component of which the scene holds one. A second one destroys its own node.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? instance;

    // An application that was never quit leaves its instance behind; that one does not count in the next.
    private static Node? rootOfInstance;

    /// <summary>Null while the scene holds none.</summary>
    public static T? Instance => rootOfInstance == App.Root ? instance : null;

    protected override void OnCreate()
    {
        if (Instance is not null) Node.Destroy();
        else (instance, rootOfInstance) = ((T)this, App.Root);
    }

    protected override void OnTeardown()
    {
        if (instance == this) (instance, rootOfInstance) = (null, null);
    }
}
