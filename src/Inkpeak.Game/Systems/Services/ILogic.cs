namespace Inkpeak.Game.Systems;

/// <summary>The life cycle of a service or client system, as the hub drives it.</summary>
public interface ILogic
{
    /// <summary>Called once, after every service and system exists.</summary>
    void Init();

    /// <summary>Called every frame.</summary>
    void Tick();

    /// <summary>Called at quit, in the reverse order of creation.</summary>
    void UnInit();
}
