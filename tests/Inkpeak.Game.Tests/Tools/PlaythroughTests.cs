/*
 * Lets a scripted player play from a new role and measures, in game time, how fast it gets on.
 * Play runs until its goal is met or its time is up, and the journal notes when each milestone was
 * first reached. The tests compare those times with fixed ranges and with each other, and also see
 * that a stage far too hard kills the role and that a number at its limit ends the run.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The shipped content, played from a new role by the scripted player.</summary>
public sealed class PlaythroughTests
{
    private const int TempleGate = 21;
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(Way.Physical)]
    [InlineData(Way.Magic)]
    [InlineData(Way.Taoist)]
    public void Each_way_reaches_level_20_at_the_intended_pace_and_dies_in_a_stage_far_above_it(Way way)
    {
        using var player = new Player(new PlayStyle { Way = way }, TextWriter.Null);
        // Fetched before the run and read both by the goal and afterwards, so it must be the
        // journal's living collection and not a copy.
        var reached = player.Journal.Reached;

        player.Play(Hour, goal: () => reached.ContainsKey(Milestone.Level20));

        Assert.InRange(reached[Milestone.FirstKill].TotalMinutes, 0, 1);
        Assert.InRange(reached[Milestone.FirstPiece].TotalMinutes, 0, 5);
        Assert.InRange(reached[Milestone.Level10].TotalMinutes, 5, 15);
        Assert.InRange(reached[Milestone.Level20].TotalMinutes, 20, 60);

        player.TravelTo(TempleGate);
        // Fight answers true when the role has fallen within the ten minutes.
        Assert.True(player.Fight(TimeSpan.FromMinutes(10)), "The role survived.");
        Assert.Contains(player.Game.Tips, tip => tip.Contains("倒下"));
    }

    [Fact]
    public void A_player_who_ignores_gear_and_growth_falls_far_behind()
    {
        var (sensible, careless) = (TimeToLevel20(new PlayStyle()), TimeToLevel20(new PlayStyle { IsCareless = true }));

        // If the sensible player needs 30 minutes, the careless one must need more than 45. A
        // careless player who never gets there counts with the full two hours, which is enough
        // while the sensible one stays under 80 minutes.
        Assert.True(careless > 1.5 * sensible, $"{careless} against {sensible}");
    }

    [Fact]
    public void A_figure_at_the_end_of_its_range_stops_the_run()
    {
        using var player = new Player(new PlayStyle(), TextWriter.Null);
        // The figure starts at the largest int. Play has no goal here, so only the exception can
        // end it before the hour is over.
        player.Game.Stats.Tianfudian = int.MaxValue;

        var failure = Assert.Throws<InvalidOperationException>(() => player.Play(Hour));

        Assert.Contains("Tianfudian", failure.Message);
    }

    private static TimeSpan TimeToLevel20(PlayStyle style)
    {
        using var player = new Player(style, TextWriter.Null);
        player.Play(2 * Hour, goal: () => player.Journal.Reached.ContainsKey(Milestone.Level20));
        return player.Played;
    }
}
