/*
 * Decides whether a role may enter a stage by comparing the stage's lvl with the figure that its
 * type calls for.
 */
namespace Inkpeak.Game.Rules;

/// <summary>Which stages a role may travel to.</summary>
public static class TravelRules
{
    public const int LevelsPerRebirth = 5;

    /// <summary>
    /// Below the rebirth type, level 40 with 2 rebirths admits stages up to lvl 50; an unlisted
    /// type admits nobody.
    /// </summary>
    public static bool Admits(this Sys_SceneEntity stage, int level, int rebirths, int cultivations) => stage.type switch
    {
        >= 0 and < StageTypes.Rebirth => stage.lvl <= level + LevelsPerRebirth * rebirths,
        StageTypes.Rebirth => stage.lvl <= rebirths,
        StageTypes.Cultivation => stage.lvl <= cultivations,
        _ => false,
    };
}
