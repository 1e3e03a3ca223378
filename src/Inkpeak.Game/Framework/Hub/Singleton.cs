namespace Inkpeak.Game.Framework;

/// <summary>Base of a plain class with one instance, which is made on first use and lasts as long as the process.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public virtual void Dispose()
    {
    }
}
