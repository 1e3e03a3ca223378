/*
 * Names single stages by id, for rules that treat one stage apart. These are not the type codes of
 * StageTypes, though the numbers may look alike.
 */
namespace Inkpeak.Game.Rules;

/// <summary>The stages that rules name.</summary>
public static class StageIds
{
    public const int Town = 1;
    public const int Tower = 25;

    public const int CorpseBirdKing = 37;
    public const int RebirthStoneBoss = 42;
    public const int SkillPageBoss = 43;
    public const int DiamondSandBoss = 44;
    public const int VoucherBoss = 45;
    public const int SuperFragmentBoss = 49;
    public const int CultivationCave = 50;
}
