namespace Inkpeak.Game.Systems;

/// <summary>A supplier of rewarded adverts. Its calls answer through one of their callbacks, at once or later.</summary>
public interface IAdvertNetwork
{
    /// <summary>The game, as the supplier knows it.</summary>
    public readonly record struct Media(long Id, string Key, string Name);

    /// <summary>Which slot is to be filled, for whom, and what the advert promises.</summary>
    public readonly record struct Request(long SpaceId, string UserId, string RewardName, int RewardAmount);

    string Version { get; }

    bool IsStarted { get; }

    void Start(Media media, Action<string> started, Action<int, string> failed);

    void LoadRewarded(Request request, Action<IRewardedAdvert> loaded, Action<int, string> failed);
}
