/*
 * Measures the pace of the game by letting Player run it and reading from its journal when each
 * milestone was reached. Play stops at its goal or when the given time is used up, so the limits
 * here also bound the runs.
 */
using Inkpeak.Tools;

namespace Inkpeak.Game.Tests.Content;

/// <summary>The shipped content, played from a new role by the scripted player.</summary>
public sealed class PlaythroughTests
{
    private const int TempleGate = 21;
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(Way.Physical)]
    [InlineData(Way.Magic)]
    [InlineData(Way.Taoist)]
    public void EachWayReachesLevel20AtTheIntendedPaceAndDiesInAStageFarAboveIt(Way way)
    {
        using var player = new Player(new PlayStyle { Way = way }, TextWriter.Null);
        var reached = player.Journal.Reached;

        player.Play(Hour, goal: () => reached.ContainsKey(Milestone.Level20));

        Assert.InRange(reached[Milestone.FirstKill].TotalMinutes, 0, 1);
        Assert.InRange(reached[Milestone.FirstPiece].TotalMinutes, 0, 5);
        Assert.InRange(reached[Milestone.Level10].TotalMinutes, 5, 15);
        Assert.InRange(reached[Milestone.Level20].TotalMinutes, 20, 60);

        player.TravelTo(TempleGate);
        // Fight returning true here means that the role fell within ten minutes, which the recent
        // tips must confirm.
        Assert.True(player.Fight(TimeSpan.FromMinutes(10)), "The role survived.");
        Assert.Contains(TipManager.Instance!.Recent, tip => tip.Contains("倒下"));
    }

    [Fact]
    public void APlayerWhoIgnoresGearAndGrowthFallsFarBehind()
    {
        var (sensible, careless) = (TimeToLevel20(new PlayStyle()), TimeToLevel20(new PlayStyle { IsCareless = true }));

        Assert.True(careless > 1.5 * sensible, $"{careless} against {sensible}");
    }

    [Fact]
    public void AFigureAtTheEndOfItsRangeStopsTheRun()
    {
        using var player = new Player(new PlayStyle(), TextWriter.Null);
        // With the figure already at the top of its type, Play must throw and name it, not carry
        // on.
        player.Game.Stats.Tianfudian = int.MaxValue;

        var failure = Assert.Throws<InvalidOperationException>(() => player.Play(Hour));

        Assert.Contains("Tianfudian", failure.Message);
    }

    /// <summary>
    /// A run that misses the goal ends at the two-hour limit, so a careless player who never gets
    /// there still counts as slow.
    /// </summary>
    private static TimeSpan TimeToLevel20(PlayStyle style)
    {
        using var player = new Player(style, TextWriter.Null);
        player.Play(2 * Hour, goal: () => player.Journal.Reached.ContainsKey(Milestone.Level20));
        return player.Played;
    }
}
