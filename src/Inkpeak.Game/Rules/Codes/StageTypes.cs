namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="Sys_SceneEntity.type"/> whose entry requirement is not a level.</summary>
public static class StageTypes
{
    public const int Rebirth = 3;
    public const int Cultivation = 4;
}
