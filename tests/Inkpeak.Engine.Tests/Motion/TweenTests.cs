/*
 * Checks the timing, ending and chaining of tweens on a node that is not in the engine's tree.
 * Steps of 1/64 of a second add up without rounding, which allows exact comparisons.
 */
namespace Inkpeak.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node = new();

    [Fact]
    public void A_tween_waits_out_its_delay_and_lands_exactly_on_its_goal()
    {
        node.MoveTo(new Vector2(100, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => Heard.Add("done"));
        Run(0.75f);
        // After 0.75 seconds the delay has used 0.5, so a quarter of the way to 100 is done.
        Assert.Equal(25, node.Position.X);
        App.Step(10);
        // A second long step shows that the callback is not run again.
        App.Step(10);
        Assert.Equal(100, node.Position.X);
        AssertHeard("done");
        Assert.Equal(0, App.Scheduler.Count);
    }

    [Fact]
    public void Only_a_living_unscaled_tween_finishes_while_the_game_is_paused()
    {
        App.Time.Scale = 0;
        var (killed, destroyed) = (node.Add(new Node("killed")), node.Add(new Node("destroyed")));
        node.ScaleTo(2, 1).Then(() => Heard.Add("scaled"));
        foreach (var target in node.Subtree()) target.MoveTo(Vector2.One, 1).Unscaled().Then(() => Heard.Add($"{target}"));
        killed.KillTweens();
        destroyed.Destroy();
        Run(2);
        AssertHeard("Node");
    }

    [Fact]
    public void Tweens_that_chain_for_ever_do_not_hang_a_long_frame()
    {
        var pulses = 0;
        Pulse();
        App.Step(0.25f);
        // The first tween ends within the long frame and starts another, which must wait for the
        // next frame although 0.15 seconds are left over.
        Assert.Equal(2, pulses);

        void Pulse()
        {
            if (++pulses < 1000) node.ScaleTo(pulses % 2, 0.1f).Then(Pulse);
        }
    }
}
