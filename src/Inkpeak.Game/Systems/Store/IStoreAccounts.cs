namespace Inkpeak.Game.Systems;

/// <summary>A store platform's account service.</summary>
public interface IStoreAccounts
{
    void Init(string clientId, string clientToken);

    /// <summary>Completes with the player's open id, or with null when the platform has no account for them.</summary>
    /// <exception cref="OperationCanceledException">The player declined.</exception>
    GameTask<string?> LogIn(params string[] scopes);

    void LogOut();
}
