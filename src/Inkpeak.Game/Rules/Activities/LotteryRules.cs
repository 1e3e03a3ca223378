namespace Inkpeak.Game.Rules;

/// <summary>The figures of the lottery wheel.</summary>
public static class LotteryRules
{
    /// <summary>The one-click draw leaves any further keys in the bag, since millions of draws would freeze the game.</summary>
    public const int MostDrawsAtOnce = 9999;

    public const int Slots = 14;
    public const int DrawsPerWheel = 5;

    /// <summary>Every so many draws of a day favour the best stars and pay the guaranteed prize.</summary>
    public const int PityInterval = 10;

    /// <summary>Every so many refreshes of a day give the wheel a guaranteed prize.</summary>
    public const int GuaranteeInterval = 3;

    /// <summary>The slot that a refused draw is answered with.</summary>
    public const int NoSlot = -1;

    public static int RefreshKeys(int refreshesToday) => refreshesToday > 0 ? 1 : 0;
}
