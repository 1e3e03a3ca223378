namespace Inkpeak.Game.Systems;

/// <summary>The connection to a remote login service.</summary>
public sealed class LoginToken(NetSvc net)
    : NetSvcToken(net, "login", CMD.OnClient2LoginConnected, CMD.OnClient2LoginDisConnected);
