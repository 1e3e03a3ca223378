namespace Inkpeak.Tools;

/// <summary>What the bench reads from a series of measurements.</summary>
internal static class Samples
{
    private const int Named = 3;

    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);

    public static double Median(this List<double> samples) => samples.Percentile(50);

    /// <summary>The slowest of some named pieces of work, with a note that names it and the next ones.</summary>
    public static Figure Worst(this Dictionary<string, double> milliseconds, string work, double limit)
    {
        var slowest = milliseconds.OrderByDescending(entry => entry.Value).Take(Named);
        var note = string.Join(", ", slowest.Select(entry => $"{entry.Key} {entry.Value:F0}"))
            + $"; median of {milliseconds.Count}: {milliseconds.Values.ToList().Median():F0}";
        return new Figure(work, milliseconds.Values.Max(), limit, "ms", note);
    }
}
