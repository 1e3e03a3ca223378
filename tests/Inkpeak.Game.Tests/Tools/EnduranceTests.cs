/*
 * Puts the game under strain in small doses: random taps in memory and on disk, kills in the
 * middle of saving, and a long automatic battle. Each tool returns its findings, and a test passes
 * when there are none, with the findings themselves as the message otherwise.
 */
namespace Inkpeak.Game.Tests;

/// <summary>Short runs of what ./dev monkey, ./dev kill and ./dev soak do at length.</summary>
public sealed class EnduranceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void Random_play_breaks_nothing(int seed)
    {
        var run = new MonkeyRun().Play(seed, taps: 600);

        Assert.True(run.Failures is [], string.Join('\n', run.Failures));
        // A run that got stuck early would have no failures either, so it must also have opened
        // more than ten forms.
        Assert.True(run.Reach.Forms.Count > 10, run.Reach.ToString());
    }

    [Fact]
    public void Random_play_on_real_files_breaks_nothing()
    {
        var run = new MonkeyRun().Play(seed: 2, taps: 300, onDisk: true);

        Assert.True(run.Failures is [], string.Join('\n', run.Failures));
    }

    [Fact]
    public void A_kill_while_saving_leaves_a_whole_role()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Null means that no trial found a broken role. The folder goes in the finally block,
            // so a failed trial leaves no files behind.
            Assert.Null(new KillTrial(folder.FullName, seed: 1).Run(kills: 3));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Auto_battle_with_stage_changes_leaves_nothing_behind_but_the_loot()
    {
        // Six laps of two stages at 30 seconds each make 360 seconds of battle.
        var growth = new Soak(stagesPerLap: 2, secondsPerStage: 30).Run(lapCount: 6).Growth;

        Assert.True(growth is null, growth);
    }
}
