/*
 * Runs the login and battle connections through four messages that are queued like any other and
 * dispatched by Tick. InitConnections must register their handlers first, since a message without
 * a handler is discarded. Once battle is connected, the role's token is sent, and the reply
 * decides whether the role enters. An unexpected battle loss starts delayed retries, counted in
 * reconnectBattleCount, while an unexpected login loss only offers to quit.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The login and battle connections. With the server in this process, connecting only queues the event.</summary>
public sealed partial class NetSvc
{
    private const int MaxReconnects = 30;
    private const uint ReconnectDelayMs = 3000;
    private const string ConnectionLostText = "网络断开,是否退出";

    private int reconnectBattleCount;
    private bool isActiveCloseLogin;
    private bool isActiveCloseBattle;

    /// <summary>The battle service has accepted the role.</summary>
    public event Action? BattleEntered;

    /// <summary>The battle connection is gone, and the stage and its units must go with it.</summary>
    public event Action? BattleLost;

    /// <summary>Whether the reconnect overlay should show. False also comes while it is not showing.</summary>
    public event Action<bool>? ReconnectingChanged;

    /// <summary>Supplies the role's id and token whenever the battle connection is made.</summary>
    public Func<ReqTokenAccess> BattleCredentials { get; set; } = () => new ReqTokenAccess();

    public void StartConnectToLogin()
    {
        AddMsgPacks(new NetMsg(CMD.OnClient2LoginConnected));
        Log.Info("模拟连接成功，直接推送连接成功事件");
    }

    public void StartConnectToBattle() => AddMsgPacks(new NetMsg(CMD.OnClient2BattleConnected));

    /// <summary>
    /// Marks the coming disconnect as wanted, so that its handler returns before it offers to quit.
    /// </summary>
    public void ActiveCloseLoginConnection() => isActiveCloseLogin = true;

    public void ActiveCloseBattleConnection() => isActiveCloseBattle = true;

    public bool IsConnectedLogin() => true;

    public bool IsConnectedBattle() => true;

    private void InitConnections()
    {
        RegistHandler(CMD.OnClient2LoginConnected, OnClient2LoginConnected);
        RegistHandler(CMD.OnClient2LoginDisConnected, OnClient2LoginDisConnected);
        RegistHandler(CMD.OnClient2BattleConnected, OnClient2BattleConnected);
        RegistHandler(CMD.OnClient2BattleDisConnected, OnClient2BattleDisConnected);
    }

    private void OnClient2LoginConnected(NetMsg msg)
    {
        ReconnectingChanged?.Invoke(false);
        Log.Info("Connected to login.");
    }

    private void OnClient2LoginDisConnected(NetMsg msg)
    {
        if (isActiveCloseLogin) return;
        OfferToQuit(ConnectionLostText);
        Log.Info("DisConnected to login.");
    }

    private void OnClient2BattleConnected(NetMsg msg)
    {
        StopReconnecting();
        Log.Info("Connected to Battle.");
        // The reply is matched as ReqTokenAccess plus one. The credentials are asked for afresh on
        // each connection, retries included.
        SendMsg(CMD.ReqTokenAccess, BattleCredentials(), OnTokenAccessReply);
    }

    private void OnClient2BattleDisConnected(NetMsg msg)
    {
        if (isActiveCloseBattle) return;

        BattleLost?.Invoke();
        // Losses 1 to 30 in a row find counts 0 to 29, and each schedules a retry after 3 seconds;
        // the 31st finds 30, resets the count and offers to quit. A connection in between starts
        // the count again.
        if (reconnectBattleCount < MaxReconnects)
        {
            // Raised on the first loss of a run only, as the overlay then stays up until
            // StopReconnecting.
            if (reconnectBattleCount == 0) ReconnectingChanged?.Invoke(true);
            reconnectBattleCount++;
            timers.AddTask(ReconnectDelayMs, _ => StartConnectToBattle());
        }
        else
        {
            StopReconnecting();
            OfferToQuit(ConnectionLostText);
        }

        Log.Info("DisConnected to battle.");
    }

    private void StopReconnecting()
    {
        reconnectBattleCount = 0;
        ReconnectingChanged?.Invoke(false);
    }

    private void OnTokenAccessReply(NetMsg reply)
    {
        switch (reply.errorCode)
        {
            case ErrorCode.None:
                BattleEntered?.Invoke();
                // From here on the login connection is no longer needed, and its loss must not
                // bring up the quit dialog.
                ActiveCloseLoginConnection();
                TipRequested?.Invoke("登录Battle成功");
                break;
            case ErrorCode.acct_is_online:
                OfferToQuit("账号已经在线");
                break;
            case ErrorCode.token_error or ErrorCode.token_not_exist or ErrorCode.token_expired:
                TipRequested?.Invoke(reply.errorCode == ErrorCode.token_expired ? "Token异常：超时" : "错误");
                // With this flag set, the disconnect that follows a refused token starts no
                // retries.
                ActiveCloseBattleConnection();
                break;
        }
    }
}
