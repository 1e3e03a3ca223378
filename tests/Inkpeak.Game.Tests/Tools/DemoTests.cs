/*
 * Runs the demo components in a headless game and judges them by what they log or by the state
 * they leave behind. Each test hangs one component under the root, presses the key that it waits
 * for where it needs one, and lets game time pass. The game and the recorder are made anew for
 * each test, so the positions in the log count from that test's own start.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The small components that show the framework at work.</summary>
public sealed class DemoTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    /// <summary>
    /// Made after the game, since fields are set in the order of their text; lines logged on the
    /// way to the title therefore do not shift the indexes below.
    /// </summary>
    private readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_timer_demo_counts_down_to_its_end()
    {
        Add<TestTime>();
        // 110 seconds in frames of a quarter second make 440 frames.
        game.Press(Key.A).Run(110, frameSeconds: 0.25f);
        Assert.Equal(("定时器开始运行", "定时器运行完毕"), (log.Infos[1], log.Infos[^1]));
        Assert.Equal("运行中 剩余次数=0", log.Infos[^2]);
    }

    [Fact]
    public void The_attack_demo_plays_a_beat_each_second()
    {
        Add<TestTime>();
        // The beats fall a second apart: two are due by 1.3 seconds, and the other three by 3.3.
        game.Press(Key.B).Run(1.3f);
        Assert.Equal(["怪物SetActive(true)", "怪物出生动画播完"], log.Infos);
        game.Run(2);
        Assert.Equal(["怪物丢炸弹动画播完", "怪物遁地动画播完", "怪物SetActive(false)"], log.Infos[2..]);
    }

    [Fact]
    public void The_event_demo_listens_until_it_is_destroyed()
    {
        var demo = Add<TestEvent>();
        game.Step();
        GameEntry.Event.Common.Dispatch(CommonEventId.RegComplete, "heard");
        demo.Destroy();
        GameEntry.Event.Common.Dispatch(CommonEventId.RegComplete, "unheard");
        Assert.Equal(["heard"], log.Infos);
    }

    [Fact]
    public void The_value_demo_climbs_to_its_ceiling_once_its_key_is_pressed()
    {
        Add<TestAudio>();
        // The demo reports its value as errors, so these must be tolerated from here on; an error
        // while the game settles would still count.
        game.Settle().ToleratesErrors = true;
        game.Press(Key.C).Run(40, frameSeconds: 1);
        Assert.Equal("value==300", log.Errors[^1]);
    }

    [Fact]
    public void The_procedure_demo_goes_to_the_game()
    {
        // Leaving the current state first makes sure that only the key press can account for the
        // Game state below.
        GameEntry.Procedure.ChangeState(ProcedureState.None);
        Add<TestProcedure>();
        game.Press(Key.C);
        Assert.Equal(ProcedureState.Game, GameEntry.Procedure.CurrProcedureState);
    }

    [Fact]
    public async Task The_task_demo_logs_its_sum()
    {
        await TestAsync.TestMethodAsync();
        // 4950 is 99 * 100 / 2, the sum of the whole numbers from 0 to 99.
        Assert.Equal(["方法结果=4950"], log.Infos);
    }

    private static Node Add<T>() where T : Component, new() => App.Root.Add(Make<T>().Node);
}
