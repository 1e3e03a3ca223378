namespace Inkpeak.Game.Systems;

/// <summary>Measures the delay to the server, reusing one message for every ping and one for every report.</summary>
public sealed partial class NetSvc
{
    private const uint PingPeriodMs = 6000;
    private const int DelaySamples = 3;

    private readonly Queue<float> delayInfos = new();
    private readonly NetMsg pingMsg = new(CMD.NetPing, new NetPing());
    private readonly NetMsg synDelayMsg = new(CMD.SynNetDelay, new SynDelay());

    /// <summary>Whether unit views make up for <see cref="NetDelay"/>.</summary>
    public bool FixNetDelay => true;

    /// <summary>The mean one-way delay of the last few pings, in seconds.</summary>
    public float NetDelay { get; private set; }

    private void InitPing()
    {
        RegistHandler<NetPing>(CMD.NetPing, OnPingEcho);
        timers.AddTask(PingPeriodMs, OnPingTimer, count: TimerSvc.Endless);
    }

    private void OnPingTimer(int tid)
    {
        var ping = pingMsg.Body<NetPing>();
        ping.seqID++;
        ping.sendTime = (float)App.Time.Now;
        SendMsg(pingMsg);
    }

    private void OnPingEcho(NetPing ping)
    {
        if (delayInfos.Count == DelaySamples) delayInfos.Dequeue();
        delayInfos.Enqueue(((float)App.Time.Now - ping.sendTime) / 2);
        NetDelay = delayInfos.Average();

        synDelayMsg.Body<SynDelay>().delay = NetDelay;
        SendMsg(synDelayMsg);
        events.SendEvt(EvtID.Fps, NetDelay);
    }
}
