namespace Inkpeak.Game.Rules;

/// <summary>The daily sign-in: which day of the streak is due, and which reward row pays it.</summary>
public static class SignInRules
{
    private const int ListedDays = 60;
    private const int CycleDays = 30;

    public static bool SignedToday(DateTime lastSignIn, DateTime now) => lastSignIn.Date == now.Date;

    /// <summary>The day that the next sign-in counts as; a missed day starts the streak again.</summary>
    public static int NextDay(DateTime lastSignIn, int streak, DateTime now) =>
        (now.Date - lastSignIn.Date).Days is 0 or 1 ? streak + 1 : 1;

    /// <summary>Days past the end of the table go round its last thirty rows.</summary>
    public static int RowOfDay(int day) =>
        day <= ListedDays ? day : ListedDays - CycleDays + 1 + (day - ListedDays - 1) % CycleDays;
}
