namespace Inkpeak.Game.Server;

/// <summary>The shapes of chance that the server uses, all drawn from the shared generator.</summary>
internal static class Dice
{
    public static bool Percent(int chance) => RandomHelper.Range(0, 100) < chance;

    /// <summary>Never, when <paramref name="count"/> is below 1.</summary>
    public static bool OneIn(int count) => count >= 1 && RandomHelper.Range(0, count) == 0;

    /// <summary>Both bounds included.</summary>
    public static int Between(int low, int high) => RandomHelper.Range(low, high + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[RandomHelper.Range(0, choices.Count)];
}
