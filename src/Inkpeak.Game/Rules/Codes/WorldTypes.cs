namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="Sys_SceneEntity.worldType"/> that rules tell apart.</summary>
public static class WorldTypes
{
    public const int Battlefield = 4;
    public const int TimedInstance = 6;
    public const int TimedBattlefield = 8;
}
