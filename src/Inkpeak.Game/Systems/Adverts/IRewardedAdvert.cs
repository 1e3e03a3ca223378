namespace Inkpeak.Game.Systems;

/// <summary>One advert, good for one showing.</summary>
public interface IRewardedAdvert
{
    event Action? Shown;

    event Action? Clicked;

    event Action? Closed;

    /// <summary>Carries whether the view counts, and the reward's amount and name.</summary>
    event Action<bool, int, string>? RewardVerified;

    bool IsLoaded { get; }

    bool Show();

    void Destroy();
}
