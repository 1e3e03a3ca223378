namespace Inkpeak.Game.Server;

/// <summary>Which handler answers which command.</summary>
internal sealed class RequestRouter
{
    private readonly Dictionary<CMD, Action<NetMsg>> routes = [];

    public IEnumerable<CMD> Commands => routes.Keys;

    /// <summary>A request that lacks its body is ignored.</summary>
    public void On<TRequest>(CMD cmd, Action<TRequest> handler) where TRequest : class => routes.Add(cmd, msg =>
    {
        if (msg.GetBody<TRequest>() is { } request) handler(request);
    });

    /// <summary>For a request whose body is not read.</summary>
    public void On(CMD cmd, Action handler) => routes.Add(cmd, _ => handler());

    /// <summary>False when the command has no handler here.</summary>
    public bool Dispatch(NetMsg msg)
    {
        if (!routes.TryGetValue(msg.cmd, out var handler)) return false;
        handler(msg);
        return true;
    }
}
