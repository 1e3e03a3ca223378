namespace Inkpeak.Game.Systems;

/// <summary>A supplier of adverts. Its calls answer through one of their callbacks, at once or later.</summary>
public interface IAdvertNetwork
{
    /// <summary>The game, as the supplier knows it.</summary>
    public readonly record struct Media(long Id, string Key, string Name, bool IsDebug, bool AllowsShake);

    /// <summary>Which slot is to be filled, for whom, what the advert promises, and how many pixels it may take.</summary>
    public readonly record struct Request(
        long SpaceId, string UserId = "", string RewardName = "", int RewardAmount = 0, SKSizeI ViewSize = default);

    string Version { get; }

    bool IsStarted { get; }

    void Start(Media media, Action<string> started, Action<int, string> failed);

    /// <summary>Asks the player for whatever rights on the device the supplier still lacks.</summary>
    void RequestPermissionIfNecessary();

    void LoadRewarded(Request request, Action<IRewardedAdvert> loaded, Action<int, string> failed);

    void LoadInterstitial(Request request, Action<IAdvert> loaded, Action<int, string> failed);

    void LoadBanner(Request request, Action<IBannerAdvert> loaded, Action<int, string> failed);

    void LoadSplash(Request request, Action<IAdvert> loaded, Action<int, string> failed);
}
