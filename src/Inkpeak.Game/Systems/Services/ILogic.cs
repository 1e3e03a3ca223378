namespace Inkpeak.Game.Systems;

/// <summary>The life cycle of a client service or system; the hub drives all of them in one order.</summary>
public interface ILogic
{
    /// <summary>Runs once, when every service and system exists but the tables are not loaded yet.</summary>
    void Init();

    void Tick()
    {
    }

    /// <summary>Runs at quit, in the reverse order of creation.</summary>
    void UnInit()
    {
    }
}
