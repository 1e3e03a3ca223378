namespace Inkpeak.Game.Rules;

/// <summary>What costumes and their resonance cost, in ingots, and how long they last.</summary>
public static class CostumeRules
{
    /// <summary>The duration, and the expiry, of a costume that is owned for good.</summary>
    public const int Permanent = 0;

    public const int SecondsPerDay = 24 * 60 * 60;
    public const int TermDays = 30;
    public const int TermSeconds = TermDays * SecondsPerDay;
    public const int ResonancePrice = 50_000;
    public const int CostumesForResonance = 2;

    public static int Price(int duration) => duration == Permanent ? 200_000 : 50_000;

    /// <summary>A costume still counts during the second at which it runs out.</summary>
    public static bool HasExpired(long expiry, long now) => expiry > Permanent && expiry < now;
}
