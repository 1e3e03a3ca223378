namespace Inkpeak.Game.Framework;

/// <summary>The coarse phases of the application, in the order in which it passes through them.</summary>
public enum ProcedureState : sbyte
{
    None,
    Launch,
    Preload,
    Game,
}
