namespace Inkpeak.Game.Rules;

/// <summary>The figures of the mine.</summary>
public static class MiningRules
{
    public const int OrdinaryMiner = 1;
    public const int SeniorMiner = 2;
    public const int BestOre = 4;
    public const int DigsPerDay = 5;
    public const int DigSeconds = 3600;
    public const int OrePerDig = 1000;

    public static int PickFor(int miner) => miner == OrdinaryMiner ? ItemIds.SmallPick : ItemIds.LargePick;

    /// <summary>The stars of the ore that a miner may find, both included.</summary>
    public static (int Least, int Most) OreOf(int miner) => miner == OrdinaryMiner ? (1, 2) : (3, BestOre);
}
