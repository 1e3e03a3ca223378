/*
 * Gives names to the item ids that rules refer to, such as forging costs, mining picks and the
 * crops of the cave buildings. The values must match the item table, since they are compared with
 * and looked up by number. Pairs named First and Last bound a run of ids, so where a rule expands
 * such a pair, every id between them counts too.
 */
namespace Inkpeak.Game.Rules;

/// <summary>The items that rules name.</summary>
public static class ItemIds
{
    public const int SmallHealingPotion = 1;
    public const int MediumHealingPotion = 95;
    public const int LargeHealingPotion = 175;
    public const int SmallManaPotion = 2;
    public const int MediumManaPotion = 96;
    public const int LargeManaPotion = 176;
    public const int SmallRestorative = 157;
    public const int LargeRestorative = 191;

    public const int SureLuck = 131;
    public const int BlessingOil = 133;
    /// <summary>
    /// An enhancement step from level n takes 10 × (n + 1) of these and n + 1 gold bars, so the
    /// first step costs 10 and 1.
    /// </summary>
    public const int EnhancementMaterial = 194;
    /// <summary>
    /// Deification follows the same scale as enhancement, with spirit stones in place of gold bars.
    /// </summary>
    public const int DeificationMaterial = 597;
    public const int GoldBar = 214;
    public const int SpiritStone = 582;
    public const int SkillPage = 501;
    public const int LotteryKey = 502;

    public const int GoldOre = 503;
    public const int DiamondSand = 504;
    public const int ArtifactFragment = 505;
    public const int SuperCuttingFragment = 580;

    /// <summary>
    /// The ordinary miner uses this pick, and any other miner the large one.
    /// </summary>
    public const int SmallPick = 506;
    public const int LargePick = 507;
    /// <summary>
    /// DongfuBuilding expands this range with both ends included: 508 to 511 makes four equally
    /// likely crops.
    /// </summary>
    public const int FirstSaleTool = 508;
    public const int LastSaleTool = 511;

    public const int LesserRebirthStone = 512;
    public const int MiddleRebirthStone = 513;
    public const int GreaterRebirthStone = 514;

    public const int Chest = 525;
    public const int TalentPoint = 552;
    public const int ExperienceScroll = 564;
    public const int InstanceTimePill = 596;
    public const int OfflineTime = 10016;

    public const int RingSocketStone = 527;
    public const int BeltSocketStone = 556;
    public const int BraceletSocketStone = 598;
    public const int NecklaceSocketStone = 606;
    public const int ProtectionVoucher = 528;
    public const int LuckyCharm = 599;

    public const int SmallInnerPillFeed = 553;
    public const int MediumInnerPillFeed = 554;
    public const int LargeInnerPillFeed = 555;
    public const int MountPill = 581;
    public const int FirstTreasureFragment = 583;
    public const int LastTreasureFragment = 591;

    /// <summary>
    /// Twelve ids, 565 to 576, all of which the shenyao building can yield.
    /// </summary>
    public const int FirstHerb = 565;
    public const int LastHerb = 576;
    public const int AttackPill = 592;
    public const int MagicPill = 593;
    public const int TaoistPill = 594;

    public const int InstantKillGem = 600;
    public const int DamageGem = 601;
    public const int DoubleHitGem = 602;
    public const int FinishingGem = 603;
    public const int ArmourBreakGem = 604;
    public const int GemRemover = 605;

    public const int FirstLibraryHarvest = 1001;
    public const int LastLibraryHarvest = 1003;

    public const int TemperingAid = 9201;
    public const int CraftsmanAid = 9202;
    public const int DivineAid = 9203;

    public const int SelfMadeArt = 10021;
    public const int FirstMartialArtBook = 30075;
    public const int LastMartialArtBook = 30094;
}
