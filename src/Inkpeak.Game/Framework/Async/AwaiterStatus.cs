namespace Inkpeak.Game.Framework;

/// <summary>How far a task has come.</summary>
public enum AwaiterStatus : byte
{
    Pending,
    Succeeded,
    Faulted,
}
