/*
 * Tests the client's message service without a network: outgoing messages land in a list, and
 * incoming ones are queued with AddMsgPacks and handled by Tick. Two clocks are involved. The fake
 * time provider drives the timers behind pings and reconnects, while App.Time measures round
 * trips. Tips, dialogs and events are written as text into one shared list, so that their order
 * can be checked.
 */
using Microsoft.Extensions.Time.Testing;

namespace Inkpeak.Game.Tests;

public sealed class NetSvcTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly List<NetMsg> sent = [];
    private readonly List<string> calls = [];
    private readonly TimerSvc timers;
    private readonly NetSvc net;

    public NetSvcTests()
    {
        // App is started first because the service is measured against App.Time.
        App.Start(new Platform());
        timers = new TimerSvc(clock);
        net = new NetSvc(timers, new EvtSvc(), sent.Add);
        net.TipRequested += calls.Add;
        net.QuitDialogRequested += (text, _) => calls.Add(text);
        net.Init();
    }

    [Fact]
    public void A_reply_goes_once_to_the_first_callback_which_may_ask_again()
    {
        net.RegistHandler(CMD.RspName, _ => calls.Add("push"));
        net.SendMsg(CMD.ReqName, cb: _ => net.SendMsg(CMD.ReqName, cb: _ => calls.Add("retry")));
        net.SendMsg(CMD.ReqName, cb: _ => calls.Add("dropped"));

        // The first reply runs the first callback, which sends again and registers "retry". The
        // second reply runs that one, and the third finds no callback and goes to the handler. A
        // callback must therefore be removed before it runs, or its own retry would be lost.
        Receive(new NetMsg(CMD.RspName), times: 3);

        Assert.Equal(["retry", "push"], calls);
        Assert.Equal(3, sent.Count);
    }

    [Fact]
    public void What_a_failure_or_the_budget_leaves_waits_for_the_next_tick()
    {
        net.AddMsgPacks(new NetMsg(CMD.Tips, new NetPing()));
        // The message with the wrong body is first in the queue, so its exception ends this tick
        // before any of the 301 good ones is handled. It must be taken off the queue, or every
        // later tick would fail too.
        Assert.Throws<InvalidCastException>(() => Receive(new NetMsg(CMD.Tips, new Tips()), times: 301));

        net.Tick();
        // One tick handles at most 300 messages, which leaves one for the next.
        Assert.Equal(300, calls.Count);
        net.Tick();
        Assert.Equal(301, calls.Count);
    }

    [Fact]
    public void The_delay_is_the_mean_of_the_last_three_half_round_trips()
    {
        foreach (var roundTrip in (float[])[0.2f, 0.4f, 0.6f, 0.8f])
        {
            // Six seconds on the timer clock are enough for a new ping, which is the last message
            // sent and is then returned as its own reply.
            Wait(seconds: 6);
            App.Time.Advance(roundTrip);
            Receive(sent[^1]);
        }

        // The half trips are 0.1, 0.2, 0.3 and 0.4. The first has dropped out, so the mean is 0.9
        // / 3 = 0.3.
        Assert.Equal(0.3f, net.NetDelay, 0.0001f);
        Assert.Equal(net.NetDelay, sent[^1].Body<SynDelay>().delay);
    }

    [Fact]
    public void A_lost_battle_connection_is_retried_and_given_up_after_thirty_tries_in_a_row()
    {
        var lost = new NetMsg(CMD.OnClient2BattleDisConnected);
        net.ReconnectingChanged += shown => calls.Add(shown ? "show" : "hide");
        net.BattleCredentials = () => new ReqTokenAccess { uid = 42 };

        Receive(lost);
        Wait(seconds: 3);
        Assert.Equal(42, Assert.Single(sent).Body<ReqTokenAccess>().uid);

        // Thirty losses in a row show the notice only once more. The next loss hides it and asks
        // whether to quit.
        Receive(lost, times: 30);
        Assert.Equal(["show", "hide", "show"], calls);
        Receive(lost);
        Assert.Equal(["hide", "网络断开,是否退出"], calls[3..]);
    }

    /// <summary>
    /// After a success or an "already online" reply a lost connection is still reported. After a
    /// token error it is not, because the player has already been told.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.None, "entered|登录Battle成功|lost")]
    [InlineData(ErrorCode.acct_is_online, "账号已经在线|lost")]
    [InlineData(ErrorCode.token_error, "错误")]
    [InlineData(ErrorCode.token_expired, "Token异常：超时")]
    public void The_access_reply_decides_whether_a_later_loss_matters(ErrorCode code, string expected)
    {
        net.BattleEntered += () => calls.Add("entered");
        net.BattleLost += () => calls.Add("lost");
        net.StartConnectToBattle();

        Receive(new NetMsg(CMD.RspTokenAccess, code));
        Receive(new NetMsg(CMD.OnClient2BattleDisConnected));

        Assert.Equal(expected, string.Join('|', calls));
    }

    private void Receive(NetMsg msg, int times = 1)
    {
        for (var i = 0; i < times; i++) net.AddMsgPacks(msg);
        net.Tick();
    }

    private void Wait(int seconds)
    {
        // Timers run before the network tick, so whatever they trigger is handled in the same
        // step.
        clock.Advance(TimeSpan.FromSeconds(seconds));
        timers.Tick();
        net.Tick();
    }
}
