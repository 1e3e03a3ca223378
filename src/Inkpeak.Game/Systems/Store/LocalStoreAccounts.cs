using System.Security.Cryptography;

namespace Inkpeak.Game.Systems;

/// <summary>Stands in for a store platform: asks for consent, and yields a random id that this installation keeps.</summary>
public sealed class LocalStoreAccounts : IStoreAccounts
{
    private const string IdKey = "StoreOpenId";
    private const int IdLength = 24;

    public void Init(string clientId, string clientToken)
    {
    }

    public GameTask<string?> LogIn(params string[] scopes)
    {
        var login = GameTask<string?>.Create();
        FormDialog.ShowForm("是否以本机身份登录？\n无需账号密码，下次仍是同一角色。", "登录授权", DialogFormType.AffirmAndCancel,
            okAction: () => login.SetResult(InstallationId()),
            cancelAction: () => login.SetException(new OperationCanceledException()));
        return login;
    }

    // Consent is asked at every login, so there is no session to end.
    public void LogOut()
    {
    }

    public static string InstallationId()
    {
        if (App.Prefs.GetString(IdKey) is { Length: > 0 } known) return known;
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        App.Prefs.SetString(IdKey, id);
        App.Prefs.Save();
        return id;
    }
}
