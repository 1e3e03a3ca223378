namespace Inkpeak.Game.Rules;

/// <summary>What costumes cost, in ingots, and how long they last. Their resonance is not open.</summary>
public static class CostumeRules
{
    /// <summary>The duration, and the expiry, of a costume that is owned for good.</summary>
    public const int Permanent = 0;

    public const int SecondsPerDay = 24 * 60 * 60;
    public const int TermDays = 30;
    public const int TermSeconds = TermDays * SecondsPerDay;

    /// <summary>The answer to every request for resonance, which would take ingots and give nothing.</summary>
    public const string ResonanceClosed = "时装共鸣尚未开放";

    public static int Price(int duration) => duration == Permanent ? 200_000 : 50_000;

    /// <summary>A costume still counts during the second at which it runs out.</summary>
    public static bool HasExpired(long expiry, long now) => expiry > Permanent && expiry < now;
}
