namespace Inkpeak.Game.Protocol;

/// <summary>Why a stage is entered.</summary>
public enum EnterStageMode
{
    Login = 0,
    Teleport = 1,
    Reconnect = 2,
}
