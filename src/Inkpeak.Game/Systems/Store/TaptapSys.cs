namespace Inkpeak.Game.Systems;

/// <summary>Logging in through the store platform instead of with a typed account.</summary>
public sealed class TaptapSys(IStoreAccounts store)
{
    private const string BasicScope = "basic_info";

    public void init() => store.Init(GameEntry.Settings.StoreClientId, GameEntry.Settings.StoreClientToken);

    /// <summary>Completes with the player's open id, or with null. The id opens the account, so it is never logged.</summary>
    public async GameTask<string?> Taplogin()
    {
        try
        {
            var openId = await store.LogIn(BasicScope);
            Log.Info(openId is null ? "登录失败：返回的用户信息为空" : "登录成功");
            return openId;
        }
        catch (OperationCanceledException)
        {
            Log.Info("用户取消登录");
        }
        catch (Exception e)
        {
            Log.Warning($"登录失败，出现异常：{e.Message}");
        }
        return null;
    }

    public void TapLogout() => store.LogOut();
}
