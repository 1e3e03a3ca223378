namespace Inkpeak.Game.Rules;

/// <summary>Arithmetic on currencies and counts that stops at the ends of the range instead of wrapping.</summary>
public static class Amounts
{
    public static int Clamp(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    public static int Add(int held, long gain) => Clamp(held + gain);
}
