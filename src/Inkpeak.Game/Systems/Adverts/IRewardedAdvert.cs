namespace Inkpeak.Game.Systems;

/// <summary>An advert that pays for being watched to its end.</summary>
public interface IRewardedAdvert : IAdvert
{
    /// <summary>Carries whether the view counts, and the reward's amount and name.</summary>
    event Action<bool, int, string>? RewardVerified;
}
