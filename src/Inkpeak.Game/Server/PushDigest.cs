namespace Inkpeak.Game.Server;

/// <summary>
/// Boils down the pushes of an action that is repeated thousands of times, which would hold up the client for a second
/// or more. Only for pushes that carry a whole state, so that the last of each kind says it all.
/// </summary>
internal sealed class PushDigest
{
    private const int MostTips = 20;

    private readonly List<NetMsg> kept = [];
    private int tips;

    public IReadOnlyList<NetMsg> Kept => kept;

    public void Add(NetMsg msg)
    {
        if (msg.cmd != CMD.Tips) kept.RemoveAll(earlier => earlier.cmd == msg.cmd);
        else if (++tips > MostTips) return;
        kept.Add(msg);
    }
}
