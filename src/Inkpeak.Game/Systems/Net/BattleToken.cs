namespace Inkpeak.Game.Systems;

/// <summary>The connection to a remote battle service.</summary>
public sealed class BattleToken(NetSvc net)
    : NetSvcToken(net, "battle", CMD.OnClient2BattleConnected, CMD.OnClient2BattleDisConnected);
